using Quorvex.Content.Dialogs;
using Quorvex.Content.Scenes;
using Quorvex.Game.Services.Purchasing;
using Quorvex.Local;
using Quorvex.Platform.Services;

namespace Quorvex.Hosting;

/// <summary>The app, put together. Its state is static, so there is one to a process or load context.</summary>
public sealed class QuorvexApp : IDisposable
{
    readonly LogFile log;

    /// <summary>Opens the player's data and provides the services. Nothing runs until <see cref="Boot"/>.</summary>
    /// <exception cref="DataFolderInUseException">Another copy has the folder open.</exception>
    public QuorvexApp(AppOptions options)
    {
        Clock.Provider = options.Clock;
        Rng.Source = options.Seed is { } seed ? new Random(seed) : Rng.Source;
        Device.IsDebugBuild = options.IsDebugBuild;
        Device.LaunchAddress = options.LaunchAddress;
        Outside.Provide(options.Shell);

        log = new LogFile(Path.Combine(options.DataFolder, "logs"));
        DataFolder.Trouble.Subscribe(text => options.Shell.ShowMessage(Device.ProductName, text));
        DataFolder.Open(options.DataFolder);
        Settings.Load(DataFolder.Location);
        ProductCatalog.ReadAhead();

        Outside.Provide<IServiceSheets>(new ServiceSheets());
        LocalServices.Provide();
        SceneCatalog.Define(options.Families);
    }

    /// <summary>The cover that shows first takes a while to paint, and is painted while the app is put together.</summary>
    public void Boot()
    {
        LoadingCover.PaintAhead();
        Stage.Load(BootScene.Name);
    }

    /// <summary>Closes properly: pause, then the disable and destroy hooks, then the last save.</summary>
    public void Dispose()
    {
        Engine.Shutdown();
        DataFolder.Close();
        log.Dispose();
    }

    /// <summary>Ends as a killed process does: no hook runs, and what this frame wrote is lost.</summary>
    public void Kill()
    {
        DataFolder.Abandon();
        log.Dispose();
    }
}
