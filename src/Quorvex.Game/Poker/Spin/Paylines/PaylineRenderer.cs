using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.States;
using Quorvex.Game.States;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Rules.Spin;
using SkiaSharp;

namespace Quorvex.Game.Poker.Spin.Paylines;

/// <summary>
/// Draws a hand's paylines over its grid: the lines bet between games, every winning line while the win is paid, and
/// then each winning line in turn, flashing with its cards outlined and its result beside it, until the next game.
/// </summary>
public class PaylineRenderer : Component
{
    public const int NUM_FLASHES = 6;
    public const float FLASH_TIME = 0.3f;

    Routine? cycle;
    Routine? flash;
    bool active;
    PaylineEvaluator? evaluator;
    PaylineCardHighlighter? cardHighlighter;

    /// <summary>With the winning lines, as they are all drawn while the win is paid.</summary>
    public static Signal<IReadOnlyList<PaylineWinInfo>> OnShowAllWinningsLines { get; } = new();

    /// <summary>With the line that the cycle comes to.</summary>
    public static Signal<PaylineWinInfo> OnShowWinningsLine { get; } = new();

    public static Signal OnHideAllLines { get; } = new();

    public PaylineRenderer()
    {
    }

    /// <summary>Draws the lines of <paramref name="parts"/>, for a game whose lines tell their results in words of their own.</summary>
    [SetsRequiredMembers]
    protected PaylineRenderer(PaylineRenderer parts)
    {
        (Paylines, HandInterface, WinningLinesInfiniteFlash, ShowsAllWinsAtRollup) =
            (parts.Paylines, parts.HandInterface, parts.WinningLinesInfiniteFlash, parts.ShowsAllWinsAtRollup);
        (EvalObj, EvalBox, EvalText, WinningsText) = (parts.EvalObj, parts.EvalBox, parts.EvalText, parts.WinningsText);
        (UseMultiLineEvalText, SpinUIEvalText) = (parts.UseMultiLineEvalText, parts.SpinUIEvalText);
    }

    public required IReadOnlyList<PaylineConfig> Paylines { get; init; }

    public required SpinHandInterface HandInterface { get; init; }

    /// <summary>Whether the cycle starts over after the last winning line.</summary>
    public bool WinningLinesInfiniteFlash { get; init; } = true;

    /// <summary>Whether the pay draws every winning line at once. A screen that walks through them itself turns it off.</summary>
    public bool ShowsAllWinsAtRollup { get; init; } = true;

    /// <summary>The box beside a line's middle card that names its rank and win.</summary>
    public Node? EvalObj { get; init; }
    public Image? EvalBox { get; init; }
    public Label? EvalText { get; init; }
    public Label? WinningsText { get; init; }
    public bool UseMultiLineEvalText { get; init; } = true;

    /// <summary>A one-line result elsewhere on the screen.</summary>
    public Label? SpinUIEvalText { get; init; }

    public int EnabledLines { get; private set; }

    public bool IsCycling => cycle is { IsRunning: true };

    // Found once and kept while it shows: searching the table for it, each time the lines were hidden or one flashed, cost
    // the frame that takes each bet a fifth of its tick.
    PaylineCardHighlighter? CardHighlighter =>
        cardHighlighter is { Node.IsLive: true } ? cardHighlighter : cardHighlighter = Node.Parent?.FindAll<PaylineCardHighlighter>().FirstOrDefault();

    static int LinesBet => LineBetManager.Instance?.LinesBet ?? 0;

    public void Init()
    {
        foreach (var line in Paylines)
            line.Initialise();
        HideEvalText();
    }

    public void SetActive(bool isActive)
    {
        active = isActive;
        if (active)
        {
            OnLinesBetChanged(LinesBet);
            return;
        }
        ForceStopCyclePaylines();
        HideAllPaylines(fadeMarker: true);
    }

    public void OnLinesBetChanged(int lines)
    {
        if (!active)
            return;
        ForceStopCyclePaylines();
        EnabledLines = lines;
        HideAllPaylines(fadeMarker: true);
        ShowActivePayLines(lines);
    }

    public void ShowActivePayLines(int lines)
    {
        foreach (var line in Paylines.Take(lines))
            ShowPayline(line);
    }

    public void ShowPayline(PaylineConfig line)
    {
        line.Show();
        line.HighlightMarker();
    }

    public void HidePayline(PaylineConfig line) => line.Hide(fadeMarker: false);

    public void ShowPaylineForWin(PaylineWinInfo win) => ShowPayline(Paylines[win.PaylineIndex]);

    public void HideAllPaylines(bool fadeMarker)
    {
        CardHighlighter?.Hide();
        foreach (var line in Paylines)
            line.Hide(fadeMarker);
        OnHideAllLines.Raise();
    }

    public void HighlightAllMarkers()
    {
        foreach (var line in Paylines.Take(LinesBet))
            line.HighlightMarker();
    }

    public void FadeAllMarkers()
    {
        foreach (var line in Paylines)
            line.FadeMarker();
    }

