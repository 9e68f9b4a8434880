namespace Quorvex.Game.Shell.Development;

/// <summary>
/// A developers' field that sets a value when one is entered. Unless the <see cref="Setting"/> is on, which this
/// edition ships off, it removes its object as soon as it is created, so it never acts.
/// </summary>
public abstract class InputFieldTest : Component
{
    public const string Setting = "Features:DeveloperInputs";

    public required TextInput Input { get; init; }

    public static bool IsSwitchedOn => Settings.Get(Setting, false);

    /// <summary>Runs with <see cref="Input"/>'s text each time Enter is pressed in it.</summary>
    protected abstract void OnSetInputValue();

    protected override void OnCreated()
    {
        if (!IsSwitchedOn)
            Node.Destroy();
    }

    protected override void OnFirstFrame() => WhileAlive(Input.Submitted, _ => OnSetInputValue());
}
