using Quorvex.Game.Keno.Board;

namespace Quorvex.Game.Keno.Several;

/// <summary>
/// A round played on several cards at once: each card has its own spots and bet, the 20 numbers drawn are the same for
/// all, and each card with a bet is paid on its own hits. It opens on the merged board, with no card shown.
/// </summary>
public class MultiKenoGame : KenoGame
{
    /// <summary>The round, when it is one of several cards.</summary>
    public static new MultiKenoGame? Instance => KenoGame.Instance as MultiKenoGame;

    public static new MultiKenoGame Current => Instance ?? throw new InvalidOperationException($"No {nameof(MultiKenoGame)} is in the scene.");

    /// <summary>No card is shown: the merged board or a page of the small boards is.</summary>
    public bool OverviewBoardActive => ActiveCardIndex < 0;

    protected override void StartGame()
    {
        base.StartGame();
        MergedKenoCardDisplayController.Instance?.ShowInitialBoard();
    }

    /// <summary>The game opens with no card shown, whatever the index.</summary>
    public override void LoadDefaultCard(int index) => LoadCard(-1);

    public override void StartPick()
    {
        base.StartPick();
        MergedKenoCardDisplayController.Instance?.StartPick();
        EnablePicking(true);
    }

    public override void StartDraw()
    {
        base.StartDraw();
        MergedKenoCardDisplayController.Instance?.OnStartGame();
    }
}
