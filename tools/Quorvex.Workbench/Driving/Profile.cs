using Quorvex.Content.Families;

namespace Quorvex.Workbench.Driving;

/// <summary>Who plays, when and on what: everything a driven app starts from.</summary>
public sealed partial record Profile
{
    /// <summary>A player who has never started the game.</summary>
    public static Profile New { get; } = new();

    /// <summary>The engine and the services on an empty stage, without the boot scene.</summary>
    public static Profile Bare { get; } = new() { Boots = false };

    public int Seed { get; init; } = 1;

    /// <summary>A Tuesday noon, clear of the turn of any day or week.</summary>
    public DateTimeOffset Now { get; init; } = new(2030, 1, 8, 12, 0, 0, TimeSpan.Zero);

    public (int Width, int Height) Window { get; init; } = (1280, 720);

    public bool Boots { get; init; } = true;

    public bool IsDebugBuild { get; init; }

    /// <summary>
    /// Whether the steps that begin once the start has loaded, such as reaching the lobby or sitting down at a table, first
    /// wait until every motion on the screen has ended, so that what follows does not depend on how long the start took,
    /// as a picture needs.
    /// </summary>
    public bool RestsAfterStart { get; init; }

    /// <summary>How many of the latest log entries the driver keeps: all of them, unless a long run asks for fewer.</summary>
    public int LogKept { get; init; } = int.MaxValue;

    public string? LaunchAddress { get; init; }

    /// <summary>Families beyond the code base's own, made afresh in each run's load context.</summary>
    internal Func<IEnumerable<GameFamily>>? ExtraFamilies { get; init; }

    internal Action? SaveData { get; init; }

    internal Action? Prepare { get; init; }

    /// <summary>Writes the player's stored data, once, before the first start.</summary>
    public Profile Having(Action write) => this with { SaveData = SaveData + write };

    /// <summary>Runs at every start, after the services are provided and before the boot scene loads.</summary>
    public Profile BeforeEachStart(Action prepare) => this with { Prepare = Prepare + prepare };

    /// <summary>Puts the app together with one more family, as a line of the registration list would.</summary>
    public Profile WithFamily(Func<GameFamily> family) => this with { ExtraFamilies = () => [.. ExtraFamilies?.Invoke() ?? [], family()] };

    public Profile WithSetting(string key, string value) => BeforeEachStart(() => Settings.Override(key, value));
}
