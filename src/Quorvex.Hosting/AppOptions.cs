using Quorvex.Content.Families;
using Quorvex.Platform.Services;

namespace Quorvex.Hosting;

/// <summary>What differs between the window, the workbench and the tests.</summary>
public sealed record AppOptions(string DataFolder, IHostShell Shell)
{
    // The one place above the platform that chooses the machine's clock: a host that steps time gives its own.
#pragma warning disable RS0030
    public TimeProvider Clock { get; init; } = TimeProvider.System;
#pragma warning restore RS0030

    /// <summary>Makes every shuffle and spin repeatable.</summary>
    public int? Seed { get; init; }

    public bool IsDebugBuild { get; init; }

    /// <summary>The game families that the app is put together with: this edition's own unless a host asks for more.</summary>
    public IReadOnlyList<GameFamily> Families { get; init; } = FamilyList.Shipped;

    /// <summary>The link the app was started with.</summary>
    public string? LaunchAddress { get; init; }
}
