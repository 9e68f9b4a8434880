namespace Quorvex.Platform.UI;

/// <summary>A button's face in each state, and the colour of its caption on that face. A face may be absent.</summary>
public sealed record ButtonLook(Sprite? Normal, Sprite? Hovered, Sprite? Pressed, Sprite? Disabled)
{
    public static ButtonLook Bare { get; } = new(null, null, null, null);

    public TextStyle? CaptionStyle { get; init; }
}

/// <summary>Its children sink while it is pressed and dim while it is disabled.</summary>
public class Button(ButtonLook look) : PointerArea
{
    public ButtonLook Look
    {
        get;
        set
        {
            SetLook(ref field, value);
            Restyle();
        }
    } = look;

    /// <summary>The label that <see cref="Text"/> stands for. Whoever sets it also places it among the children.</summary>
    public Label? Caption
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    }

    public string Text
    {
        get => Caption?.Text ?? "";
        set => (Caption ?? throw new InvalidOperationException($"{this} has no caption.")).Text = value;
    }

    protected internal override Vector2 ContentShift => IsPressed ? new(0, -3) : Vector2.Zero;

    protected internal override float ContentAlpha => LooksInteractable ? 1 : 0.5f;

    private protected virtual ButtonLook ShownLook => Look;

    protected internal override void Draw(DrawContext context)
    {
        var shown = ShownLook;
        var face = !LooksInteractable ? shown.Disabled : IsPressed ? shown.Pressed : IsHovered ? shown.Hovered : shown.Normal;
        if (face is not null)
            context.Draw(face, context.Area);
    }

    private protected void Restyle()
    {
        if (Caption is not null && ShownLook.CaptionStyle is { } style)
            Caption.Style = style with { Size = Caption.FontSize, Font = Caption.Style.Font };
    }
}
