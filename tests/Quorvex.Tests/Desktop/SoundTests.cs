using SkiaSharp;

namespace Quorvex.Tests.Desktop;

public sealed class SoundTests : IDisposable
{
    static readonly Vector2 Collect = new(0, -360);

    readonly TempFolder data = new(), recordings = new();

    public void Dispose()
    {
        data.Dispose();
        recordings.Dispose();
    }

    [WindowFact]
    public void The_window_sounds_the_lobby_music_and_the_collect_clip_when_the_welcome_is_collected()
    {
        var recording = new SoundRecording(recordings["sound.raw"]);
        using var display = new VirtualDisplay();
        using var game = RunningApp.Recorded(display, data.Path, recording.Path);

        // The music is decoded in the background, so on a busy machine it may start after the welcome shows.
        var music = SoundRecording.Clip("lobby-music", seconds: 0.5);
        game.Until("the welcome's button", () => IsGreen(game.ColorAt(Collect)));
        game.Until("the lobby music", () => recording.Find(music, 0, recording.Seconds - 0.6).Likeness > 0.9);
        var pressed = recording.Seconds;
        game.Click(Collect);
        game.Until("the sound after the press", () => recording.Seconds > pressed + 1.5);

        var collect = SoundRecording.Clip("collect");
        // Other sounds start with it (the button's own, the coins), so it is not heard alone.
        Assert.InRange(recording.Find(collect, 0, pressed - 0.1).Likeness, 0, 0.45);
        var collected = recording.Find(collect, pressed - 0.5, pressed + 1);
        Assert.True(collected.Likeness > 0.55, $"The collect clip sounds {collected.Likeness:F2} alike.");
        // A busy machine can make the sound lag the press, so the window is wider than a player would notice.
        Assert.InRange(collected.At - pressed, -0.05, 0.6);
    }

    static bool IsGreen(SKColor color) => color.Green > 140 && color.Red < 140 && color.Blue < 140;
}
