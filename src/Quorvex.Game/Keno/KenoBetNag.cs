/*
 * Chooses the banner's hint from the round's phase, the bet and the number of picks, and flashes
 * it, in turn with a second label where one is given. The signals subscribed in OnEnabled lead to
 * handlers that choose a NagState, and UpdateText turns that state into words and starts or stops
 * the flash. UpdateState ignores a state that is already current, while OnStateBegins writes the
 * text regardless. The prior NagState is kept so that the select-a-card hint can be taken back.
 */
using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Keno.States;
using Quorvex.Game.States;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno;

/// <summary>The hint banner: one line that tells the player what to do next, by the round's state, the bet and the picks.</summary>
public class KenoBetNag : Component
{
    /// <summary>
    /// PreBet comes first and is therefore the starting value of both CurrentNagState and
    /// PriorNagState.
    /// </summary>
    public enum NagState { PreBet, Bet, Pick, PickMinSpots, PickMaxSpots, Game, SelectCard }

    /// <summary>A text, and whether <see cref="AppendText"/> follows it below the maximum bet.</summary>
    public readonly record struct Hint(string Text, bool Append = false);

    Routine? flash;
    bool quickPickActive;
    /// <summary>
    /// Holds back the alternate label alone. StartFlash reads it, so it must be set before a flash
    /// restarts.
    /// </summary>
    bool bannerDisabled;
    State? currentState;
    /// <summary>
    /// Changes only when a state begins, so a Rollup kept here selects the RD texts for the whole
    /// pick phase that follows it.
    /// </summary>
    State? priorState;

    /// <summary>
    /// Needed because the copying constructor below takes away the implicit parameterless one.
    /// </summary>
    public KenoBetNag()
    {
    }

    /// <summary>A banner of another kind with the same texts and labels.</summary>
    [SetsRequiredMembers]
    protected KenoBetNag(KenoBetNag parts)
    {
        (Text, PreBetText, PreBetTextRD, BetText, BetTextRD) = (parts.Text, parts.PreBetText, parts.PreBetTextRD, parts.BetText, parts.BetTextRD);
        (PickText, PickMinSpotsReachedText, PickMaxSpotsReachedText) = (parts.PickText, parts.PickMinSpotsReachedText, parts.PickMaxSpotsReachedText);
        (GameText, SelectCardText, AppendText) = (parts.GameText, parts.SelectCardText, parts.AppendText);
        (AlternatingBetNag, DisableBannerOnMaxBet, FlashRate) = (parts.AlternatingBetNag, parts.DisableBannerOnMaxBet, parts.FlashRate);
    }

    public required Label Text { get; init; }
    public required Hint PreBetText { get; init; }
    public required Hint PreBetTextRD { get; init; }
    public required Hint BetText { get; init; }
    public required Hint BetTextRD { get; init; }
    public required Hint PickText { get; init; }
    /// <summary>
    /// Shown while fewer than MinPicks numbers are marked, such as 0 or 1 with a minimum of 2.
    /// </summary>
    public required Hint PickMinSpotsReachedText { get; init; }
    public required Hint PickMaxSpotsReachedText { get; init; }
    public required string GameText { get; init; }
    public required string SelectCardText { get; init; }
    public string AppendText { get; init; } = "";

    /// <summary>A second banner that flashes in turn with this one.</summary>
    public Label? AlternatingBetNag { get; init; }
    public bool DisableBannerOnMaxBet { get; init; }

    /// <summary>Seconds a flash step; 0 or less holds the banner steady.</summary>
    public float FlashRate { get; init; }

    public NagState CurrentNagState { get; private set; }
    public NagState PriorNagState { get; private set; }
    public bool IsFlashing { get; private set; }

    /// <summary>A quick pick is marking: the banner waits for its end.</summary>
    protected bool IsQuickPickActive => quickPickActive;

    protected override void OnEnabled()
    {
        WhileEnabled(StateManager.StateBegins, OnStateBegins);
        WhileEnabled(KenoBetManager.OnBetChanged, OnBetChanged);
        WhileEnabled(KenoGame.OnActiveCardPicksChanged, OnPick);
        WhileEnabled(KenoGame.OnQuickPicking, OnQuickPicking);
        WhileEnabled(KenoGame.OnDisplayCard, OnDisplayCard);
    }

    /// <summary>On a board of several cards, the hint follows the card shown, not the one marked last.</summary>
    void OnDisplayCard(KenoCard card)
    {
        // Outside the pick phase a change of card must not replace the game text with a pick hint.
        if (StateManager.IsIn<Pick>())
            OnPick(card.Picked);
    }

    protected override void OnFirstFrame()
    {
        // UpdateText switches the alternate on again only if it starts a flash; with a steady
        // banner it stays off.
        EnableAltBetNag(false);
        UpdateText();
    }

    public void EnableAltBetNag(bool enabled) => AlternatingBetNag?.Active = enabled;

    public void UpdateState(NagState state)
    {
        if (state == CurrentNagState)
            return;
        (PriorNagState, CurrentNagState) = (CurrentNagState, state);
        UpdateText();
    }

