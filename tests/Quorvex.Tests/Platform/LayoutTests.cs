using Quorvex.Platform.Input;
using SkiaSharp;

namespace Quorvex.Tests.Platform;

public class LayoutTests
{
    [Fact]
    public void Anchors_rows_and_grids_place_their_children_with_y_up() => App.Play(Profile.Bare, app =>
    {
        app.Show(Group("Group",
            new Node().Sized(100, 50).At(Anchor.TopLeft, 10, -10).As(out var corner),
            Row(10, new Node().Sized(100, 20), new Node().Sized(999, 20).Inactive(), Spacer().As(out var rest)).Sized(400),
            Grid(2, new(100, 50), new(10, 10), new Node(), new Node(), new Node().As(out var third))));

        Assert.Equal(new Rect(new(-950, 480), new(-850, 530)), corner.CanvasBounds);
        Assert.Equal((290, 55), (rest.Size.X, rest.CanvasPosition.X));
        Assert.Equal(new Vector2(-55, -30), third.CanvasPosition);

        app.Resize(1024, 768);
        Assert.Equal(710, corner.CanvasBounds.Max.Y, 0.01);
    });

    /// <summary>
    /// A change within a node of fixed size lays out that node's subtree alone, as a whole layout would have, and what
    /// lies outside it is not laid out again; a change that can move its neighbours lays out what holds them.
    /// </summary>
    [Fact]
    public void A_change_within_a_node_of_fixed_size_lays_out_that_node_alone() => App.Play(Profile.Bare, app =>
    {
        var outside = new Counted();
        app.Show(Row(10,
            new Node("Panel").Sized(300, 200).As(out var panel)
                .Holding(Column(5, Label.Strong("one").As(out var first), new Node().Sized(50, 20).As(out var below))),
            outside.Sized(40, 40)));
        var before = below.CanvasPosition;
        var arranged = outside.Arranged;

        first.Text = "one<br>two";
        Assert.True(below.CanvasPosition.Y < before.Y - 1, "The column did not make room for the second line.");
        first.Active = false;
        Assert.True(below.CanvasPosition.Y > before.Y, "The column did not close up over the hidden line.");
        (first.Text, first.Active) = ("one", true);
        Assert.Equal(before, below.CanvasPosition);
        Assert.Equal(arranged, outside.Arranged);

        panel.Width = 360;
        Assert.Equal(10, outside.CanvasBounds.Min.X - panel.CanvasBounds.Max.X, 0.01);
        Assert.Equal(arranged + 1, outside.Arranged);
    });

    /// <summary>
    /// A node that fills a parent whose rectangle nothing within can change is such a node too, as a state's node fills
    /// its screen: a change within it lays out its subtree alone. A node that a layout places, filling or not, can move its
    /// neighbours, and a change within it lays out what holds them.
    /// </summary>
    [Fact]
    public void A_change_within_a_node_that_fills_a_settled_parent_lays_out_that_node_alone() => App.Play(Profile.Bare, app =>
    {
        var (outside, neighbour) = (new Counted(), new Counted());
        app.Show(Group("Screen",
            Group("Board", Column(5, Label.Strong("one").As(out var first), new Node().Sized(50, 20).As(out var below))),
            Row(10, Group("Cell", Label.Strong("two").As(out var second)), neighbour.Sized(40, 40)).At(Anchor.Bottom),
            outside.Sized(40, 40).At(Anchor.TopLeft)));
        var before = below.CanvasPosition;
        var (arranged, beside) = (outside.Arranged, neighbour.Arranged);

        first.Text = "one<br>two";
        Assert.True(below.CanvasPosition.Y < before.Y - 1, "The column did not make room for the second line.");
        first.Active = false;
        Assert.True(below.CanvasPosition.Y > before.Y, "The column did not close up over the hidden line.");
        Assert.Equal((arranged, beside), (outside.Arranged, neighbour.Arranged));

        var from = neighbour.CanvasBounds.Min.X;
        second.Text = "a longer two";
        Assert.True(neighbour.CanvasBounds.Min.X > from + 1, "The row did not make room for the longer text.");
        Assert.Equal(beside + 1, neighbour.Arranged);
    });

