using Quorvex.Content.Families;

namespace Quorvex.Workbench.Exhibits;

/// <summary>A screen that opens alone: who is playing, and the steps that bring it to a believable state.</summary>
public sealed record Exhibit(string Name, Profile Profile, Action<App> Arrange)
{
    /// <summary>
    /// The type of the dialog that lies on top once the steps are done, or null where none may. By default it is the
    /// first part of the name where that part ends in "Dialog", as in "LoginDialog.Empty".
    /// </summary>
    public string? Dialog { get; init; } = Name.Split('.')[0] is var first && first.EndsWith("Dialog", StringComparison.Ordinal) ? first : null;

    /// <summary>How long the steps and the picture may take on the machine's clock, however busy it is.</summary>
    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromMinutes(2);

    /// <summary>Nodes on the backdrop, without the game around them.</summary>
    public static Exhibit Sheet(string name, Func<Node> build) =>
        new(name, Profile.Bare, app => app.Show(Group(name, Panels.Backdrop(), build())));
}

/// <summary>The exhibits of one feature. The workbench finds every gallery by itself.</summary>
public abstract class Gallery
{
    /// <summary>Every gallery's exhibits, and every scene of every family, shipped or dormant, under its own name.</summary>
    public static IReadOnlyList<Exhibit> Everything
    {
        get
        {
            var exhibits = typeof(Gallery).Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(Gallery)))
                .Select(Activator.CreateInstance)
                .OfType<Gallery>()
                .SelectMany(gallery => gallery.Exhibits)
                .ToList();
            var named = exhibits.Select(exhibit => exhibit.Name).ToHashSet();
            exhibits.AddRange(FamilyList.All.SelectMany(family => family.Scenes).Select(scene => scene.Name).Where(named.Add)
                .Select(scene => new Exhibit(scene, Profile.Returning(), app => app.Scene(scene).Wait(1))));
            return [.. exhibits.OrderBy(exhibit => exhibit.Name, StringComparer.OrdinalIgnoreCase)];
        }
    }

    protected abstract IEnumerable<Exhibit> Exhibits { get; }
}
