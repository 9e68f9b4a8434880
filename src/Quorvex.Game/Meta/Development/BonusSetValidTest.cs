namespace Quorvex.Game.Meta.Development;

/// <summary>A developers' button that makes a bonus due, once, and says so in its label.</summary>
public abstract class BonusSetValidTest : Component
{
    public required Button Button { get; init; }

    public required Label Label { get; init; }

    /// <summary>What the label offers before the press.</summary>
    protected abstract string Offer { get; }

    public abstract void SetValidNow();

    protected void Scheduled(string note)
    {
        Button.Interactable = false;
        Label.Text = note;
    }

    protected override void OnFirstFrame()
    {
        Label.Text = Offer;
        WhileAlive(Button.Clicked, SetValidNow);
    }
}
