using System.Reflection;

namespace Quorvex.Game.Analytics.Testing;

/// <summary>A developers' screen with a button for each logging operation, which it sends with blank arguments.</summary>
public sealed class TallyxEventTestDialog : Component
{
    public required Func<Button> TestButtonTemplate { get; init; }

    public required Node GridArea { get; init; }

    protected override void OnFirstFrame()
    {
        var hub = new TallyxImpl(TallyxSettings.Instance);
        foreach (var operation in typeof(TallyxImpl).GetMethods().Where(method => method.Name.StartsWith("Log")))
        {
            var button = GridArea.Add(TestButtonTemplate().Named(operation.Name));
            button.Text = operation.Name;
            WhileAlive(button.Clicked, () => operation.Invoke(hub, [.. operation.GetParameters().Select(Blank)]));
        }
    }

    // Reflection turns null into zero or false for a value type.
    static object? Blank(ParameterInfo parameter) => parameter.ParameterType == typeof(string) ? "" : null;
}
