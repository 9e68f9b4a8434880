namespace Quorvex.Game;

/// <summary>Every game of the code base, whether this edition offers it or not. The numbers are stored, so only append.</summary>
public enum Game
{
    SinglePlay, TriplePlay, FivePlay, TenPlay,
    Spin, SpinDeluxe, TripleSpin, MQLSpin, SpinLumidra, QVSpin,
    Orbisk, QV, MQL, DMQL, FiftyPlay, HundredPlay,
    ClassicKeno, Sethara, FourCardKeno, EightCardKeno, MultiCardKeno, QVKeno,
    FourCardNew, FourCardSethara, FourCardGrondak, FourCardSuperPays, FourCardQV, FourCardMQL, FourCardBonusPays,
    Nevrin, EightCard, Grondak,
}
