using System.Diagnostics;

namespace Quorvex.Tests.Workbench;

/// <summary>
/// The workbench's drive as a tester runs it: its own process, lines on its standard input, and what it prints. Each case
/// forces what a game would leave to chance and reads what the game paid; a returning player starts with 2,000 credits
/// of 5 coins.
/// </summary>
public class DriveCommandTests
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    static string Coins(int credits) => $"coins {credits * 5}";

    /// <summary>Each family's case: its script, and lines that what it prints must hold, the coins after it last.</summary>
    public static TheoryData<string, string, string[]> Cases => new()
    {
        {
            "a forced keno draw", """
            scene ClassicKeno
            tap BET ONE
            spots 3 14 25 36
            balls 3 14 25 36
            tap START
            until-state Draw
            until-state Pick
            readout
            """,
            ["card A: bet 1, picks 3 14 25 36, hits 3 14 25 36, win 100", Coins(2000 - 1 + 100)]
        },
        {
            // Cards A to D hit 3 of 4, 2 of 5, 3 of 3 and 2 of 6; the round costs the four cards and one card's bonus bet.
            "an MQL keno multiplier on the last ball", """
            scene FourCardMQL
            tap CARD A
            spots 3 14 25 36
            tap CARD B
            spots 38 47 59 66 71
            tap CARD C
            spots 7 18 72
            tap CARD D
            spots 29 41 55 60 63 78
            tap ALL CARDS
            balls 14 61 38 2 47 19 3 33 50 7 25 44 18 29 72 54 10 70 41 12
            multiplier 3 20
            tap START
            until-state Draw
            until-state Pick
            readout
            """,
            ["card A: bet 1, picks 3 14 25 36, hits 3 14 25, win 15", "card C: bet 1, picks 7 18 72, hits 7 18 72, win 138", "multiplier 3",
             Coins(2000 - 5 + 15 + 138)]
        },
        {
            // The ball gives A and B their missed 36, and D one of its four missed spots; the bonus bet is as large as the cards'.
            "a Nevrin landing", """
            scene Nevrin
            tap CARD A
            spots 3 14 25 36
            tap CARD B
            spots 36 38 47
            tap CARD C
            spots 7 18 72
            tap CARD D
            spots 29 41 55 60 63 78
            tap ALL CARDS
            balls 3 61 14 2 38 19 25 33 47 50 7 44 18 54 72 10 29 70 41 12
            nevrin
            tap START
            until-state Draw
            until-state Pick
            readout
            """,
            ["card A: bet 1, picks 3 14 25 36, hits 3 14 25 36, win 123", "card B: bet 1, picks 36 38 47, hits 36 38 47, win 55", Coins(2000 - 8 + 123 + 55 + 55 + 3)]
        },
        {
            // Five of eight spots pay 5, and the two eggs hatched on 14 and 61 multiply that by 4.
            "a Grondak egg", """
            scene Grondak
            tap BET ONE
            spots 3 14 25 38 47 59 66 72
            balls 14 61 38 2 47 19 72 33 50 8 66 41 77 29 5 54 10 70 36 44
            eggs 14 61 80
            tap START
            until-state Draw
            until-state Pick
            readout
            """,
            ["card A: bet 1, picks 3 14 25 38 47 59 66 72, hits 14 38 47 66 72, win 20", "multiplier 4", "eggs 14 61 80", Coins(2000 - 1 + 20)]
        },
        {
            // Three of six spots, the last ball among them, pay 2 and open twelve free games at double pay, each forced to three hits.
            "a Sethara trigger", $"""
            scene Sethara
            tap SPEED
            tap SPEED
            tap BET ONE
            spots 5 15 25 35 45 55
            balls 5 15 1 2 3 4 6 7 8 9 10 11 12 13 14 16 17 18 19 25
            tap START
            {string.Join('\n', Enumerable.Range(1, 12).Reverse().Select(left => $"until-readout free games owed {left}\nballs 5 15 35 1 2 3 4 6 7 8 9 10 11 12 13 14 16 17 18 19"))}
            until-readout free games owed 0
            until-state Pick
            readout
            """,
            [Coins(2000 - 1 + 2 + 12 * 2 * 2)]
        },
        {
            // Kings held: six lines of jacks or better at 5 and three of three of a kind at 15, all times 10, for nine lines at 6.
            "an MQL spin multiplier of 10", """
            scene MQLSpin
            multiplier 10
            tap LINES
            tap LINES
            tap LINES
            tap LINES
            tap LINES
            tap LINES
            tap LINES
            tap LINES
            tap BONUS
            cards Ks Kh 4c 7d 9s  Kd 4h 8c  7s 7h 2c  Qd 9c Qs
            tap DEAL
            until-tap DRAW
            tap Card 1
            tap Card 2
            tap DRAW
            until-state Idle
            readout
            """,
            ["hand 1: bet 54: 9 lines at 5 and 1 bonus, Ks Kh 4h 7h 9c, JacksBetter, win 750", "multiplier 10", Coins(2000 - 54 + 750)]
        },
        {
            // The bonus comes with the deal, and the four kings held with their fifth fill every line of the three hands: nine at 125.
            "Lumidra at weight 999", """
            scene SpinLumidra
            lumidra 999
            cards Ks Kh Kd Kc 2s
            tap BET MAX
            until CHOOSE YOUR FIFTH CARD
            until-tap DRAW
            tap Card 1
            tap Card 2
            tap Card 3
            tap Card 4
            tap Card 5
            tap DRAW
            until-state Idle
            readout
            """,
            ["hand 1: bet 54: 9 lines at 5 and 1 bonus, Ks Kh Kd Kc 2s, FourKind, win 1125", Coins(2000 - 3 * 54 + 3 * 1125)]
        },
        {
            // A dealt royal at bonus bet 2 with a deal multiplier won is paid at 20 times its 4,000.
            "a DMQL dealt royal at bonus bet 2", """
            scene DMQL_SinglePlay
            multiplier 3
            cards Th Jh Qh Kh Ah
            tap BET MAX
            until-state Rollup
            readout
            until-state Idle
            readout
            """,
            ["hand 1: bet 5 and 2 bonus, Th Jh Qh Kh Ah, RoyalFlush, win 80000", "deal multiplier 20, draw multiplier 1", Coins(2000 - 7 + 80_000)]
        },
        {
            // Four aces and three of a kind pay 800 and 15 at the maximum bet, which the lesson's games pay in credits of its own
            // denomination: 160 and 3. Then comes its award of 1,000 coins.
            "the spin lesson", """
            lesson spin
            tap DEAL
            until TAP TO HOLD CARDS AND DRAW THE BEST HAND
            tap Card 2
            tap Card 4
            tap Card 5
            tap DRAW
            until-tap DEAL
            tap DEAL
            until HOLD THE JACKS AND GO FOR A 3 OF A KIND!
            tap Card 2
            tap Card 3
            tap DRAW
            until-tap COLLECT
            tap COLLECT
            readout
            """,
            [Coins(2000 + 160 + 3 + 200)]
        },
        {
            // Four of seven spots pay 2 at bet 1, six of ten 24 a credit at bet 8, then the lesson's award of 1,000 coins.
            "the keno lesson", """
            lesson keno
            until Press Bet One to increase your bet.
            tap BET ONE
            until Mark 7 spots.
            spots 1 2 3 4 5 6 7
            until Great! Now, press Start to draw the numbers.
            tap START
            until-state Draw
            until-state Pick
            until Press Bet Max to set your bet.
            tap BET MAX
            until Mark 10 spots.
            spots 8 9 10
            tap START
            until-state Draw
            until-state Pick
            until You completed the tutorial! You have been awarded 1000 coins. Tap to continue.
            readout
            """,
            ["card A: bet 8, picks 1 2 3 4 5 6 7 8 9 10, hits 1 3 4 5 6 8, win 192", Coins(2000 - 1 + 2 - 8 + 192 + 200)]
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Drive_forces_each_familys_case_and_reads_out_what_it_paid(string family, string script, string[] expected)
    {
        var (code, printed, complaints) = Drive(["--tester"], script);

        Assert.True(code == 0, $"{family}: drive ended with {code}: {complaints}");
        var lines = printed.Split('\n');
        Assert.All(expected, line => Assert.Contains(line, lines));
        Assert.Equal(expected[^1], lines.Last(line => line.StartsWith("coins ", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_help_names_every_verb_and_a_verb_that_needs_the_testers_build_says_how_to_start_it()
    {
        var (_, help, _) = Drive(["--help"], "");
        Assert.All(Script.Verbs, verb => Assert.Contains($"\n  {verb.Usage} ", help));
        Assert.Contains("--tester", help);

        var (code, _, complaints) = Drive([], "scene ClassicKeno\nballs 1 2 3\ntexts");
        Assert.Equal(1, code);
        Assert.Contains("\"balls\" needs the tester's build, with its forced-draw panel and PICK: start drive with --tester.", complaints);
    }

    /// <summary>Runs the workbench's drive on these lines and returns its exit code and what it printed on each stream.</summary>
    static (int Code, string Printed, string Complaints) Drive(string[] options, string script)
    {
        var workbench = Path.Combine(AppContext.BaseDirectory, "Quorvex.Workbench.dll");
        using var process = Process.Start(new ProcessStartInfo("dotnet", [workbench, "drive", .. options])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var printed = process.StandardOutput.ReadToEndAsync();
        var complaints = process.StandardError.ReadToEndAsync();
        foreach (var line in script.Split('\n'))
            process.StandardInput.WriteLine(line.Trim());
        process.StandardInput.Close();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"drive did not end within {Patience.TotalMinutes} minutes. It printed: {printed.Result}");
        }
        return (process.ExitCode, printed.Result.ReplaceLineEndings("\n"), complaints.Result);
    }
}
