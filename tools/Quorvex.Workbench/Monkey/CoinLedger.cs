using System.Diagnostics;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Workbench.Monkey;

/// <summary>
/// Watches the wallet and names the cause of every change from the code that made it. A change with no cause, or a
/// balance below zero, is a coin that the game made up or lost.
/// </summary>
public sealed class CoinLedger : IDisposable
{
    // The parts of the game that may move coins, what moving them means there, and whether they are a round's bet or pay.
    // The first namespace that holds the code wins, so the narrower come first.
    static readonly (string Namespace, string Cause, bool OfARound)[] Causes =
    [
        ("Quorvex.Game.Poker.Spin.Lesson", "the spin lesson", false),
        ("Quorvex.Game.Keno.Lesson", "the keno lesson", false),
        ("Quorvex.Game.Poker", "a bet or a win", true),
        ("Quorvex.Game.Keno", "a keno bet or win", true),
        ("Quorvex.Game.States.Keeping", "a kept game's bet returned", false),
        ("Quorvex.Game.Meta", "an award", false),
        ("Quorvex.Game.Shell.Levels", "a level-up", false),
        ("Quorvex.Game.Services", "a purchase, sign-in or merge", false),
        ("Quorvex.Game.Contests", "a contest's entry or prize", false),
        ("Quorvex.Game.Adviser", "the lesson", false),
    ];

    const string Returning = "Quorvex.Game.States.Keeping";

    readonly IDisposable subscription;
    readonly TextWriter? journal;
    bool marking;

    /// <param name="journal">
    /// Where each balance is written, with what made it and what kind of change it was (<see cref="SoakJournal"/>),
    /// before the frame that holds it is saved; and then, at the start of the next frame, <see cref="SoakJournal.SavedMark"/>.
    /// </param>
    public CoinLedger(TextWriter? journal = null)
    {
        Balance = CreditManager.Credits;
        subscription = CreditManager.OnCreditsChange.Subscribe(Change);
        this.journal = journal;
        Write("start", SoakJournal.Start);
    }

    public long Balance { get; private set; }

    /// <summary>How many coins each cause moved, in and out.</summary>
    public Dictionary<string, (long In, long Out)> Moved { get; } = [];

    public string? Fault { get; private set; }

    /// <summary>Catches a balance that changed without a word to anyone.</summary>
    public void Check()
    {
        if (CreditManager.Credits != Balance)
            Fault ??= $"The balance went from {Balance} to {CreditManager.Credits} unannounced.";
    }

    public void Dispose() => subscription.Dispose();

    void Change(long coins)
    {
        var delta = coins - Balance;
        Balance = coins;
        if (delta == 0)
            return;

        var (cause, payer, kind) = CauseOf(new StackTrace());
        Write(payer, kind switch
        {
            Kind.Round => delta < 0 ? SoakJournal.Bet : SoakJournal.Pay,
            Kind.Return => SoakJournal.Return,
            _ => SoakJournal.Other,
        });
        if (cause is null)
            Fault ??= $"{delta:+#;-#} coins with no cause:\n{new StackTrace()}";
        else if (coins < 0)
            Fault ??= $"The balance fell to {coins} through {cause}.";
        else
        {
            var (added, taken) = Moved.GetValueOrDefault(cause);
            Moved[cause] = delta > 0 ? (added + delta, taken) : (added, taken - delta);
        }
    }

    void Write(string payer, string kind)
    {
        if (journal is null)
            return;
        journal.WriteLine($"{Balance} {payer} {kind}");
        journal.Flush();
        if (marking || kind == SoakJournal.Start)
            return;

        // Work posted now runs at the start of the next frame, once this one is saved.
        marking = true;
        MainThread.Post(() =>
        {
            marking = false;
            journal.WriteLine(SoakJournal.SavedMark);
            journal.Flush();
        });
    }

    enum Kind { Round, Return, Other }

    /// <summary>The kind of cause, the type of the game's that paid or took, and whether that was a round's or a return.</summary>
    static (string? Cause, string Payer, Kind Kind) CauseOf(StackTrace stack)
    {
        foreach (var frame in stack.GetFrames())
        {
            var type = frame.GetMethod()?.DeclaringType;
            var name = type?.FullName ?? "";
            if (Causes.FirstOrDefault(entry => name.StartsWith(entry.Namespace + ".", StringComparison.Ordinal)) is { Cause: { } cause } found)
                return (cause, PayerOf(type!), found.OfARound ? Kind.Round : found.Namespace == Returning ? Kind.Return : Kind.Other);
        }
        return (null, "unknown", Kind.Other);
    }

    // A lambda or a routine is compiled into a nested type: the payer is the type that wrote it.
    static string PayerOf(Type type) => type.DeclaringType is { } outer && type.Name.Contains('<') ? PayerOf(outer) : type.Name;
}
