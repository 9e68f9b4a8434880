/*
 * Answers each line of five cards with the expected values of its holds, on one line and with nine
 * decimals, using the adviser of the family given. It reads until the input ends and skips blank
 * lines. The first line that cannot be read or analysed stops the run with 1, after the answers
 * already printed.
 */
using System.CommandLine;
using Quorvex.Rules.Adviser;
using Quorvex.Rules.Poker;

namespace Quorvex.Workbench.Commands;

sealed class HoldsCommand : Command
{
    public HoldsCommand() : base("holds", "Read five card codes a line and print the expected values of the 32 holds")
    {
        var family = new Argument<Family>("family") { Description = "A paytable code, such as F0SF0", HelpName = "family" };
        Add(family);
        SetAction(parsed => Run(parsed.GetValue(family)));
    }

    static int Run(Family family)
    {
        if (StoplightBinding.GetGame(family) is not { } adviser)
            return Fail($"No stoplight file found for family {family}");

        while (Console.ReadLine() is { } line)
        {
            if (string.IsNullOrWhiteSpace(line))
                continue;

            try
            {
                // Spaces, tabs and commas all separate cards, and runs of them count as one, so
                // "a, b" gives two fields.
                var cards = line.Split([' ', '\t', ','], StringSplitOptions.RemoveEmptyEntries);
                var advice = adviser.Analyse([.. cards.Select(Code)]);
                Console.WriteLine(string.Join(' ', advice.ExpectedValues.Select(value => $"{value:F9}")));
            }
            catch (Exception failure) when (failure is FormatException or ArgumentException)
            {
                return Fail($"{line}: {failure.Message}");
            }
        }
        return 0;
    }

    /// <summary>
    /// A card may be given as a number, which is used as it stands, or as text for Card.Parse.
    /// </summary>
    static int Code(string card) => int.TryParse(card, out var code) ? code : Card.Parse(card).Eval;

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
