using Quorvex.Game.Keno.Board;

namespace Quorvex.Game.Keno.Variants.EightCard;

/// <summary>
/// The quick-pick key of the eight-card game, which first asks how many spots: it opens a row of counts, and a count
/// marks that many on the card shown, or on every card from the overview. Its face tells which, or that it closes.
/// </summary>
public sealed class EightCardKenoQuickPick : Component
{
    /// <summary>The fewest spots, which the first count key stands for; each next key one more.</summary>
    public const int FirstCount = 2;

    public required Button Btn { get; init; }

    /// <summary>The row of count keys, shown while the choice is open.</summary>
    public required Node SelectGrp { get; init; }

    public required IReadOnlyList<Button> SelectPickBtns { get; init; }

    /// <summary>The key's faces: from the overview, on one card, and while the counts are open.</summary>
    public required string QuickPickAll { get; init; }

    public required string QuickPickSingle { get; init; }

    public required string Cancel { get; init; }

    public bool IsOverview { get; private set; } = true;

    public bool IsOpen => SelectGrp.Active;

    protected override void OnCreated()
    {
        WhileAlive(Btn.Clicked, OnPressed);
        for (var k = 0; k < SelectPickBtns.Count; k++)
        {
            var count = k + FirstCount;
            WhileAlive(SelectPickBtns[k].Clicked, () => OnSelectPicks(count));
        }
        SetSelectGroupEnabled(false);
    }

    protected override void OnEnabled()
    {
        WhileEnabled(KenoGame.OnDisplayCard, _ => OnDisplayCard());
        WhileEnabled(KenoGame.OnDisplayOverview, OnDisplayOverview);
    }

    public void OnPressed() => SetSelectGroupEnabled(!IsOpen);

    public void SetSelectGroupEnabled(bool enabled)
    {
        SelectGrp.Active = enabled;
        Btn.Text = enabled ? Cancel : IsOverview ? QuickPickAll : QuickPickSingle;
    }

    /// <summary>Shut, the key also closes the counts, so that none is pressed where no quick pick may run.</summary>
    public void SetInteractable(bool enabled)
    {
        Btn.Interactable = enabled;
        if (!enabled && IsOpen)
            SetSelectGroupEnabled(false);
    }

    /// <summary>Only while the counts are open: a count key that a closing leaves under the pointer does nothing.</summary>
    public void OnSelectPicks(int numPicks)
    {
        if (!IsOpen)
            return;
        KenoCardDisplayController.Current.SetNumQuickPicks(numPicks);
        SetSelectGroupEnabled(false);
        KenoGameInterface.Current.QuickPickPressed();
    }

    public void OnDisplayOverview()
    {
        IsOverview = true;
        SetSelectGroupEnabled(IsOpen);
    }

    public void OnDisplayCard()
    {
        IsOverview = false;
        SetSelectGroupEnabled(IsOpen);
    }
}
