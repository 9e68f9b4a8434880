using Quorvex.Workbench.Isolation;

namespace Quorvex.Workbench.Driving;

/// <summary>The app on one machine: a scratch data folder and a clock that outlast each run.</summary>
public sealed class Installation(Profile profile) : IDisposable
{
    /// <summary>What the next run starts from. Its time moves on with each run.</summary>
    public Profile Profile { get; set; } = profile;

    public string Folder { get; } = Directory.CreateTempSubdirectory("quorvex-").FullName;

    /// <summary>
    /// Starts the app with fresh statics, plays <paramref name="journey"/>, and closes it properly unless it was killed.
    /// The game's statics mean something only inside the journey.
    /// </summary>
    public Installation Run(Action<App> journey)
    {
        var (start, folder, endedAt) = (Profile, Folder, Profile.Now);
        FreshContext.Run(() =>
        {
            using var app = new App(start, folder);
            journey(app);
            app.Close();
            endedAt = Clock.Provider.GetUtcNow();
        });
        Profile = start with { Now = endedAt, SaveData = null, LaunchAddress = null, Seed = start.Seed + 1 };
        return this;
    }

    /// <summary>Lets time pass while the app is closed.</summary>
    public Installation Later(TimeSpan time)
    {
        Profile = Profile with { Now = Profile.Now + time };
        return this;
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
