/*
 * Edits one line of text through a TextEditor, which holds the text, caret and selection, while
 * two labels show the text or the prompt. Typing, keys, the pointer and the Text setter go through
 * Edit, which runs the change, refreshes the labels, slides the text and raises Changed if it
 * differs. Draw adds the selection and caret when focused, placed by the same WidthTo that finds
 * the stop nearest the pointer.
 */
using Quorvex.Platform.Input;
using Quorvex.Platform.Services;
using Quorvex.Platform.Text;
using SkiaSharp;

namespace Quorvex.Platform.UI;

public sealed record TextInputLook(Sprite Normal, Sprite Focused, TextStyle Text, SKColor Placeholder, SKColor Caret);

/// <summary>A field for one line of text.</summary>
public class TextInput : PointerArea
{
    const float Inset = 22;

    readonly TextEditor editor = new();
    readonly TextInputLook look;
    readonly Label shown;
    readonly Label placeholder;

    public TextInput(TextInputLook look, string prompt) : base(prompt)
    {
        this.look = look;
        shown = new Label(look.Text).Literal().At(Anchor.Left);
        placeholder = new Label(look.Text, prompt).Colored(look.Placeholder).Left().Fill();
        Add(new Node { ClipsChildren = true }.Fill(Insets.Of(Inset, 0)).Holding(placeholder, shown));
        Pressed.Subscribe(() => PointAt(select: false));
        Dragged.Subscribe(_ => PointAt(select: true));
    }

    public Signal<string> Changed { get; } = new();

    /// <summary>Enter was pressed.</summary>
    public Signal<string> Submitted { get; } = new();

    /// <summary>The field lost the keyboard.</summary>
    public Signal<string> EditEnded { get; } = new();

    /// <summary>Shows dots in place of the text, and keeps it off the clipboard.</summary>
    public bool IsMasked { get; init; }

    public bool IsFocused => Keyboard.Focus == this;

    public string Text
    {
        get => editor.Text;
        // Selecting everything first makes the insert replace the old text. Changed is raised only
        // if the text comes out different.
        set => Edit(() =>
        {
            editor.SelectAll();
            editor.Insert(value);
        });
    }

    public void SelectAll() => Edit(editor.SelectAll);

    internal void Type(string text) => Edit(() => editor.Insert(text));

    internal void Press(KeyPressed press) => Edit(() =>
    {
        switch (press.Key)
        {
            case Key.Backspace or Key.Delete: editor.Erase(forwards: press.Key == Key.Delete); break;
            case Key.Left or Key.Right: editor.Step(forwards: press.Key == Key.Right, press.Shift); break;
            case Key.Home or Key.End: editor.MoveTo(press.Key == Key.End ? Text.Length : 0, press.Shift); break;
            case Key.Tab: Keyboard.MoveFocus(press.Shift ? -1 : 1); break;
            case Key.Escape: Keyboard.Focus = null; break;
            case Key.Enter: Submitted.Raise(Text); break;
            case Key.A when press.Shortcut: editor.SelectAll(); break;
            case Key.V when press.Shortcut: editor.Insert(Outside.Get<IHostShell>().Clipboard); break;
            // The guard covers both keys, so a masked field neither copies nor cuts, and an empty
            // selection leaves the clipboard alone.
            case Key.C or Key.X when press.Shortcut && !IsMasked && editor.Selected.Length > 0:
                Outside.Get<IHostShell>().Clipboard = editor.Selected;
                if (press.Key == Key.X)
                    editor.Insert("");
                break;
        }
    });

    protected internal override void Draw(DrawContext context)
    {
        context.Draw(IsFocused ? look.Focused : look.Normal, context.Area);
        if (!IsFocused)
            return;

        var left = context.Area.Min.X + Inset + shown.Position.X;
        // The clip is 3 wider on each side than the text's window, so a caret at either end is
        // drawn whole.
        context.PushClip(context.Area.Inset(Insets.Of(Inset - 3, 0)));
        context.Fill(Span(left + WidthTo(editor.SelectionStart), left + WidthTo(editor.SelectionEnd)), look.Caret.WithAlpha(80));
        context.Fill(Span(left + WidthTo(editor.Caret) - 1.5f, left + WidthTo(editor.Caret) + 1.5f), look.Caret);
        context.PopClip();

        Rect Span(float from, float to) => new(new(from, -look.Text.Size * 0.6f), new(to, look.Text.Size * 0.6f));
    }

    /// <summary>
    /// One dot stands for each char, so the editor's indices fit the masked text too.
    /// </summary>
    string Displayed(int length) => IsMasked ? new string('•', length) : Text[..length];

    float WidthTo(int index) => RichText.Read(Displayed(index), look.Text, literal: true).Sum(letter => letter.Width);

    void PointAt(bool select)
    {
        // Local x starts at the label's centre; half its width makes it a distance from the text's
        // left edge, as WidthTo measures.
        var x = shown.ToLocal(Pointer.Position).X + shown.Size.X / 2;
        // With stops at widths 0, 12 and 25, an x of 17 picks 12.
        Edit(() => editor.MoveTo(editor.Stops.MinBy(stop => Math.Abs(WidthTo(stop) - x)), select));
    }

    void Edit(Action change)
    {
        var before = Text;
        change();
        shown.Text = Displayed(Text.Length);
        placeholder.Active = Text.Length == 0;

        // Slide the text just far enough to keep the caret in view.
        var (caret, room) = (WidthTo(editor.Caret), Math.Max(0, Size.X - 2 * Inset));
        // The caret appears at the shift plus its own width, which must lie from 0 to room. With
        // room 200 and the caret at 260, a shift of 0 becomes -60.
        var shift = Math.Clamp(shown.Position.X, -caret, room - caret);
        // Stops a gap opening at the right after text is erased: text 230 wide in a room of 200
        // slides by at most -30, and text that fits stays at 0.
        shown.Position = new(Math.Clamp(shift, Math.Min(0, room - WidthTo(Text.Length)), 0), 0);
        LookChanged();
        if (Text != before)
            Changed.Raise(Text);
    }
}
