/*
 * Checks that an `ABTestResponder` takes its result from the test name and group the backend
 * reports. Settings put the player in a group, and the responder is shown only after
 * `ABTestCore.TestResult` has arrived.
 */
using Quorvex.Game.Services.Backend;

namespace Quorvex.Tests.Services.Backend;

public class ABTestTests
{
    [Theory]
    [InlineData("StoreLayout", "New", TestResultType.Test)]
    [InlineData("StoreLayout", "Old", TestResultType.Default)]
    [InlineData("Other", "New", TestResultType.Unset)]
    public void A_responder_follows_the_group_the_backend_put_the_player_in(string test, string group, TestResultType expected) =>
        App.Play(Profile.Returning().WithSetting("StandIns:Test:Name", test).WithSetting("StandIns:Test:Groups", group), app =>
        {
            app.Until(() => ABTestCore.TestResult is not null);
            var responder = app.Show(Logic("Responder", new Responder { TestName = "StoreLayout" })).Require<Responder>();
            // `InTest` is expected only for group New of the responder's own test: Old gives
            // Default, and New in the test Other gives Unset.
            Assert.Equal((expected, expected == TestResultType.Test), (responder.ResultType, responder.InTest));
        });

    [Fact]
    public void Without_tests_a_responder_leaves_the_screen_as_it_was_made() => App.Play(Profile.Bare, app =>
    {
        var node = app.Show(Logic("Responder", new Responder { TestName = "StoreLayout" }));
        // With no tests to follow, the responder is no longer on the node it was made with.
        Assert.Null(node.Get<Responder>());
    });

    sealed class Responder : ABTestResponder
    {
        public bool InTest { get; private set; }

        protected override void SetTestGroup() => InTest = true;
    }
}
