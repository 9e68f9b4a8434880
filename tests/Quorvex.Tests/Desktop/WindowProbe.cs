/*
 * Starts the real desktop host with a small scene in place of the game. The scene changes colour
 * or writes to Prefs when it is clicked, scrolled, typed into, paused or destroyed. A test in
 * another process then reads the pixels and the saved values. The probe is itself a component of
 * the scene, which is how the lifecycle hooks reach it.
 */
using Quorvex.Content.Theme;
using Quorvex.Desktop;
using Quorvex.Hosting;
using SkiaSharp;

namespace Quorvex.Tests.Desktop;

/// <summary>A scene for the real window that saves whatever reaches it, so that a test can read it from outside.</summary>
sealed class WindowProbe : Component
{
    public static readonly Vector2 Lamp = new(-600, 300), Field = new(0, 0), Quit = new(600, -300);
    /// <summary>
    /// These must stay distinct, as tests tell the lamp's state and the bare background apart by
    /// the colour at one point.
    /// </summary>
    public static readonly SKColor Unlit = SKColors.Red, Lit = SKColors.Lime, Ground = SKColors.Blue;

    static int Main(string[] args) => DesktopHost.Run(new(), shell =>
    {
        var app = new QuorvexApp(new(args[0], shell));
        return new(() => Stage.Add(Scene()), app.Dispose);
    });

    protected override void OnAppPaused(bool paused) => Note("hooks", paused ? "pause" : "resume");

    protected override void OnDisabled() => Note("hooks", "disable");

    /// <summary>
    /// The last note of an orderly exit, so tests that read it back also show that saving comes
    /// after destruction.
    /// </summary>
    protected override void OnDestroyed() => Note("hooks", "destroy");

    static Node Scene()
    {
        var style = new TextStyle(Fonts.Text, 40, SKColors.Black);
        var light = Image.Solid(Unlit).Fill();
        var look = new TextInputLook(Sprite.White, Sprite.White, style, SKColors.Gray, SKColors.Black);
        var scene = Group("Probe",
            Image.Solid(Ground).Fill(),
            new PointerArea().At(Lamp.X, Lamp.Y).Sized(60, 60).Holding(light).As(out var lamp),
            new TextInput(look, "Type here").At(Field.X, Field.Y).Sized(600, 80).As(out var field),
            new PointerArea().At(Quit.X, Quit.Y).Sized(60, 60).OnClick(Engine.Quit));

        lamp.Clicked.Subscribe(() =>
        {
            light.Tint = light.Tint == Lit ? Unlit : Lit;
            Note("pointer", "click");
        });
        lamp.Scrolled.Subscribe(notches => Note("pointer", $"wheel {notches}"));
        // Replaces the earlier text, unlike the notes, which add up.
        field.Submitted.Subscribe(text => Prefs.SetString("text", text));
        return scene.With(new WindowProbe());
    }

    /// <summary>
    /// Appends a word to what is stored: "click", then "wheel -1", gives "click wheel -1". Notes
    /// outlive the process, so a second run on the same folder continues the list; TrimStart drops
    /// the space before the first.
    /// </summary>
    static void Note(string key, string what) => Prefs.SetString(key, $"{Prefs.GetString(key)} {what}".TrimStart());
}
