namespace Quorvex.Game.Services.Backend;

public enum TestResultType { Default, Test, Unset }

/// <summary>Changes a piece of the screen for the players in one group of one test. It looks each time it is enabled.</summary>
public abstract class ABTestResponder : Component
{
    public required string TestName { get; init; }

    /// <summary>The group that gets the test's variant.</summary>
    public string TestGroupName { get; init; } = "New";

    public TestResultType ResultType { get; private set; } = TestResultType.Unset;

    protected override void OnEnabled() => CheckTestAvailability();

    /// <summary>Without tests in the scene the responder goes, and the screen stays as it was made.</summary>
    public void CheckTestAvailability()
    {
        if (!ABTestCore.IsEnabled)
        {
            Destroy();
            return;
        }
        if (ABTestCore.TestResult is not { } result)
            return;
        if (result.TestName != TestName)
            ResultType = TestResultType.Unset;
        else if (result.GroupName == TestGroupName)
        {
            SetTestGroup();
            ResultType = TestResultType.Test;
        }
        else
        {
            SetDefaultGroup();
            ResultType = TestResultType.Default;
        }
    }

    protected abstract void SetTestGroup();

    protected virtual void SetDefaultGroup() { }
}
