using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.Drawing;
using Quorvex.Game.Keno.Variants.EightCard;
using Quorvex.Game.Keno.Variants.QV;
using Quorvex.Game.Shell.Audio;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>The looks of a four-card Sethara card's cells, which know whether a bonus plays; their colours do not change with it.</summary>
public class FourCardSetharaKenoBoardBonusValueStyles : KenoBoardValueBadgeStyles
{
    public bool IsBonus { get; private set; }

    public void SetBonusState(bool isBonus) => IsBonus = isBonus;
}

/// <summary>A cell of the four-card Sethara board: a badge marks a card's spot, and a scarab can rest on it.</summary>
public class FourCardSetharaKenoBoardValue : KenoBadgeBoardValue, ISetharaCell
{
    public required Node Scarab { get; init; }

    SetharaScarab ScarabOn => field ??= new(Scarab);

    public bool IsScarab => ScarabOn.IsOn;
    public bool IsBonus { get; private set; }

    public FourCardSetharaKenoBoardBonusValueStyles? Styles => ActiveStyles as FourCardSetharaKenoBoardBonusValueStyles;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        DisableScarab();
    }

    /// <summary>The tile's colour follows the draw; a scarab rests only on a drawn cell.</summary>
    public void UpdateStyle()
    {
        if (Style is { } style)
            ButtonImage.Tint = IsDrawn ? style.DrawnColor : style.NormalColor;
        ScarabOn.Follow(IsDrawn);
    }

    public override void Pick(bool doPick, bool silent)
    {
        if (!SetharaScarab.MayPick)
            return;
        var changed = IsPicked != doPick;
        IsPicked = doPick;
        ShowPicked(doPick);
        UpdateStyle();
        if (!changed)
            return;
        if (!silent)
            AudioController.Get<KenoGameAudio>()?.Pick();
        KenoCardDisplayController.Current.OnPicked(this, silent: false);
    }

    public override void SetPicked(bool picked, KenoBoardStyles? overrideStyles)
    {
        base.SetPicked(picked, overrideStyles);
        UpdateStyle();
    }

    public override void SetDrawn(bool drawn)
    {
        base.SetDrawn(drawn);
        UpdateStyle();
    }

    public void SetBonusRoundEnabled(bool enabled)
    {
        IsBonus = enabled;
        Styles?.SetBonusState(enabled);
    }

    public void SetBonusStyles()
    {
        UpdateStyle();
        ScarabOn.Hide();
    }

    public void AddScarab(bool silent) => ScarabOn.Add(silent);

    public void DisableScarab() => ScarabOn.Remove();

    public void LoadState(BoardValueState state)
    {
        IsDrawn = state.IsHit;
        SetPicked(state.IsPicked, null);
        ScarabOn.Load(state.IsScarab);
    }
}

