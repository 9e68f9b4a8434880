namespace Quorvex.Game.Poker.Variants.FiftyAndHundred;

/// <summary>The parts of one entry of the win summary: its background, and the texts of the rank, its pay and its count.</summary>
public sealed record WinEntryParts(Image Background, Label Rank, Label Pay, Label Count)
{
    public Node Node => Background;
}

/// <summary>One entry of the win summary: a hand rank and how many hands made it.</summary>
public sealed class FiftyAndHundredPlayWinIndicator
{
    public FiftyAndHundredPlayWinIndicator(EvalType eval, WinEntryParts objectInScene, int startingAmount)
    {
        (Eval, ObjectInScene) = (eval, objectInScene);
        AmountPresent = startingAmount;
    }

    public EvalType Eval { get; }

    public WinEntryParts ObjectInScene { get; }

    public int AmountPresent
    {
        get;
        set
        {
            field = value;
            ObjectInScene.Count.Text = $"{value}";
        }
    }
}
