namespace Quorvex.Game.States.Keeping;

/// <summary>
/// A part of a table whose state a game in play must carry to be finished after a restart: a bet made in the table's
/// own terms, a multiplier rolled or waiting, a prize drawn, free games owed. The keeper asks every such part on the
/// table each time it keeps the game, and gives each its values back before it puts the game back on the table.
/// </summary>
public interface IKeptPart
{
    /// <summary>Unique on its table, and the same from one version to the next.</summary>
    string KeptName { get; }

    /// <summary>What the game in play needs of this part now; null when it holds nothing for it.</summary>
    int[]? Keep();

    /// <summary>Whether kept values, read from disk, are ones this part could have given; null kept values, when it kept none.</summary>
    bool Fits(int[]? kept);

    /// <summary>Puts back values that <see cref="Fits"/> accepted; null when it kept none.</summary>
    void TakeBack(int[]? kept);
}