/// <summary>
/// The four-card Sethara board, on the Halvane board: it knows the last ball, puts the scarab on it, tests each card for
/// the bonus, and keeps the game's board and card rows while the free games play on them. Through a bonus the merged
/// board shows the spots of the cards that play alone, in the wide border, with the multiplier's box beside it.
/// </summary>
/// <remarks>It takes the cells, looks, keys, views and pages of a plain QV board.</remarks>
[method: SetsRequiredMembers]
public class FourCardSetharaKenoCardDisplayController(
    QVKenoCardDisplayController parts, Image border, Sprite borderSmall, Sprite borderLarge, IReadOnlyList<Sprite> multiplierSprites, Image bonusMultiplierBoxImage)
    : HalvaneDisplayController(parts)
{
    int[] standardDraw = [];

    public static new FourCardSetharaKenoCardDisplayController? Instance => KenoCardDisplayController.Instance as FourCardSetharaKenoCardDisplayController;

    /// <summary>The board's border, which takes the wide look through a bonus.</summary>
    public Image Border { get; } = border;
    public Sprite BorderSmall { get; } = borderSmall;
    public Sprite BorderLarge { get; } = borderLarge;

    /// <summary>The hint over the board, which the bonus hides; the screen puts it here once it is built.</summary>
    public Node? BetNagTop { get; set; }

    /// <summary>x3, x4 and x5.</summary>
    public IReadOnlyList<Sprite> MultiplierSprites { get; } = multiplierSprites;

    /// <summary>The bonus multiplier's picture, in its box: the image's parent.</summary>
    public Image BonusMultiplierBoxImage { get; } = bonusMultiplierBoxImage;

    public Node? BonusMultiplierBox { get; private set; }

    SetharaBoardMemory Memory => field ??= new(() => SetharaValues);

    public int LatestDrawNumber => Memory.LatestDrawNumber;

    public IReadOnlyList<BoardValueState> StandardBoardState => Memory.StandardBoardState;

    public IEnumerable<FourCardSetharaKenoBoardValue> SetharaValues => BoardValues.OfType<FourCardSetharaKenoBoardValue>();

    protected override void OnFirstFrame()
    {
        BonusMultiplierBox = BonusMultiplierBoxImage.Parent;
        BonusMultiplierBox?.Active = false;
        base.OnFirstFrame();
    }

    public override void OnDraw(int number, bool isHit)
    {
        base.OnDraw(number, isHit);
        Memory.OnDraw(number);
    }

    public override void OnStartGame()
    {
        base.OnStartGame();
        Memory.OnStartGame();
    }

    /// <summary>Through a bonus a card that sits out keeps its spots, but the board shows only those that play.</summary>
    public override void DisplayMergedBoard()
    {
        if (FourCardSetharaKenoGame.Instance is not { IsBonusRound: true } game)
        {
            base.DisplayMergedBoard();
            return;
        }
        foreach (var cell in BoardValues)
        {
            var playing = game.Cards.Where(card => card.Bet > 0 && card.GetBoardValue(cell.Number) is { IsPicked: true }).ToList();
            cell.SetDrawn(game.Cards.Any(card => card.Bet > 0 && card.GetBoardValue(cell.Number) is { IsDrawn: true }));
            cell.SetPicked(playing.Count > 0, playing.Count == 1 ? CardStyle(playing[0]) : DrawBoardStyle);
        }
    }

    /// <summary>The card's value of the last ball is a drawn spot, and the card won.</summary>
    public bool ShouldTriggerBonusRound(KenoCard card) =>
        card.GetBoardValue(LatestDrawNumber) is { IsPicked: true, IsDrawn: true } && card.Winnings > 0;

    public void ShowScarab(bool silent) => Memory.ShowScarab(silent);

    /// <summary>The game's board is kept and the free games' look put on: the wide border, no card keys, no hint.</summary>
    public void EnableBonusBoard()
    {
        LoadDrawState();
        CacheStandardBoardState();
        SetBonusStateOnBoardValues(true);
        Border.Sprite = BorderLarge;
        BetNagTop?.Active = false;
        foreach (var key in BoardSelectionBtns)
            key.Active = false;
        BoardsOverviewBtn?.Active = false;
    }

    public void CacheStandardBoardState()
    {
        Memory.Keep();
        standardDraw = KenoGame.Current.CurrentDrawBag.Chosen;
        FourCardSetharaPaytableBoard.Instance?.CacheStandardBoardState();
    }

    public void LoadCachedStandardBoardState()
    {
        Border.Sprite = BorderSmall;
        BetNagTop?.Active = true;
        BonusMultiplierBox?.Active = false;
        foreach (var key in BoardSelectionBtns)
            key.Active = true;
        BoardsOverviewBtn?.Active = true;
        // Each spot's badge in its card's colour again, then the game's marks as they were.
        Memory.Restore(base.DisplayMergedBoard);
        // The tray shows the game's balls again beside its board, not the last free game's.
        (KenoDrawController.Instance as KenoBallDrawController)?.ShowDrawn(standardDraw);
        FourCardSetharaPaytableBoard.Instance?.LoadCachedStandardBoardState();
    }

    public void SetBonusStateOnBoardValues(bool isBonus) => Memory.SetBonus(isBonus);

    /// <summary>Behind the door: the board shows the spots of the cards that play, with no scarab.</summary>
    public void SetBoardValuesBonusStyle()
    {
        DisplayMergedBoard();
        Memory.SetBonusStyles();
    }

    public void UpdateMultiplierSpite(int index) => BonusMultiplierBoxImage.Sprite = MultiplierSprites[Math.Clamp(index, 0, MultiplierSprites.Count - 1)];

    public void ShowMultiplierBox(bool shown) => BonusMultiplierBox?.Active = shown;
}
