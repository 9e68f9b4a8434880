using Quorvex.Content.Families;
using Quorvex.Platform.Services;

namespace Quorvex.Hosting;

/// <summary>What differs between the window, the workbench and the tests.</summary>
public sealed record AppOptions(string DataFolder, IHostShell Shell)
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes every shuffle and spin repeatable.</summary>
    public int? Seed { get; init; }

    public bool IsDebugBuild { get; init; }

    /// <summary>The game families that the app is put together with: this edition's own unless a host asks for more.</summary>
    public IReadOnlyList<GameFamily> Families { get; init; } = FamilyList.Shipped;

    /// <summary>The link the app was started with.</summary>
    public string? LaunchAddress { get; init; }
}
