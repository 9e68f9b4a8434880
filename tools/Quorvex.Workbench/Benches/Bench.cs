namespace Quorvex.Workbench.Benches;

/// <summary>
/// A sheet for trying parts that no screen of the game places. It lies over the lobby and under the masthead, whose
/// meter shows what they pay, and the dialogs they open come above it.
/// </summary>
static class Bench
{
    const int Layer = Layers.Menu + 50;

    public static Node Sheet(string name, string title, Node body) => Group(name,
            Image.Solid(Palette.Night).Fill().Blocking().Faded(0.8f),
            Dialog.Panel(Label.Title(title), body).Sized(Sizes.WideDialog).At(0, -60))
        .OnLayer(Layer);

    /// <summary>A label that shows <paramref name="text"/> as it changes.</summary>
    public static Label Live(Label label, Func<string> text) => label.With(new Readout { Target = label, Text = text });
}
