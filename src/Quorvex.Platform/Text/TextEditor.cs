using System.Globalization;

namespace Quorvex.Platform.Text;

/// <summary>One line of text with a caret and a selection, which runs from the mark to the caret.</summary>
sealed class TextEditor
{
    int mark;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int MaxLength { get; set; } = 256;

    public int SelectionStart => Math.Min(mark, Caret);

    public int SelectionEnd => Math.Max(mark, Caret);

    public string Selected => Text[SelectionStart..SelectionEnd];

    /// <summary>Every place where the caret can stand.</summary>
    public IEnumerable<int> Stops => StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);

    public void MoveTo(int index, bool select)
    {
        Caret = index;
        if (!select)
            mark = index;
    }

    public void Step(bool forwards, bool select)
    {
        if (mark != Caret && !select)
            MoveTo(forwards ? SelectionEnd : SelectionStart, select: false);
        else
            MoveTo(forwards ? Stops.FirstOrDefault(stop => stop > Caret, Caret) : Stops.LastOrDefault(stop => stop < Caret), select);
    }

    public void SelectAll() => (mark, Caret) = (0, Text.Length);

    /// <summary>Puts text in place of the selection, without control characters and as far as there is room.</summary>
    public void Insert(string text)
    {
        var clean = string.Concat(text.Where(character => !char.IsControl(character)).Take(MaxLength - Text.Length + Selected.Length));
        var start = SelectionStart;
        Text = Text[..start] + clean + Text[SelectionEnd..];
        MoveTo(start + clean.Length, select: false);
    }

    public void Erase(bool forwards)
    {
        if (mark == Caret)
            Step(forwards, select: true);
        Insert("");
    }
}
