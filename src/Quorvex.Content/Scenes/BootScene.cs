using Quorvex.Content.Audio;
using Quorvex.Content.Dialogs;
using Quorvex.Game.Shell.Levels;

namespace Quorvex.Content.Scenes;

/// <summary>The objects that start the app. All of them live for the whole run.</summary>
public static class BootScene
{
    public const string Name = "Mother";

    public static IEnumerable<Node> Build() =>
    [
        Group("App",
        [
            DialogCatalog.Manager(),
            NoticeDialogs.Notification(),
            Overlays.Build(),
            SoundNodes.App(),
            Logic("Levels", new XPLevelProgression()),
        ]).With(new KeepAcrossLoads()),
    ];
}
