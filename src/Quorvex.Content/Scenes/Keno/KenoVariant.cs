using Quorvex.Content.Audio;
using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.Drawing;
using Quorvex.Game.Keno.Pays;
using Quorvex.Game.Poker.Betting.Controls;
using Quorvex.Game.Keno.States;
using Quorvex.Game.States;
using Quorvex.Rules.Keno;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>
/// What sets one kind of keno screen apart: its round, bets, board, pays, screen and states. The plain kind plays one
/// card; a kind overrides the parts it changes, and the scene builder asks every kind for the same parts.
/// </summary>
public class KenoVariant
{
    const float CellGap = 7;

    protected const float FramePadding = 16;

    /// <summary>One card, with a start key that plays on by itself while held.</summary>
    public static KenoVariant Classic { get; } = new();

    public virtual int Cards => 1;

    /// <summary>Whether holding the start key plays round after round.</summary>
    public virtual bool HoldsToAutoPlay => true;

    /// <summary>The banner's first line in a pick phase.</summary>
    public virtual string PreBetText => "PRESS BET TO MARK SPOTS";

    /// <summary>
    /// What a card of that many spots gets back of what it is charged, in percent, as this kind plays. Each card of a
    /// game of several cards is paid on its own, so the plain kinds return what their table does.
    /// </summary>
    public virtual string PlayedReturn(KenoPaytable table, int spots) => KenoReturns.Percent(table, spots);

    /// <summary>The most, in percent, that a card of any spot count is meant to get back as this kind plays.</summary>
    public virtual double HighestReturn => 100;

    /// <summary>The least, in percent, that a card of any spot count is meant to get back as this kind plays.</summary>
    public virtual double LowestReturn => 85;

    /// <summary>The cloth behind the screen.</summary>
    internal virtual Sprite Felt => KenoArt.Felt;

    /// <summary>The badge beside the game's name in the top bar.</summary>
    internal virtual Sprite TitleBadge => KenoArt.PickBadge;

    /// <summary>The tray that the pays lie on, and the light of a paying line.</summary>
    internal virtual Sprite Tray => KenoArt.Tray;

    internal virtual Sprite LitRow => Surfaces.LitRow;

    /// <summary>The height of a line of the card's pays.</summary>
    internal virtual float PayRowHeight => KenoSizes.PayRowHeight;

    /// <summary>Whether the scene carries the keno lesson.</summary>
    internal virtual bool HasLesson => true;

    /// <summary>Laid over the pays' view.</summary>
    internal virtual IEnumerable<Node> PaysExtras(SingleKenoPaytableBoard pays) => [];

    /// <summary>Where the drawn balls come to rest and from where they fly.</summary>
    internal virtual BallTray BallTray => BallTray.Classic;

    /// <summary>Under the pays: the tray where the drawn balls come to rest.</summary>
    internal virtual Node SideBottom(KenoSide side) => side.BallTrayOf(BallTray, Tray);

    /// <summary>What shows the draw: balls that fly to the tray.</summary>
    internal virtual Node DrawController(KenoSide side) => side.DrawController(this);

    /// <summary>The screen that the scene runs, from the one that Screen made, once the rest of the scene is built.</summary>
    internal virtual KenoGameInterface Finish(KenoGameInterface screen, KenoScene scene) => screen;

    /// <summary>Laid over the whole screen, with their behaviour.</summary>
    internal virtual IEnumerable<Node> Overlays(KenoScene scene) => [];

    internal virtual KenoGame Round(KenoLayout layout) => new() { MinimumPicks = layout.MinPicks, MaximumPicks = layout.MaxPicks };

    /// <summary>What this kind shows beyond the common screen, made afresh for every scene that is built.</summary>
    internal virtual KenoExtras Extras() => KenoExtras.None;

    /// <summary>The round, given what this scene's <see cref="Extras"/> made for it to drive.</summary>
    internal virtual KenoGame Round(KenoLayout layout, KenoExtras extras) => Round(layout);

    /// <summary>The draw over the tray and balls of <paramref name="plain"/>; a kind with a draw of its own takes them.</summary>
    internal virtual KenoDrawController BallDraw(KenoBallDrawController plain) => plain;

    /// <summary>The forced-draw panel over the cells of <paramref name="plain"/>; a kind may add a button to its <paramref name="actions"/>.</summary>
    internal virtual KenoPick PickPanel(KenoPick plain, Node actions) => plain;

    internal virtual KenoCardsController CardsController() => new();

    /// <summary>The hint banner over the texts and label of <paramref name="plain"/>.</summary>
    internal virtual KenoBetNag Nag(KenoBetNag plain) => plain;

    /// <summary>What the two bet keys do: the first is the one-step key, the second the maximum.</summary>
    internal virtual (BetType One, BetType Max) BetKeys => (BetType.BetOne, BetType.BetMax);

    internal virtual KenoBetManager Bets() => new() { BetOneResetsBetAtMax = true };

    internal virtual State[] States() => [new Pick(), new Draw(), new Rollup()];

    /// <summary>The board with its cells and their looks, and the keys that choose a card, if it has several.</summary>
    internal virtual KenoBoardParts Board(KenoExtras extras)
    {
        var cells = MainCells();
        var style = KenoCells.Style();
        return new(Frame(Grid(cells)), new KenoCardDisplayController { BoardValues = cells, Styles = [style] }, [style], null);
    }

