using Quorvex.Game.Keno.Drawing;
using Quorvex.Game.Shell.Audio;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Board;

/// <summary>The board: the 80 cells of the card shown, which the player taps to mark spots and on which the draw lights up.</summary>
public class KenoCardDisplayController : Singleton<KenoCardDisplayController>
{
    public enum DisplayState { Single, Overview, Draw, DrawBonus }

    /// <summary>The 80 cells, in number order.</summary>
    public required IReadOnlyList<KenoBoardValue> BoardValues { get; init; }

    /// <summary>One look for each card, by its index.</summary>
    public required IReadOnlyList<KenoBoardStyles> Styles { get; init; }

    public DisplayState CurrentDisplayState { get; protected set; }
    public KenoCard? ActiveCard { get; protected set; }

    public int NumQuickPicks { get; private set; }
    public bool IsQuickPicking { get; protected set; }
    public bool IsPickingEnabled { get; protected set; } = true;

    /// <summary>Set by a variant while its extra ball is drawn.</summary>
    public bool NevrinDrawing { get; set; }

    /// <summary>While the board is marking or erasing in steps, and a round must not start.</summary>
    public virtual bool IsBusy => IsQuickPicking;

    public int NumPicked => ActiveCard?.Picked ?? 0;

    /// <summary>Quick pick marks at the speed at which the draw shows its numbers.</summary>
    public virtual float QuickPickSpeed => KenoDrawController.Instance?.GameSpeed ?? 0;

    protected override void OnEnabled() => WhileEnabled(KenoGame.OnDisplayCard, LoadSingleCardState);

    protected override void OnFirstFrame() => NumQuickPicks = KenoGame.Current.MaximumPicks;

    public virtual void InitialiseBoardValues()
    {
        for (var i = 0; i < BoardValues.Count; i++)
            BoardValues[i].SetNumber(i + 1);
    }

    public virtual void LoadSingleCardState(KenoCard card)
    {
        CurrentDisplayState = NevrinDrawing ? DisplayState.DrawBonus : DisplayState.Single;
        ActiveCard = card;
        for (var i = 0; i < card.Values.Length && i < BoardValues.Count; i++)
        {
            BoardValues[i].LoadStyles(Styles[card.Index % Styles.Count]);
            BoardValues[i].LoadData(card.Values[i]);
        }
    }

    public virtual void OnCardSelected(int index)
    {
        AudioController.Get<KenoGameAudio>()?.PlayClick();
        KenoGame.Current.LoadCard(index);
    }

    public virtual void OnPicked(KenoBoardValue cell, bool silent) =>
        ActiveCard?.GetBoardValue(cell.Number)?.SetPicked(cell.IsPicked, silent);

    /// <summary>Quick pick follows the player's own count, kept within the spots the game plays.</summary>
    public virtual void OnPickPressed(KenoBoardValue cell)
    {
        var picked = NumPicked;
        var count = NumQuickPicks == picked ? NumQuickPicks + (cell.IsPicked ? 1 : -1) : picked;
        NumQuickPicks = Math.Clamp(count, 0, KenoGame.Current.MaximumPicks);
    }

    public void SetNumQuickPicks(int picks) => NumQuickPicks = Math.Clamp(picks, 0, KenoGame.Instance?.MaximumPicks ?? picks);

    /// <summary>Whether a cell of that number is picked: how a drawn ball knows it is a hit.</summary>
    public bool IsHitValue(int number) => BoardValues.Any(cell => cell.Number == number && cell.IsPicked);

    public void EnablePicking()
    {
        foreach (var cell in BoardValues)
            cell.EnablePicking();
    }

    public void DisablePicking()
    {
        foreach (var cell in BoardValues)
            cell.DisablePicking();
    }

    public virtual void EraseAllPicks()
    {
        foreach (var cell in BoardValues)
            cell.Pick(false, silent: true);
        ActiveCard?.ClearPicks();
    }

    public virtual void ClearLastGame()
    {
        foreach (var cell in BoardValues)
            cell.SetDrawn(false);
        foreach (var card in KenoGame.Current.Cards)
            card.ClearLastGame();
    }

    public virtual void OnDraw(int number, bool isHit)
    {
        if (BoardValues.FirstOrDefault(cell => cell.Number == number) is { } cell)
            cell.SetDrawn(true);
        var audio = AudioController.Get<KenoGameAudio>();
        if (isHit)
            audio?.Hit();
        else
            audio?.Miss();
    }

    /// <summary>The card's picks are set at once; the cells light up one by one at the game's speed.</summary>
    public virtual IEnumerable<Wait> QuickPick(Action? callback)
    {
        var game = KenoGame.Current;
        IsQuickPicking = true;
        game.OnQuickPick(true);
        EraseAllPicks();
        var count = NumQuickPicks;
        if (count < game.MinimumPicks)
            NumQuickPicks = count = game.DefaultNumQuickPicks;
        count = Math.Min(count, game.MaximumPicks);
        ActiveCard?.QuickPick(count, Rng.Source);
        for (var i = 0; i < BoardValues.Count; i++)
        {
            var picked = ActiveCard?.GetBoardValue(BoardValues[i].Number)?.IsPicked == true;
            BoardValues[i].SetPicked(picked, null);
            if (picked && i < BoardValues.Count - 1 && QuickPickSpeed > 0)
                yield return Wait.Seconds(QuickPickSpeed);
        }
        IsQuickPicking = false;
        game.OnQuickPick(false);
        callback?.Invoke();
    }

    public virtual void OnStartGame()
    {
    }
}
