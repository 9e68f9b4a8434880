namespace Quorvex.Workbench.Driving;

// The player's account.
public sealed partial class App
{
    const string FirstLoginTitle = "FIRST LOGIN COMPLETE";
    const double AwardPatienceSeconds = 1;

    /// <summary>Collects the coins of a device's first sign-in, if their dialog comes within a moment, as it does after one.</summary>
    public App CollectFirstLoginAward()
    {
        for (var frames = 0; frames * FrameSeconds < AwardPatienceSeconds && !Sees(FirstLoginTitle); frames++)
            Frames();
        return Sees(FirstLoginTitle) ? Tap("OK").UntilGone(FirstLoginTitle) : this;
    }
}
