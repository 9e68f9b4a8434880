using System.Runtime.InteropServices;
using Quorvex.Content.Theme;
using Quorvex.Game.Poker.States;
using Quorvex.Platform.Input;
using SkiaSharp;

namespace Quorvex.Tests.Platform;

public class PaintingTests
{
    static readonly Sprite Glowing = new("Glowing", new(80, 80), (canvas, size) =>
    {
        using var paint = new SKPaint { Color = SKColors.Gold.WithAlpha(120) };
        canvas.DrawRect(-18, -18, size.Width + 36, size.Height + 36, paint);
        paint.Color = SKColors.Crimson;
        canvas.DrawRect(0, 0, size.Width, size.Height, paint);
    })
    { Bleed = 20 };

    static readonly ButtonLook Faces = new(Face(SKColors.SteelBlue), Face(SKColors.LightSkyBlue), Face(SKColors.Navy), Face(SKColors.Gray));

    [Fact]
    public void Painting_what_changed_leaves_the_picture_that_painting_it_whole_gives() => App.Play(Profile.Bare, app =>
    {
        app.Show(Image.Solid(SKColors.DarkGreen).Fill().Setting(backdrop => backdrop.IsOpaque = true));
        var label = app.Show(new Label(TypeScale.Caption with { Size = 48 }, "01:59:55").At(-500, 300));
        var card = app.Show(new Image(Glowing).Sized(120, 120).At(100, 0));
        var group = app.Show(new Node().Sized(400, 200).At(-400, -200).Holding(
            Image.Solid(SKColors.Orange).Sized(150, 150).As(out var back),
            new Image(Glowing).Sized(100, 100).At(40, 20).As(out var front)));
        var layer = app.Show(new Node().OnLayer(5).Holding(Image.Solid(SKColors.Purple.WithAlpha(160)).Sized(300, 80).At(120, 40)));
        var button = app.Show(new Button(Faces).Sized(200, 80).At(500, -300).Holding(
            new Label(TypeScale.Caption with { Size = 30 }, "DEAL").As(out var caption)));
        var pressAt = Screen.ToPixels(button.CanvasPosition);
        app.PaintChanges().PaintedAsWhole("at first");

        (string What, Action Change)[] changes =
        [
            ("when a label ticks", () => label.Text = "01:59:54"),
            ("when a label grows", () => label.Text = "1 day 01:59:54"),
            ("when art with a glow moves", () => card.Position = new(400, 100)),
            ("when art turns and grows", () => (card.Rotation, card.Scale) = (30, new(1.4f))),
            ("when a group fades", () => group.Alpha = 0.4f),
            ("when children trade places", () => front.SiblingIndex = 0),
            ("when a node goes", () => back.Active = false),
            ("when a node comes back", () => back.Active = true),
            ("when a layer moves over art", () => layer.Position = new(-300, -150)),
            ("when the pointer comes to a button", () => app.Send(new PointerMoved(pressAt))),
            ("while a button is held", () => app.Send(new PointerPressed(pressAt))),
            ("when it is let go", () => app.Send(new PointerReleased(pressAt))),
            ("when a parent disables it", () => button.Interactable = false),
            ("when its caption changes colour", () => caption.Color = SKColors.Yellow),
            ("when a node is destroyed", card.Destroy),
        ];
        foreach (var (what, change) in changes)
        {
            change();
            app.Frames(2).PaintedAsWhole(what);
        }

        app.Resize(1024, 576).PaintChanges().Frames().PaintedAsWhole("after a resize");
    });

    /// <summary>
    /// Labels that change in one frame have their text painted beside each other on other threads: the window looks as
    /// painted whole, and the pictures of text changed again or gone are let go.
    /// </summary>
    [Fact]
    public void Labels_that_change_together_look_as_painted_whole_and_let_their_old_pictures_go() => App.Play(Profile.Bare, app =>
    {
        app.Show(Image.Solid(SKColors.DarkGreen).Fill().Setting(backdrop => backdrop.IsOpaque = true));
        app.PaintChanges().Frames();
        var before = Census.RasterBytes;
        var labels = Enumerable.Range(0, 24)
            .Select(i => app.Show(new Label(TypeScale.Caption with { Size = 28 }, $"{i}").At(-550 + 100 * (i % 12), i < 12 ? 150 : -150)))
            .ToList();
        app.Frames();
        for (var round = 1; round <= 3; round++)
        {
            for (var i = 0; i < labels.Count; i++)
                labels[i].Text = $"WIN {round * 100 + i}";
            app.Frames().PaintedAsWhole($"when every label changed, round {round}");
        }

        foreach (var label in labels)
            label.Destroy();
        app.Frames(2);
        Assert.Equal(before, Census.RasterBytes);
    });

