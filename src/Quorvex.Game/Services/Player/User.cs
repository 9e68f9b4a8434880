namespace Quorvex.Game.Services.Player;

/// <summary>The player record of earlier versions, kept so that their saves can be converted.</summary>
public sealed record User
{
    public string FormattedName { get; init; } = "";

    public string ProfilePicBase64 { get; init; } = "";

    /// <summary>In the old unit, each worth 100 coins.</summary>
    public long Credits { get; init; }

    public int Xp { get; init; }

    public int Level { get; init; }

    /// <summary>Whether coins were ever bought on this device.</summary>
    public static bool IsPayer() => Prefs.GetInt("payer") == 1;
}
