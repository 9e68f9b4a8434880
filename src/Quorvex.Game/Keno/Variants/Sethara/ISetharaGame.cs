using Quorvex.Game.States.Keeping;

namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>What the Sethara states ask of a Sethara game, on one card or on four.</summary>
public interface ISetharaGame : IKeptPart
{
    bool IsBonusRound { get; }

    /// <summary>Only while the bonus state is entered from the game that began it.</summary>
    bool ShouldRunBonusState { get; }

    /// <summary>From the end of the last free game until its count-up.</summary>
    bool WasBonusRound { get; }

    /// <summary>What closes over the board as the bonus begins and as it ends; null on a screen without it.</summary>
    ISetharaDoors? Doors { get; }

    /// <summary>As the doors start to close over the bonus.</summary>
    void OnBonusStarting();

    /// <summary>Behind the closed doors: the board is set for the first free game.</summary>
    void OnBonusBegin();

    /// <summary>The bonus's whole win, the game's that began it with it; the bonus is over once it is read.</summary>
    int TakeBonusWinnings();

    /// <summary>A bonus has begun and is not yet paid.</summary>
    bool OwesBonus { get; }

    /// <summary>A kept bonus, its part given back, is paid at once; <paramref name="drawn"/> are the numbers of the free game it was drawing.</summary>
    void SettleKeptBonus(int[]? drawn);

    /// <summary>The Sethara game of the screen, if the screen's is one.</summary>
    static ISetharaGame? Current => KenoGame.Instance as ISetharaGame;
}

/// <summary>The doors of a Sethara screen, which close over the board as a bonus begins and as it ends.</summary>
public interface ISetharaDoors
{
    void StartBonus(Action panelsClosedCallback, Action panelsOpenedCallback);

    void EndBonus(int bonusWinnings, Action panelsClosedCallback, Action panelsOpenedCallback);
}