    [Fact]
    public void A_ticking_label_costs_its_own_pixels_and_rest_costs_none() => App.Play(Profile.Bare, app =>
    {
        using var pixels = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(pixels);
        app.Show(Image.Solid(SKColors.DarkGreen).Fill().Setting(backdrop => backdrop.IsOpaque = true));
        app.Show(new Image(Glowing).Sized(300, 300).At(-300, 0));
        var label = app.Show(new Label(TypeScale.Caption with { Size = 40 }, "00:19:54").At(500, 400));
        Assert.True(Engine.DrawChanges(canvas, keptPicture: false).IsWhole);

        app.Frames(3);
        Assert.Empty(Engine.DrawChanges(canvas, keptPicture: true).Regions);

        label.Text = "00:19:53";
        var changed = Engine.DrawChanges(canvas, keptPicture: true);
        var bounds = label.CanvasBounds.Transform(Matrix3x2.CreateScale(Screen.PixelsPerUnit, -Screen.PixelsPerUnit)
            * Matrix3x2.CreateTranslation(Screen.Width / 2f, Screen.Height / 2f));
        var region = Assert.Single(changed.Regions);
        Assert.False(changed.IsWhole);
        Assert.InRange(region.Left, bounds.Min.X - 24, bounds.Max.X);
        Assert.InRange(region.Right, bounds.Min.X, bounds.Max.X + 24);
        Assert.InRange(region.Top, bounds.Min.Y - 24, bounds.Max.Y);
        Assert.InRange(region.Bottom, bounds.Min.Y, bounds.Max.Y + 24);

        Assert.True(Engine.DrawChanges(canvas, keptPicture: false).IsWhole);
    });