    public void OnStateBegins(State state)
    {
        (priorState, currentState) = (currentState, state);
        if (state is Pick && CurrentNagState != NagState.PreBet)
            (PriorNagState, CurrentNagState) = (CurrentNagState, NagState.PreBet);
        else if (state is Draw && CurrentNagState != NagState.Game)
            (PriorNagState, CurrentNagState) = (CurrentNagState, NagState.Game);
        // Runs even when the nag state is unchanged, because priorState has moved on and may call
        // for the other set of texts.
        UpdateText();
    }

    public virtual void OnPick(int numPicks)
    {
        if (quickPickActive || KenoGame.Instance is not { ActiveCard.Bet: >= 1 } game)
            return;
        // With a minimum of 2 and a maximum of 10, 10 picks give PickMaxSpots, 0 or 1 give
        // PickMinSpots, and 2 to 9 give Pick.
        UpdateState(numPicks == game.MaxPicks ? NagState.PickMaxSpots : numPicks < game.MinPicks ? NagState.PickMinSpots : NagState.Pick);
    }

    public void OnBetChanged()
    {
        if (KenoGame.Instance is not { } game)
            return;
        if (game.ActiveCard is not { } card)
        {
            // No card is shown, so Picks is 0 and the OnPick of this class returns at once; only
            // an override can act here.
            OnPick(game.Picks);
            return;
        }
        if (card.Bet <= 0)
            return;
        if (DisableBannerOnMaxBet)
        {
            // Set before UpdateState, whose flash reads it. The alternate is also switched
            // directly, since UpdateState does nothing if the state is already Bet.
            bannerDisabled = KenoBetManager.Instance?.IsBetMax == true;
            EnableAltBetNag(!bannerDisabled);
        }
        UpdateState(NagState.Bet);
    }

    public void OnBetMaxPressed()
    {
        if (!DisableBannerOnMaxBet)
            return;
        EnableAltBetNag(false);
        bannerDisabled = true;
    }

    public void OnQuickPicking(bool picking)
    {
        if (picking)
        {
            StopFlash();
            quickPickActive = true;
            return;
        }
        // Cleared before OnPick, which returns at once while the flag is set.
        quickPickActive = false;
        OnPick(KenoGame.Instance?.Picks ?? 0);
    }

    public void SetNagEnabled(bool enabled) => Text.Active = enabled;

    public void SetStateToTheSelectACardState(bool select)
    {
        if (select)
        {
            UpdateState(NagState.SelectCard);
            return;
        }
        // After one release the two states have been swapped, so SelectCard is the prior one. A
        // second release would swap it back in, so the hint is worked out from the picks instead.
        if (PriorNagState == NagState.SelectCard)
        {
            OnPick(KenoGame.Instance?.Picks ?? 0);
        }
        else if (PriorNagState != CurrentNagState)
        {
            (PriorNagState, CurrentNagState) = (CurrentNagState, PriorNagState);
            UpdateText();
        }
    }

    public void UpdateText()
    {
        var afterRollup = priorState is Rollup;
        var max = KenoBetManager.Instance?.IsBetMax == true;
        // Null stands for Game and SelectCard, whose texts are plain strings without an RD form or
        // an appendix.
        Hint? hint = CurrentNagState switch
        {
            NagState.PreBet => afterRollup ? PreBetTextRD : PreBetText,
            NagState.Bet => afterRollup ? BetTextRD : BetText,
            NagState.Pick => PickText,
            NagState.PickMinSpots => PickMinSpotsReachedText,
            NagState.PickMaxSpots => PickMaxSpotsReachedText,
            _ => null,
        };
        if (hint is { } shown)
        {
            Text.Text = shown.Text + (!max && shown.Append ? AppendText : "");
            StartFlash();
        }
        else if (CurrentNagState == NagState.Game)
        {
            Text.Text = GameText;
            StopFlash();
        }
        else if (CurrentNagState == NagState.SelectCard)
        {
            // Leaves the flash as it finds it: one that was running goes on with the new words.
            Text.Text = SelectCardText;
        }
    }

    public void StartFlash()
    {
        if (FlashRate <= 0)
            return;
        // Ends a running flash first, or two routines would toggle the same label. This hides the
        // label, hence the switch back on below.
        StopFlash();
        IsFlashing = true;
        Text.Active = true;
        if (AlternatingBetNag is { } alternate)
            alternate.Active = !bannerDisabled;
        flash = Run(Flash());
    }

    public void StopFlash()
    {
        // Without a flash nothing is hidden, so a steady banner keeps its label visible.
        if (!IsFlashing)
            return;
        flash?.Stop();
        IsFlashing = false;
        EnableAltBetNag(false);
        Text.Active = false;
    }

    IEnumerable<Wait> Flash()
    {
        while (IsFlashing)
        {
            Text.Active = !Text.Active;
            // Alpha does the blinking because Active already carries bannerDisabled. At a
            // FlashRate of 0.5, each label shows for half a second in turn.
            AlternatingBetNag?.Alpha = Text.Active ? 0 : 1;
            yield return Wait.Seconds(FlashRate);
        }
    }
}