    /// <summary>
    /// Laying out again places anew only what a change can move: a node whose place stays and within which nothing changed
    /// keeps its places. A change made while a node does not show, or to how it measures at another width, is laid out
    /// once it shows.
    /// </summary>
    [Fact]
    public void Laying_out_again_keeps_what_did_not_change_and_follows_what_did() => App.Play(Profile.Bare, app =>
    {
        var (still, moved) = (new Counted(), new Counted());
        app.Show(Group("Screen",
            Row(10, Label.Strong("one").As(out var first), moved.Sized(40, 40)).At(Anchor.TopLeft),
            Column(5, still.Sized(40, 40), new Node().Sized(40, 40)).At(Anchor.Right),
            Column(5, Label.Strong("a few words").Wrapping().As(out var wrapped)).Sized(300).At(Anchor.Bottom),
            Column(5, Label.Strong("hidden").As(out var hidden)).Inactive().As(out var panel)));
        var from = moved.CanvasBounds.Min.X;
        var arranged = still.Arranged;

        first.Text = "one and two";
        Assert.True(moved.CanvasBounds.Min.X > from + 1, "The row did not make room for the longer text.");
        Assert.Equal(arranged, still.Arranged);

        var tall = wrapped.Size.Y;
        wrapped.Text = "a few more words than fit on one line of this column";
        Assert.True(wrapped.Size.Y > tall + 1, "The wrapping text did not take a second line.");

        var narrow = hidden.Size.X;
        hidden.Text = "hidden no more, and longer";
        panel.Active = true;
        Assert.True(hidden.Size.X > narrow + 1, "The text changed while hidden kept its old size.");
    });

    sealed class Counted : Node
    {
        public int Arranged { get; private set; }

        protected override void OnArranged() => Arranged++;
    }

    [Fact]
    public void A_squeezing_row_narrows_fixed_widths_alike_only_when_it_must() => App.Play(Profile.Bare, app =>
    {
        Node Pair(float room) => app.Show(new Node { Layout = new StackLayout(Axis.Horizontal, 20) { Squeezes = true } }
            .Holding(new Node().Sized(300, 10), new Node().Sized(100, 10)).Sized(room));

        Assert.Equal([300f, 100f], Pair(500).Children.Select(child => child.Size.X));
        Assert.Equal([240f, 80f], Pair(340).Children.Select(child => child.Size.X));
    });

    [Fact]
    public void Text_reads_its_tags_wraps_and_shrinks_before_it_is_cut() => App.Play(Profile.Bare, app =>
    {
        var label = app.Show(Label.Strong("<b>a</b> <size=34>b <color=red>c <d>"));
        Assert.Equal("a b c <d>", label.PlainText);
        label.IsLiteral = true;
        Assert.Equal(label.Text, label.PlainText);

        var line = label.Size;
        label.Width = line.X * 0.7f;
        Assert.False(label.IsCutShort);
        label.Width = line.X * 0.4f;
        Assert.True(label.IsCutShort);
        label.Wraps = true;
        Assert.False(label.IsCutShort);
        Assert.True(label.Size.Y >= 3 * line.Y - 0.1);
    });

    [Fact]
    public void Only_a_visible_change_asks_for_drawing_and_positive_rotation_is_anticlockwise() => App.Play(Profile.Bare, app =>
    {
        using var pixels = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(pixels);
        var arm = app.Show(new Node().Holding(Image.Solid(SKColors.Red).Sized(60, 60).At(300, 0)));
        app.Show(new Node().Faded(0).Holding(new Node().As(out var unseen)));
        app.Send(new PointerMoved(Vector2.Zero));
        Engine.Draw(canvas);

        unseen.Rotation = 45;
        app.Frames(5);
        Assert.False(Engine.NeedsDrawing);

        arm.Rotation = 90;
        Assert.True(Engine.NeedsDrawing);
        Engine.Draw(canvas);
        Assert.Equal(SKColors.Red, pixels.GetPixel(640, 160));
    });
}