    /// <summary>A line across a large node shows and goes at the cost of its own stroke, and looks as it did over the node.</summary>
    [Fact]
    public void A_line_costs_the_pixels_of_its_stroke_not_of_its_node() => App.Play(Profile.Bare, app =>
    {
        using var pixels = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(pixels);
        app.Show(Image.Solid(SKColors.DarkGreen).Fill().Setting(backdrop => backdrop.IsOpaque = true));
        var line = app.Show(new Polyline { Points = [new(-300, 20), new(0, -20), new(300, 20)], Thickness = 10, Rim = SKColors.Black }
            .Sized(800, 500).Inactive());
        Engine.DrawChanges(canvas, keptPicture: false);

        line.Active = true;
        var region = Assert.Single(Engine.DrawChanges(canvas, keptPicture: true).Regions);
        var stroke = (600 + 2 * 10) * (40 + 2 * 10) * Screen.PixelsPerUnit * Screen.PixelsPerUnit;
        Assert.InRange(region.Width * region.Height, stroke * 0.8, stroke * 1.3);
        Assert.Equal(app.Pixels(), MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()).ToArray());

        // Its lowest point, at the node's middle 20 below, is white; 30 above the middle is the felt.
        var (x, y) = (Screen.Width / 2, Screen.Height / 2);
        Assert.Equal(SKColors.White, pixels.GetPixel(x, y + (int)float.Round(20 * Screen.PixelsPerUnit)));
        Assert.Equal(SKColors.DarkGreen, pixels.GetPixel(x, y - (int)float.Round(30 * Screen.PixelsPerUnit)));
    });

    /// <summary>
    /// While something large moves over the whole window frame after frame, the nodes beneath it that stay as they are
    /// are kept as one picture, which looks as they do painted; it goes in the frame that one of them changes, and comes
    /// back once they stay again.
    /// </summary>
    [Fact]
    public void Frames_that_paint_the_whole_window_over_nodes_that_stay_look_as_the_window_painted_whole() => App.Play(Profile.Bare, app =>
    {
        app.Show(Image.Solid(SKColors.DarkGreen).Fill().Setting(backdrop => backdrop.IsOpaque = true));
        var meter = app.Show(new Label(TypeScale.Caption with { Size = 48 }, "WIN 100").At(-400, 300));
        var card = app.Show(new Image(Glowing).Sized(200, 200).At(-300, -100));
        app.Show(new Image(Glowing) { Tint = SKColors.SkyBlue }.Sized(200, 200).At(300, -100));
        app.Show(new Image(Glowing).Sized(150, 150).At(0, 200));
        var shower = app.Show(new Image(Glowing) { Alpha = 0.5f }.Sized(2000, 1100));
        app.PaintChanges();

        void Shower(string when, int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                shower.Position += new Vector2(7, 3);
                app.Frames().PaintedAsWhole($"{when}, frame {frame}");
            }
        }
        Shower("as a shower begins", 4);
        Assert.Equal(4L * Screen.Width * Screen.Height, Census.UnderBytes);

        // A node that came over the others, and stays, joins those kept once two frames have kept it as it is.
        var glow = app.Show(new Image(Glowing).Sized(300, 300).At(500, 200));
        shower.SiblingIndex = glow.SiblingIndex + 1;
        Shower("as a node comes beneath it", 4);

        meter.Text = "WIN 200";
        app.Frames().PaintedAsWhole("as a meter beneath it changes");
        Assert.Equal(0, Census.UnderBytes);
        Shower("after the meter changed", 3);
        Assert.NotEqual(0, Census.UnderBytes);

        (card.Rotation, card.Alpha) = (20, 0.7f);
        Shower("after a card beneath it turned", 3);
        card.Destroy();
        Shower("after a card beneath it went", 3);
        shower.Active = false;
        app.Frames().PaintedAsWhole("once the shower is over");
        app.Resize(1024, 576).Frames().PaintedAsWhole("after a resize");
        Shower("at another size", 3);
    });

    /// <summary>
    /// Opaque doors that slide shut side by side over a board hide it: what lies wholly beneath them is not drawn while
    /// they cover it, however the board changes beneath them, and every frame looks as the window painted whole.
    /// </summary>
    [Fact]
    public void Opaque_doors_shut_side_by_side_hide_the_board_beneath_them() => App.Play(Profile.Bare, app =>
    {
        app.Show(Image.Solid(SKColors.DarkGreen).Fill().Setting(backdrop => backdrop.IsOpaque = true));
        var spot = app.Show(new Tally(Glowing).Sized(200, 200).At(-20, -100));
        var meter = app.Show(new Label(TypeScale.Caption with { Size = 48 }, "WIN 100").At(-20, -100));
        var (half, height) = (Screen.Canvas.Size.X / 2, Screen.Canvas.Size.Y);
        var doors = new[] { -1, 1 }.Select(side => app.Show(Image.Solid(SKColors.SaddleBrown).Sized(half, height)
            .Setting(door => door.IsOpaque = true).At(side * 1.5f * half, 0))).ToArray();
        app.PaintChanges();

        // How often the spot was drawn in a frame; the whole window painted to hold the frame against draws it too.
        int Frame(string when)
        {
            var before = spot.Draws;
            app.Frames();
            var draws = spot.Draws - before;
            app.PaintedAsWhole(when);
            return draws;
        }
        int Move(float offset, string when)
        {
            doors[0].Position = new(-offset, 0);
            doors[1].Position = new(offset, 0);
            return Frame(when);
        }
        foreach (var offset in new[] { 1.2f, 0.9f, 0.6f })
            Move(offset * half, $"as the doors close, {offset} of a door apart");
        Assert.True(Move(0.5f * half + 30, "as the doors close over the spot's edge") > 0);

        Assert.Equal(0, Move(0.5f * half, "once the doors shut"));
        for (var win = 200; win <= 400; win += 100)
        {
            meter.Text = $"WIN {win}";
            Assert.Equal(0, Frame($"as the meter changes to {win} beneath the doors"));
        }

        // Faded or turned, a door no longer covers, as its pixels are not wholly its own.
        doors[1].Alpha = 0.9f;
        Assert.True(Frame("as a door fades") > 0);
        (doors[1].Alpha, doors[0].Rotation) = (1, 1);
        Assert.True(Frame("as a door turns") > 0);
        doors[0].Rotation = 0;
        Move(1.5f * half, "once the doors open");
    });

    sealed class Tally(Sprite sprite) : Image(sprite)
    {
        public int Draws { get; private set; }

        protected override void Draw(DrawContext context)
        {
            Draws++;
            base.Draw(context);
        }
    }

    /// <summary>
    /// Tinted art is kept as pixels of its tint, which look as the art drawn through the tint does, turned and faded or
    /// not; a sprite whose tint changes every frame keeps a handful of them and is then drawn through the tint.
    /// </summary>
    [Fact]
    public void Tinted_art_looks_as_the_art_drawn_through_its_tint_and_keeps_a_handful_of_tints() => App.Play(Profile.Bare, app =>
    {
        Sprite Glow() => new("Glow", new(80, 80), (canvas, size) =>
        {
            using var paint = new SKPaint { Shader = SKShader.CreateRadialGradient(new(40, 40), 40, [SKColors.White, SKColors.Gold.WithAlpha(90)], SKShaderTileMode.Clamp) };
            canvas.DrawCircle(40, 40, 40, paint);
        });
        var (kept, filtered) = (Glow(), Glow());
        app.Show(Image.Solid(SKColors.DarkGreen).Fill().Setting(backdrop => backdrop.IsOpaque = true));
        var upright = app.Show(new Image(filtered).Sized(200, 200).At(-250, 0));
        var turned = app.Show(new Image(filtered) { Rotation = 30, DrawsRoughly = true }.Sized(200, 200).At(250, 0));
        app.PaintChanges();
        for (var i = 0; i < 40; i++)
        {
            upright.Tint = turned.Tint = new SKColor((byte)(6 * i), 128, 200);
            app.Frames();
        }
        var artBytes = Census.ArtBytes;
        var raster = 4 * Math.Pow(200 * Screen.PixelsPerUnit + 2, 2);
        Assert.InRange(artBytes, 2 * raster, 2 * (1 + 6 + 1) * raster);

        (SKColor Tint, byte Alpha)[] tints = [(new(0xFF, 0x5C, 0x8A), 255), (new(0x52, 0xE4, 0xFF), 140)];
        foreach (var (tint, alpha) in tints)
        {
            foreach (var image in new[] { upright, turned })
                (image.Sprite, image.Tint) = (filtered, tint.WithAlpha(alpha));
            var throughTint = app.Frames().Pixels();
            foreach (var image in new[] { upright, turned })
                image.Sprite = kept;
            var asKept = app.Frames().Pixels();
            var unlike = throughTint.Zip(asKept).Count(pair => Differs(pair.First, pair.Second));
            Assert.True(unlike < throughTint.Length / 1000, $"{unlike} pixels differ with the tint {tint}");
        }
        Assert.InRange(Census.ArtBytes, artBytes, artBytes + 4 * (2 + 2) * raster);

        static bool Differs(uint a, uint b) =>
            Enumerable.Range(0, 4).Any(channel => Math.Abs((int)(a >> (8 * channel) & 0xFF) - (int)(b >> (8 * channel) & 0xFF)) > 2);
    });

    // Each region costs a pass over the display list: past a handful, the nearest are joined, and the window is painted
    // whole only when they cover much of it.
    [Fact]
    public void Many_changes_far_apart_are_painted_in_a_handful_of_regions() => App.Play(Profile.Bare, app =>
    {
        using var pixels = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(pixels);
        app.Show(Image.Solid(SKColors.DarkGreen).Fill().Setting(backdrop => backdrop.IsOpaque = true));
        var dots = Enumerable.Range(0, 12).Select(i => app.Show(Image.Solid(SKColors.Gold).Sized(40, 40).At(-750 + i % 4 * 500, -400 + i / 4 * 400))).ToList();
        Engine.DrawChanges(canvas, keptPicture: false);

        foreach (var dot in dots)
            dot.Position += new Vector2(20, 0);
        var changed = Engine.DrawChanges(canvas, keptPicture: true);
        Assert.False(changed.IsWhole);
        Assert.InRange(changed.Regions.Count, 2, 6);
        Assert.All(dots, dot =>
        {
            var bounds = dot.CanvasBounds.Transform(Matrix3x2.CreateScale(Screen.PixelsPerUnit, -Screen.PixelsPerUnit)
                * Matrix3x2.CreateTranslation(Screen.Width / 2f, Screen.Height / 2f));
            Assert.Contains(changed.Regions, region => region.Left <= bounds.Min.X && region.Right >= bounds.Max.X && region.Top <= bounds.Min.Y && region.Bottom >= bounds.Max.Y);
        });
        Assert.Equal(app.Pixels(), MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()).ToArray());

        foreach (var dot in dots)
            dot.Size = new(400, 300);
        Assert.True(Engine.DrawChanges(canvas, keptPicture: true).IsWhole);
    });

    // A passing text is put together from a picture of each letter, where the text painted whole has the outlines and
    // shadows of neighbours run into each other: the two may differ by a shade where letters meet, but a letter a quarter
    // of a pixel out of place differs by far more along its edges.
    [Fact]
    public void A_passing_text_looks_as_the_text_painted_whole_and_grows_as_it_would() => App.Play(Profile.Bare, app =>
    {
        app.Show(Image.Solid(SKColors.DarkGreen).Fill().Setting(backdrop => backdrop.IsOpaque = true));
        var style = TypeScale.Meter with { Fill = new(SKColors.Gold, SKColors.OrangeRed), Outline = SKColors.Black };
        var label = app.Show(new Label(style, "0").Right().Sized(height: 70).At(200, 0));
        var squeezed = app.Show(new Label(style, "0").Sized(140, 70).At(-300, 0));
        app.PaintChanges();

        foreach (var text in new[] { "1234567", "$1,234.56", "98,765", "7" })
        {
            (label.Text, squeezed.Text) = (text, text);
            app.Frames(2).PaintedAsWhole($"with {text} painted whole");
            var (whole, size) = (app.Pixels(), label.Size);

            label.ShowPassing(text);
            squeezed.ShowPassing(text);
            app.Frames(2).PaintedAsWhole($"with {text} passing");
            var passing = app.Pixels();
            Assert.Equal((text, size), (label.Text, label.Size));
            var most = Enumerable.Range(0, whole.Length).Max(i => Enumerable.Range(0, 4).Max(channel =>
                Math.Abs((int)(whole[i] >> 8 * channel & 255) - (int)(passing[i] >> 8 * channel & 255))));
            Assert.True(most <= 48, $"Passing, {text} differs by {most} of 255 from its text painted whole.");
        }

        label.Text = "7";
        Assert.Equal("7", label.PlainText);
        app.Frames().PaintedAsWhole("once the text is written again");
    });

    [Fact]
    public void The_lobby_and_a_ten_hand_table_paint_by_changes_as_they_paint_whole() =>
        App.Play(Profile.Returning(coins: 100_000), app =>
        {
            app.UntilLobby().PaintChanges().Wait(2.5).PaintedAsWhole("as the lobby's clocks tick");
            app.OpenTable(hands: 10).Wait(1).PaintedAsWhole("at the table");
            app.Tap("DEAL").Wait(0.3).PaintedAsWhole("while the cards are dealt");
            app.UntilState<Hold>().Tap("Card 2").Wait(0.2).PaintedAsWhole("with a card held");
            app.Tap("DRAW").Wait(0.4).PaintedAsWhole("while ten hands draw");
            app.UntilState<Idle>().Wait(1).PaintedAsWhole("as the wins count up");
            app.Tap("SEE PAYS").Wait(0.2).PaintedAsWhole("as a dialog opens");
            app.Tap("Close").UntilDialogsClose().Wait(0.5).PaintedAsWhole("once it closed");
        });

    // Clocks that tick once a second and the stand-ins' replies may allocate: the frames between them do not.
    [Fact]
    public void Most_frames_that_change_nothing_on_the_screen_allocate_nothing() =>
        App.Play(Profile.Returning(coins: 100_000), app =>
        {
            app.UntilLobby().Wait(1).PaintChanges().Wait(3);
            var inLobby = app.Unchanged;
            app.OpenTable(hands: 10).Wait(1).Tap("DEAL").UntilState<Hold>().Tap("DRAW").UntilState<Idle>().Wait(3);
            var before = app.Unchanged;
            app.Wait(3);
            (int Frames, int Allocating) atTable = (app.Unchanged.Frames - before.Frames, app.Unchanged.Allocating - before.Allocating);
            Assert.All([inLobby, atTable], frames => Assert.InRange(frames.Allocating, 0, frames.Frames / 10));
            Assert.All([inLobby, atTable], frames => Assert.InRange(frames.Frames, 120, 180));
        });

    // A new card face is painted once, each card dealt is kept in the store and the balance counts down at each bet, but
    // the cards coming and turning on every hand allocate nothing: once the first game is over, most frames of the second
    // and a half after DEAL at the busiest table allocate nothing at all.
    [Fact]
    public void Most_frames_of_a_deal_allocate_nothing_after_the_first_game() =>
        App.Play(Profile.Returning(coins: 1_000_000), app =>
        {
            app.OpenTable(hands: 10).Wait(1).PaintChanges().Tap("DEAL").UntilState<Hold>().Tap("DRAW").UntilState<Idle>().Wait(1);
            var (frames, allocating) = (0, 0);
            for (var game = 0; game < 5; game++)
            {
                app.Tap("DEAL");
                for (var frame = 0; frame < 1.5 / App.FrameSeconds; frame++, frames++)
                {
                    var before = GC.GetAllocatedBytesForCurrentThread();
                    app.Frames();
                    allocating += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
                }
                app.UntilState<Hold>().Until(() => app.CanTap("DRAW")).Tap("DRAW").UntilState<Idle>().Until(() => app.CanTap("DEAL"));
            }
            Assert.InRange(allocating, 0, frames / 2);
        });

    /// <summary>
    /// Art turned or scaled onto a window whose pixels are in memory is sampled by the renderer itself: by its nearest
    /// pixel (eight at a time) or four blended, faded or not, clipped, it looks as Skia draws it onto a canvas of its own
    /// pixels. Where a turned edge meets a pixel's centre the two may round it apart, a pixel here and there.
    /// </summary>
    [Fact]
    public void Art_turned_on_a_window_in_memory_looks_as_Skia_draws_it() => App.Play(Profile.Bare, app =>
    {
        app.Show(Image.Solid(SKColors.DarkGreen).Fill().Setting(backdrop => backdrop.IsOpaque = true));
        app.Show(new Image(Glowing) { Rotation = 33, Scale = new(1.3f) }.Sized(160, 160).At(-420, 120));
        app.Show(new Image(Glowing) { Rotation = -71, DrawsRoughly = true }.Sized(200, 120).At(-60, 80));
        app.Show(new Image(Glowing) { Rotation = 12, Alpha = 0.45f, Scale = new(0.6f, 1.7f) }.Sized(150, 150).At(320, -60));
        app.Show(new Image(Glowing) { Rotation = 140, Alpha = 0.6f, DrawsRoughly = true }.Sized(170, 130).At(380, 300));
        app.Show(new Node { ClipsChildren = true }.Sized(150, 90).At(-300, -280)
            .Holding(new Image(Glowing) { Rotation = 48 }.Sized(220, 220)));
        app.Frames();

        var (bySkia, ours) = (app.PixelsBySkia(), app.Pixels());
        var (differ, far, art) = (0, 0, 0);
        for (var i = 0; i < bySkia.Length; i++)
        {
            var most = Channels(bySkia[i]).Zip(Channels(ours[i]), (a, b) => Math.Abs(a - b)).Max();
            art += bySkia[i] == bySkia[0] ? 0 : 1;
            differ += most > 3 ? 1 : 0;
            far += most > 40 ? 1 : 0;
        }
        Assert.True(art > 60_000, $"The art covers only {art} pixels.");
        Assert.True(differ < art / 100, $"{differ} of the art's {art} pixels differ from Skia's by more than a shade.");
        Assert.True(far < art / 400, $"{far} of the art's {art} pixels differ from Skia's outright.");

        static int[] Channels(uint pixel) => [(int)(pixel & 0xFF), (int)((pixel >> 8) & 0xFF), (int)((pixel >> 16) & 0xFF), (int)(pixel >> 24)];
    });

    static Sprite Face(SKColor color) => new($"Face {color}", (canvas, size) =>
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawRoundRect(0, 0, size.Width, size.Height, 16, 16, paint);
    });
}
