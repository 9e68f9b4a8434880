namespace Quorvex.Game.Meta.Social;

/// <summary>On a button: drafts a mail to support.</summary>
public sealed class SupportButon : Component
{
    public void SendSupportEmail()
    {
        Log.Info("load the support email system");
        SupportManager.SendSupportEmail("<type description here>", "Support");
    }

    protected override void OnEnabled() => WhileEnabled(Node.Require<Button>().Clicked, SendSupportEmail);
}
