namespace Quorvex.Content.Widgets;

/// <summary>The one frame that every dialog has. It is as tall as its body, which takes its whole width.</summary>
public static class Dialog
{
    /// <summary>A dialog with a close button. Size the result for another width.</summary>
    public static Node Frame(string title, Component behaviour, Node body) => Frame(Label.Title(title), behaviour, body);

    public static Node Frame(Label title, Component behaviour, Node body) =>
        Plain(title, behaviour, body).Holding(CloseButton().ClosesDialog());

    /// <summary>A dialog that only its own buttons close.</summary>
    public static Node Plain(string title, Component behaviour, Node body) => Plain(Label.Title(title), behaviour, body);

    public static Node Plain(Label title, Component behaviour, Node body) =>
        Panel(title, body).Named(behaviour.GetType().Name).With(new ZyDialog { OpenDuration = Motion.DialogOpen }, behaviour);

    /// <summary>The frame alone, for notices and sheets that the dialog manager does not open.</summary>
    public static Node Panel(Label title, Node body) =>
        new Image(Surfaces.Dialog) { Layout = new StackLayout(Axis.Vertical, Space.Medium) { Across = Align.Stretch } }
            .Sized(Sizes.Dialog).Padded(new Insets(Space.Huge, Space.Large + Space.Tiny, Space.Huge, 48)).Blocking()
            .Holding(title, Panels.Rule(), new Node().Padded(new Insets(Top: Space.Small)).Holding(body.Fill()));

    /// <summary>The round button on the frame's corner. It does nothing until it is bound.</summary>
    public static Button CloseButton() =>
        Button.Icon("Close", Icons.Close, ButtonLooks.Close).Padded(20).Floating().At(Anchor.TopRight, 20, 20);

    /// <summary>A row of buttons at the foot of a dialog. Where they are too wide for it, they narrow alike.</summary>
    public static Node Actions(params ReadOnlySpan<Node> buttons) =>
        new Node { Layout = new StackLayout(Axis.Horizontal, Space.Medium) { Squeezes = true } }.Holding(buttons);

    public static T ClosesDialog<T>(this T button) where T : PointerArea => button.With(new ZyButtonCloseDialog());

    /// <summary>Confetti that falls over the frame for a moment, beneath its words and buttons so that they stay legible.</summary>
    public static Node Celebrated(this Node dialog, float seconds)
    {
        var confetti = dialog.Add(Effects.Confetti());
        confetti.SiblingIndex = 0;
        confetti.Play(seconds);
        return dialog;
    }
}
