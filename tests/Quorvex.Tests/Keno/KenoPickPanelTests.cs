using Quorvex.Game.Keno;

namespace Quorvex.Tests.Keno;

/// <summary>The developers' forced-draw panel of the tester's build: PICK opens it, and its cells decide the next draw.</summary>
public class KenoPickPanelTests
{
    static Profile Tester => Profile.Returning(100_000) with { IsDebugBuild = true };

    // It opens over the table preset to 1 to 20, refuses a 21st number, takes a number off and another on at the end,
    // and the next draw brings the chosen numbers first in that order; the next round begins with the panel empty.
    [Fact]
    public void The_panel_opens_preset_takes_taps_and_forces_the_next_draw_in_the_order_marked() => App.Play(Tester, app =>
    {
        app.Scene(App.ClassicKeno).Tap("BET ONE").Spots(5, 42, 77);
        Assert.False(app.CanTap("Force 1"));
        app.Tap("PICK");
        var panel = KenoPick.Current;
        int[] Marked() => [.. panel.BoardValues.Where(cell => cell.IsPicked).Select(cell => cell.Number)];
        Assert.True(app.CanTap("Force 1"));
        Assert.Equal(Enumerable.Range(1, 20), panel.Picked);
        Assert.Equal(Enumerable.Range(1, 20), Marked());

        app.Tap("Force 42");
        Assert.Equal(Enumerable.Range(1, 20), panel.Picked);
        app.Tap("Force 5").Tap("Force 42").Tap("Force 77");
        int[] forced = [.. Enumerable.Range(1, 20).Where(number => number != 5), 42];
        Assert.Equal(forced, panel.Picked);
        Assert.Equal(forced.Order(), Marked());

        app.Tap("DONE");
        Assert.False(app.CanTap("Force 1"));
        app.PlayRound();
        Assert.Equal(forced, KenoGame.Current.CurrentDrawBag.Chosen);
        Assert.Equal(1, KenoGame.Current.Cards[0].Hits);
        Assert.Empty(panel.Picked);
        Assert.Empty(Marked());

        // Cleared, it leaves the draw to the bag.
        app.Tap("PICK").Tap("CLEAR");
        Assert.Empty(panel.Picked);
        app.Tap("DONE").PlayRound();
        var drawn = KenoGame.Current.CurrentDrawBag.Chosen;
        Assert.Equal(20, drawn.Distinct().Count());
        Assert.NotEqual(Enumerable.Range(1, 20), drawn);
    });
}
