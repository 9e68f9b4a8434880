/*
 * Covers three small shared helpers: the description lookup for enum members, the object pool and
 * the button that must be held.
 */
using System.ComponentModel;
using Quorvex.Game.Analytics;
using Quorvex.Game.Shell.Common;
using Quorvex.Platform.Input;

namespace Quorvex.Tests.Shell.Common;

public class SharedPiecesTests
{
    /// <summary>
    /// One member has a description and one has none, to take both paths of the lookup.
    /// </summary>
    enum Suit
    {
        [Description("Hearts and more")] Hearts,
        Spades,
    }

    [Fact]
    public void A_member_is_named_by_its_description_or_else_by_its_name() =>
        Assert.Equal(["Hearts and more", "Spades", "Email"],
            new Enum[] { Suit.Hearts, Suit.Spades, UserLoginMethod.Email }.Select(EnumEx.GetEnumDescription));

    [Fact]
    public void A_pool_hands_out_its_copies_then_new_ones_and_takes_them_back_in_order() => App.Play(Profile.Bare, app =>
    {
        var parked = app.Show(new Node("Parked"));
        var made = 0;
        // One copy is made in advance; the second Get finds the pool empty and calls the factory,
        // hence "copy 2".
        var pool = new ObjectPool<Label>(() => Label.Strong($"copy {++made}"), parked, initialCount: 1);

        var (first, second) = (pool.Get(), pool.Get());
        Assert.Equal(("copy 1", "copy 2"), (first.Text, second.Text));

        pool.Return(second);
        pool.Return(first);
        Assert.All([first, second], label => Assert.True(label.Parent == parked && !label.Active));
        // Copies come back first in, first out: second was returned first and so leaves first. The
        // third Get finds nothing left and makes "copy 3".
        Assert.Same(second, pool.Get());
        Assert.Same(first, pool.Get());
        Assert.Equal("copy 3", pool.Get().Text);
    });

    /// <summary>
    /// The button keeps its default hold time, which must lie between 0.9 and 3 seconds for these
    /// rows to pass. The wait after the release would expose a late or repeated event.
    /// </summary>
    [Theory]
    [InlineData(3.0, 1)]
    [InlineData(0.9, 0)]
    public void A_press_held_for_its_time_tells_once(double seconds, int told) => App.Play(Profile.Bare, app =>
    {
        var button = app.Show(Button.Primary("Hold").With(new HoldButton()));
        var times = 0;
        button.Require<HoldButton>().OnHoldPressed.Subscribe(() => times++);
        var middle = Screen.ToPixels(button.CanvasPosition);

        app.Send(new PointerPressed(middle)).Wait(seconds).Send(new PointerReleased(middle)).Wait(2);
        Assert.Equal(told, times);
    });
}