    /// <summary>Ends a cycle and shows the bet a line on every marker.</summary>
    public void StopPayLines()
    {
        ForceStopCyclePaylines();
        foreach (var line in Paylines)
            line.UpdateBetLabel(LineBetManager.Instance?.BaseBetPerLine ?? 0);
    }

    public void CycleWinningPaylines() => CycleWinningPaylines(evaluator?.WinInfos);

    /// <summary>Without a winning line there is nothing to cycle, and nothing changes.</summary>
    public void CycleWinningPaylines(IReadOnlyList<PaylineWinInfo>? wins)
    {
        if (wins is not { Count: > 0 })
            return;
        HideAllPaylines(fadeMarker: false);
        cycle = Run(Cycle([.. wins]));
    }

    /// <summary>Does nothing until a cycle has been started here.</summary>
    public void ForceStopCyclePaylines()
    {
        if (cycle is null)
            return;
        cycle.Stop();
        flash?.Stop();
        flash = null;
        HideAllPaylines(fadeMarker: false);
        HideEvalText();
        HighlightAllMarkers();
    }

    public virtual void ShowEvalText(PaylineWinInfo win)
    {
        var line = Paylines[win.PaylineIndex];
        var label = EvalLabels.GetHandLabel(win.Eval);
        if (EvalObj is not null)
        {
            var card = HandInterface.GetCardTransform(line.EvalBoxHandIndex, SpinGrid.Columns / 2);
            EvalObj.Position = EvalObj.PositionAt(card.CanvasPosition);
            EvalBox?.Tint = line.LineColor;
            EvalText?.Text = UseMultiLineEvalText ? EvalLabels.GetMultiLineHandLabel(win.Eval) : label;
            WinningsText?.Text = win.Multiplier < 2 ? $"{win.Wins}" : $"{win.Wins / win.Multiplier} x {win.Multiplier} = {win.Wins}";
            EvalObj.Active = true;
        }
        SetSpinUIEvalText($"{label} PAYS {win.Wins}", line.LineColor);
    }

    public void HideEvalText()
    {
        if (EvalObj is not null)
        {
            EvalText?.Text = "";
            WinningsText?.Text = "";
            EvalObj.Active = false;
        }
        ShowSpinUIEvalText(false);
    }

    public void SetSpinUIEvalText(string text, SKColor color)
    {
        if (SpinUIEvalText is null)
            return;
        SpinUIEvalText.Text = text;
        SpinUIEvalText.Color = color;
    }

    public void ShowSpinUIEvalText(bool shown) => SpinUIEvalText?.Active = shown;

    public Node GetCard(int row, int column) => HandInterface.GetCardTransform(row, column);

    protected override void OnCreated() => evaluator = Node.Get<PaylineEvaluator>();

    protected override void OnEnabled()
    {
        WhileEnabled(LineBetManager.OnLinesBetChanged, OnLinesBetChanged);
        WhileEnabled(BetManager.OnBetChanged, StopPayLines);
        WhileEnabled(BetDenomSelectDialog.OnDenomChanged, _ => StopPayLines());
        WhileEnabled(StateManager.StateBegins, StateBegins);
    }

    void StateBegins(State state)
    {
        switch (state)
        {
            case SpinDealState:
                ForceStopCyclePaylines();
                HideAllPaylines(fadeMarker: false);
                break;
            case Rollup when active:
                ShowAllWinningLines();
                break;
            case Idle when active:
                CycleWinningPaylines();
                break;
        }
    }

    /// <summary>The grid's winning lines as it is paid: shown on it where the game shows them all, and told to those who list them.</summary>
    public void ShowAllWinningLines()
    {
        var wins = evaluator?.WinInfos ?? [];
        if (ShowsAllWinsAtRollup)
        {
            foreach (var win in wins)
                Paylines[win.PaylineIndex].Show();
        }
        OnShowAllWinningsLines.Raise(wins);
    }

    IEnumerable<Wait> Cycle(PaylineWinInfo[] wins)
    {
        for (var i = 0; ; i++)
        {
            if (i == wins.Length)
            {
                if (!WinningLinesInfiniteFlash)
                {
                    HideEvalText();
                    yield break;
                }
                i = 0;
            }
            OnShowWinningsLine.Raise(wins[i]);
            ShowEvalText(wins[i]);
            flash = Run(Flash(wins[i]));
            yield return Wait.For(flash);
            flash = null;
            HidePayline(Paylines[wins[i].PaylineIndex]);
        }
    }

    IEnumerable<Wait> Flash(PaylineWinInfo win)
    {
        var line = Paylines[win.PaylineIndex];
        for (var flashes = 0; flashes < NUM_FLASHES; flashes++)
        {
            line.Show();
            CardHighlighter?.ShowPayline(line, win.RelevantSymbolsForWin);
            ShowSpinUIEvalText(true);
            yield return Wait.Seconds(FLASH_TIME);
            HidePayline(line);
            CardHighlighter?.Hide();
            ShowSpinUIEvalText(false);
            yield return Wait.Seconds(FLASH_TIME);
        }
    }
}
