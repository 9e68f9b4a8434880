using System.Text.Json.Nodes;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Rules.Poker;
using Quorvex.Game.States.Keeping;

namespace Quorvex.Tests.Poker;

/// <summary>
/// The record of a game in play is read as any file from disk: one that no table could have written is set aside with a
/// line in the log, what it took is given back once and never more than that, and the table plays on.
/// </summary>
public class KeptRecordTests
{
    /// <summary>Ten hands of five credits at a denomination of ten.</summary>
    const long Bet = 500;

    static readonly Records<GameInPlay> Shelf = new("game-in-play");

    /// <summary>Each damage, and what it gives back: never below nothing, nor above what the table takes at the denomination.</summary>
    public static TheoryData<string, long> Damages => new()
    {
        { "an unknown card", Bet },
        { "no bets", Bet },
        { "bets beyond the table's", Bet },
        { "a bet of more coins than the table takes", Bet },
        { "negative bets at another denomination", 0 },
        { "a denomination not offered", Bet },
        { "a game no longer offered", Bet },
        { "a record that does not read", Bet },
    };

    /// <summary>The rehearsal of each family's record, which a table starts as it first rests, writes and reads it back whole.</summary>
    [Fact]
    public async Task Each_familys_record_can_be_rehearsed() => await Task.WhenAll(
        GameInPlay.Rehearse(GameId.TenPlay, 10, Activator.CreateInstance<Quorvex.Game.Poker.Saving.HandInPlay>()),
        GameInPlay.Rehearse(GameId.ClassicKeno, 1, new Quorvex.Game.Keno.KenoRound { Cards = [new(2, [1, 80])], BonusBet = 0, BetCredits = 2, Draw = [5] }));

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_record_that_does_not_fit_is_set_aside_and_its_bet_returned_once(string damage, long returned)
    {
        using var installation = new Installation(Profile.Returning(coins: 100_000));
        var coins = 0L;
        installation.Run(app =>
        {
            app.OpenTable(10, FamilyType.JacksBetter).Deal("Qs Qh 3c 7d 9s");
            coins = CreditManager.Credits;
            Assert.Equal(Bet, GameInPlay.Stored!.BetCoins);
            app.Kill();
        });
        var damaged = installation.Profile;
        installation.Profile = damaged.Having(() => Damage(damage));
        installation.Run(app =>
        {
            app.UntilLoaded().Until("Bet returned");
            Assert.Equal(coins + returned, CreditManager.Credits);
            Assert.Null(GameInPlay.Stored);
            Assert.False(GameInPlay.IsDamaged);

            app.Tap("OK").PastOffer().AsGuest().Wait(1).SitDown(10, FamilyType.JacksBetter).Deal("Ks Kh Kd 4s 4h").HoldAll().Draw();
            coins = CreditManager.Credits;
        });
        installation.Profile = damaged;
        installation.Run(app =>
        {
            app.UntilLoaded().Wait(2);
            Assert.False(app.Sees("Bet returned"));
            Assert.Equal(coins, CreditManager.Credits);
        });
    }

    static void Damage(string damage)
    {
        var kept = Shelf.Get("table")!;
        switch (damage)
        {
            case "an unknown card":
                Shelf.Put("table", KeptRounds.WithRound(kept, round => round["Cards"]![0] = 99));
                break;
            case "no bets":
                Shelf.Put("table", KeptRounds.WithRound(kept, round => round["Bets"] = null));
                break;
            case "bets beyond the table's":
                Shelf.Put("table", KeptRounds.WithRound(kept, round => round["Bets"] = new JsonArray([.. Enumerable.Range(0, 10).Select(_ => (JsonNode?)int.MaxValue)])));
                break;
            case "a bet of more coins than the table takes":
                // Both copies of what was taken say so, as a save changed by hand would.
                GameInPlay.Store(kept with { BetCoins = long.MaxValue / 2 });
                break;
            case "negative bets at another denomination":
                GameInPlay.Store(KeptRounds.WithRound(kept, round => round["Bets"] = new JsonArray([.. Enumerable.Range(0, 10).Select(_ => (JsonNode?)(-4_962))])) with
                {
                    Denomination = 25,
                    BetCoins = -1_240_500,
                });
                break;
            case "a denomination not offered":
                Shelf.Put("table", kept with { Denomination = 7 });
                break;
            case "a game no longer offered":
                Shelf.Put("table", kept with { Game = (Game.Game)999 });
                break;
            default:
                new Records<string>("game-in-play").Put("table", "{ \"Game\": ");
                break;
        }
    }
}
