/*
 * Keeps a chosen index within a list of options and shows that option as the button's caption. A
 * click runs OpenList, which lays an area over the whole canvas and puts a scrolling column of
 * rows on it; a click on the area closes the list, and a click on a row closes it and sets Value.
 * Both Value and Options store the index through SetSilently, but only Value raises Changed, and
 * only when the index differs after clamping.
 */
namespace Quorvex.Platform.UI;

/// <summary>A button that shows the chosen option and opens the list of all.</summary>
public class Dropdown : Button
{
    const int ListLayer = int.MaxValue;
    /// <summary>
    /// Height at which the list stops growing and scrolls instead.
    /// </summary>
    const float LongestList = 520;

    readonly Sprite listFace;
    readonly Func<string, Button> makeRow;
    int value;

    public Dropdown(ButtonLook look, Sprite listFace, Func<string, Button> makeRow) : base(look)
    {
        (this.listFace, this.makeRow) = (listFace, makeRow);
        Clicked.Subscribe(OpenList);
    }

    public Signal<int> Changed { get; } = new();

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            // Fits the old index to the new options: index 4 becomes 2 when three remain, and
            // Changed is not raised.
            SetSilently(Value);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
                Changed.Raise(this.value);
        }
    }

    public void SetSilently(int index)
    {
        // Without options the upper bound is held at 0 instead of -1, which Clamp would reject,
        // and the caption becomes empty.
        value = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        Caption?.Text = Options.ElementAtOrDefault(value) ?? "";
    }

    void OpenList()
    {
        var outside = Add(new PointerArea("Options").Floating().Sized(Screen.Canvas.Size).OnLayer(ListLayer));
        outside.OnClick(outside.Destroy).CanvasPosition = Vector2.Zero;

        var rows = Compose.Column(0, [.. Options.Select((option, index) => makeRow(option).OnClick(() => Choose(index)))]);
        var size = new Vector2(Size.X, Math.Min(LongestList, rows.Aligned(Align.Stretch).Measure(Size.X).Y));
        var own = CanvasBounds;
        // Y grows upwards, so the list's lower edge is the button's lower edge less the height:
        // 300 - 200 = 100 fits a canvas that starts at 0, and the list is centred at 200.
        var fitsBelow = own.Min.Y - size.Y >= Screen.Canvas.Min.Y;
        outside.Add(new Image(listFace).Sized(size).Holding(new ScrollView(rows).Fill()))
            .CanvasPosition = new(own.Center.X, fitsBelow ? own.Min.Y - size.Y / 2 : own.Max.Y + size.Y / 2);

        void Choose(int index)
        {
            // The list is closed first, so handlers of Changed run after that.
            outside.Destroy();
            Value = index;
        }
    }
}