    /// <summary>The pays beside the board, from the single card's view that <see cref="KenoSide"/> lays out.</summary>
    internal virtual (SingleKenoPaytableBoard Board, Node View) Pays(KenoPaysParts parts) => (new SingleKenoPaytableBoard
    {
        RowTemplate = parts.RowTemplate,
        RowParent = parts.Rows,
        PickedLabel = parts.Picked,
        HitLabel = parts.Hits,
        LabelHighlightColor = Palette.White,
    }, parts.SingleView);

    /// <summary>Whether the bets have keys that raise every card and bring in one more card.</summary>
    public virtual bool BetsEveryCard => false;

    internal virtual KenoGameInterface Screen(KenoScreenParts parts) => PlainScreen(parts);

    /// <summary>The plain screen over the keys and meters of the bars, which a kind of screen takes over.</summary>
    internal static KenoGameInterface PlainScreen(KenoScreenParts parts) => PlainScreen(parts.Top, parts.Controls);

    static KenoGameInterface PlainScreen(KenoTopBar top, KenoControls controls) => new()
    {
        StartBtn = controls.Start,
        StartButton = controls.Start.Get<KenoHoldStartButton>(),
        EraseBtn = controls.Erase,
        QuickPickBtn = controls.QuickPick,
        BetBtns = controls.Bets,
        MoreGamesBtn = controls.MoreGames,
        OptionsBtn = top.Options,
        SeePaysBtn = controls.Pays,
        SpeedBtn = controls.Speed,
        DenomBtn = controls.Denomination,
        WinCounter = controls.Win,
        CreditsCounter = controls.Credits,
        CreditsBtn = controls.CreditsButton,
        BetCounter = controls.Bet,
        GameOverText = controls.GameOver,
        XpProgressBar = top.Level,
    };

    internal virtual KenoGameAudio Clips() => new() { Clips = CommonClips };

    /// <summary>The sounds of marking, hitting, missing and counting a win, alike on every keno screen.</summary>
    protected static KenoClips CommonClips => new(Sounds.Hold, Sounds.WinTones[6], Sounds.NeutralTick, Sounds.Click, Sounds.RollupLoop, Sounds.RollupEnd);

    /// <summary>A cell of the large board.</summary>
    protected virtual Vector2 CellSize => new(106, 80);

    /// <summary>The 80 cells of the large board, each named by its number.</summary>
    protected KenoBadgeBoardValue[] MainCells() =>
        [.. Enumerable.Range(1, KenoCells.Count).Select(number => Named(BoardCell(CellSize), $"Spot {number}"))];

    /// <summary>A cell of the large board, of this kind's look.</summary>
    protected virtual KenoBadgeBoardValue BoardCell(Vector2 size) => KenoCells.Cell(size);

    protected static T Named<T>(T cell, string name) where T : KenoBoardValue
    {
        cell.Node.Name = name;
        return cell;
    }

    /// <summary>The large board's 80 cells, laid out.</summary>
    protected Vector2 GridSize => new(
        KenoCells.Columns * CellSize.X + (KenoCells.Columns - 1) * CellGap,
        KenoCells.Count / KenoCells.Columns * CellSize.Y + (KenoCells.Count / KenoCells.Columns - 1) * CellGap);

    protected Node Grid(IEnumerable<KenoBoardValue> cells) => Compose.Grid(KenoCells.Columns, CellSize, new(CellGap), [.. cells.Select(cell => cell.Node)]);

    /// <summary>The lit frame of the board, around what it shows.</summary>
    protected static Node Frame(params ReadOnlySpan<Node> content) => Frame(KenoArt.BoardFrame, content);

    /// <summary>A frame of this picture around what the board shows.</summary>
    protected static Image Frame(Sprite picture, params ReadOnlySpan<Node> content) =>
        new Image(picture) { KeepsAspect = false }.Named("Board").Padded(FramePadding).Holding(content);
}

/// <summary>What a scene is built of, for a kind of screen to finish.</summary>
sealed record KenoScene(KenoLayout Layout, Image Felt, KenoTopBar Top, KenoControls Controls, KenoSide Side, KenoBetNag Nag, KenoBoardParts Board, KenoExtras Extras);

/// <summary>What a kind adds to the screen: a display in the middle of the top bar, and a badge on each card's key.</summary>
class KenoExtras
{
    public static KenoExtras None { get; } = new();

    public Node? TopBar { get; init; }

    public IReadOnlyList<Node> CardKeyBadges { get; init; } = [];
}

/// <summary>A board: what is laid out, the view that runs it, the looks of its cards, and the keys that choose a card.</summary>
record KenoBoardParts(Node Frame, KenoCardDisplayController View, IReadOnlyList<Component> Looks, Node? Keys);

/// <summary>What the screen is wired to: the bars, the banner and the board.</summary>
sealed record KenoScreenParts(KenoTopBar Top, KenoControls Controls, KenoBetNag Nag, KenoBoardParts Board);

/// <summary>What <see cref="KenoSide"/> lays out for the pays of one card, and the ask for spots of a card that holds too few.</summary>
sealed record KenoPaysParts(Node SingleView, Node Rows, Label Picked, Label Hits, Func<PaytableBoardRow> RowTemplate, string MarkSpotsText);
