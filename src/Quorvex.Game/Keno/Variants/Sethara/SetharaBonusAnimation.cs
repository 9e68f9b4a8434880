namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>The two doors that close over the one-card board. They jump open, out beyond the screen's sides.</summary>
public class SetharaBonusAnimation : SetharaDoors<SetharaBonusAnimation>
{
    public readonly record struct DoorFaces(Sprite Left, Sprite Right);

    public required Image PanelLeft { get; init; }
    public required Image PanelRight { get; init; }

    /// <summary>The digits of the bonus's win, left to right.</summary>
    public required IReadOnlyList<Image> Numbers { get; init; }

    /// <summary>Entry d shows digit d.</summary>
    public required IReadOnlyList<Sprite> NumberSprites { get; init; }

    public required DoorFaces StartSprites { get; init; }
    public required DoorFaces FinalWinSprites { get; init; }
    public required DoorFaces FinalNoWinSprites { get; init; }

    /// <summary>Both doors across the board.</summary>
    public override bool IsClosed => PanelLeft.Position.X == 0 && PanelRight.Position.X == 0 && PanelLeft.Active;

    /// <summary>How far out an open door lies: a screen and a half, in canvas units, so that no window shows it.</summary>
    static float OpenOffset
    {
        get
        {
            var width = (int)Screen.Canvas.Size.X;
            return width + width / 2;
        }
    }

    protected override void Shut(float duration, Action? then)
    {
        PanelLeft.MoveTo(PanelLeft.Position with { X = 0 }, duration);
        PanelRight.MoveTo(PanelRight.Position with { X = 0 }, duration).Then(() => then?.Invoke());
    }

    protected override void Open(Action? then)
    {
        HideWinnings();
        PanelLeft.Position = PanelLeft.Position with { X = -OpenOffset };
        PanelRight.Position = PanelRight.Position with { X = OpenOffset };
        then?.Invoke();
    }

    public override void SetStartSprites() => SetPanelSprites(StartSprites);

    public override void SetFinalSprites(int bonusWinnings) => SetPanelSprites(bonusWinnings > 0 ? FinalWinSprites : FinalNoWinSprites);

    public void SetPanelSprites(DoorFaces faces)
    {
        PanelLeft.Sprite = faces.Left;
        PanelRight.Sprite = faces.Right;
    }

    public override void DisplayWinnings(int win)
    {
        HideWinnings();
        if (win > 0)
            SetharaSpriteNumbers.Show(Numbers, NumberSprites, win);
    }

    public override void HideWinnings()
    {
        foreach (var image in Numbers)
            image.Active = false;
    }

    public override void EnableImage() => PanelLeft.Active = PanelRight.Active = true;

    public override void DisableImage() => PanelLeft.Active = PanelRight.Active = false;
}
