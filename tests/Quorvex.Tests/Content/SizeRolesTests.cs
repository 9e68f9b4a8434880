/*
 * Scans the source of Quorvex.Content for sizes written as bare numbers, so that screens keep
 * drawing them from the theme. The scan finds the repository by walking up from the test binaries,
 * so it needs the source tree around them. A second test holds the pattern itself to examples on
 * both sides.
 */
using System.Text.RegularExpressions;

namespace Quorvex.Tests.Content;

public partial class SizeRolesTests
{
    /// <summary>A number of two digits or more given to a call that sizes text or a node, as in <c>WithSize(42)</c>.</summary>
    [GeneratedRegex(@"\b(Sized|WithSize|Wide|CaptionSize|Spotlight)\(([^)]*[^\w.])?\d{2,}|\b(Size|FontSize) = \d{2,}")]
    private static partial Regex SizeLiteral();

    [Fact]
    public void Screens_take_their_font_sizes_and_sizes_from_the_theme()
    {
        var content = Path.Combine(RepositoryRoot(), "src", "Quorvex.Content");
        // The trailing separator limits each exemption to the folder itself, so a sibling whose
        // name merely begins with Theme or Art is still scanned.
        string[] exempt = [Path.Combine(content, "Theme") + Path.DirectorySeparatorChar, Path.Combine(content, "Art") + Path.DirectorySeparatorChar];
        var found = Directory.EnumerateFiles(content, "*.cs", SearchOption.AllDirectories)
            .Where(file => !exempt.Any(file.StartsWith))
            .SelectMany(file => File.ReadLines(file).Select((line, index) => (file, line, number: index + 1)))
            .Where(place => SizeLiteral().IsMatch(place.line))
            .Select(place => $"{Path.GetRelativePath(content, place.file)}:{place.number}: {place.line.Trim()}")
            .ToList();
        Assert.True(found.Count == 0, "Take these from TypeSize, Sizes or the screen's own roles beside them in Theme:\n"
            + string.Join('\n', found));
    }

    [Theory]
    [InlineData("Label.Caption().WithSize(42)", true)]
    [InlineData("new Image(icon).Sized(36, 36)", true)]
    [InlineData("Button.Primary(\"OK\").Wide(420)", true)]
    [InlineData("TypeScale.Caption with { Size = 24, LineHeight = 1 }", true)]
    [InlineData("Label.Caption().WithSize(TypeSize.Caption)", false)]
    [InlineData("new Image().Sized(size * 2.2f, size * 0.66f)", false)]
    [InlineData("new Image().Sized(Sizes.Icon, Sizes.Icon).At(0, 24)", false)]
    public void The_check_tells_a_literal_from_a_role(string line, bool isLiteral) => Assert.Equal(isLiteral, SizeLiteral().IsMatch(line));

    /// <summary>
    /// The solution file marks the root; reaching the top of the drive without it throws, so the
    /// scan cannot pass by finding no files.
    /// </summary>
    static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Quorvex.slnx")))
                return folder.FullName;
        }
        throw new InvalidOperationException("The repository's root is not above " + AppContext.BaseDirectory);
    }
}
