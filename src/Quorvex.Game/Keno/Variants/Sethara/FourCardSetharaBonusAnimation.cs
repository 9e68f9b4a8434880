namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>
/// The one door of the four-card temple, which rises over the cards as a bonus begins, with the multiplier drawn for
/// it, and as it ends, with what it won in gold; it sinks again out of sight below the screen.
/// </summary>
public class FourCardSetharaBonusAnimation : SetharaDoors<FourCardSetharaBonusAnimation>
{
    bool isOpen;

    /// <summary>
    /// Where the open door rests: a whole canvas below, so that no window shows it. The door is as tall as the canvas,
    /// which a squarer window makes taller than the reference height.
    /// </summary>
    public static float OpenY => -Screen.Canvas.Size.Y;

    public enum PanelState { Start, EndWin, EndLoss }

    public required Image PanelLeft { get; init; }

    /// <summary>The bonus's win on the door.</summary>
    public required SetharaSpriteNumbers SpriteNumbers { get; init; }

    public required Node StartSprite { get; init; }
    public required Node FinalWinSprite { get; init; }
    public required Node FinalNoWinSprite { get; init; }

    /// <summary>The multiplier drawn, on the door.</summary>
    public required Image StartMulti { get; init; }

    /// <summary>The door across the cards.</summary>
    public override bool IsClosed => PanelLeft.Active && PanelLeft.Position.Y == 0;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // A window made taller while the door is open would show its top: it keeps below the canvas's new foot.
        WhileEnabled(Screen.Resized, () =>
        {
            if (isOpen)
                PanelLeft.Position = PanelLeft.Position with { Y = OpenY };
        });
    }

    protected override void Shut(float duration, Action? then)
    {
        isOpen = false;
        PanelLeft.MoveTo(PanelLeft.Position with { Y = 0 }, duration).Then(() => then?.Invoke());
    }

    protected override void Open(Action? then) => PanelLeft.MoveTo(PanelLeft.Position with { Y = OpenY }, CloseDuration).Then(() =>
    {
        isOpen = true;
        then?.Invoke();
        HideWinnings();
    });

    /// <summary>The start face, with the multiplier that the game has just drawn for the bonus.</summary>
    public override void SetStartSprites()
    {
        SetPanelSprites(PanelState.Start);
        var sprites = FourCardSetharaKenoCardDisplayController.Instance?.MultiplierSprites;
        if (FourCardSetharaKenoGame.Instance is { } game && sprites is { Count: > 0 })
            StartMulti.Sprite = sprites[Math.Clamp(game.BonusMultiplier - 3, 0, sprites.Count - 1)];
    }

    /// <summary>The end face, with the win on it as the door rises.</summary>
    public override void SetFinalSprites(int bonusWinnings)
    {
        SetPanelSprites(bonusWinnings > 0 ? PanelState.EndWin : PanelState.EndLoss);
        DisplayWinnings(bonusWinnings);
    }

    public void SetPanelSprites(PanelState state)
    {
        StartSprite.Active = state == PanelState.Start;
        FinalWinSprite.Active = state == PanelState.EndWin;
        FinalNoWinSprite.Active = state == PanelState.EndLoss;
    }

    public override void DisplayWinnings(int win)
    {
        if (win <= 0)
            HideWinnings();
        else
            SpriteNumbers.DisplayNumber(win, hideZero: false);
    }

    public override void HideWinnings() => SpriteNumbers.DisplayNumber(0, hideZero: true);

    public override void EnableImage() => PanelLeft.Active = true;

    public override void DisableImage() => PanelLeft.Active = false;
}
