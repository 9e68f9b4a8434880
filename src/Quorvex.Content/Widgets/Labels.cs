/*
 * Gives Label one factory for each TypeScale style, with empty text by default so that a behaviour
 * can fill it later; only Body and Small wrap.
 */
namespace Quorvex.Content.Widgets;

/// <summary>A label for each style. Body, Strong and Small keep a text's case; the others show capitals.</summary>
public static class Labels
{
    extension(Label)
    {
        public static Label Hero(string text = "") => new(TypeScale.Hero, text);

        public static Label Title(string text = "") => new(TypeScale.Title, text);

        public static Label Meter(string text = "") => new(TypeScale.Meter, text);

        public static Label Heading(string text = "") => new(TypeScale.Heading, text);

        public static Label Caption(string text = "") => new(TypeScale.Caption, text);

        public static Label Overline(string text = "") => new(TypeScale.Overline, text);

        public static Label Body(string text = "") => new(TypeScale.Body, text) { Wraps = true };

        public static Label Strong(string text = "") => new(TypeScale.Strong, text);

        // At a SmallestScale of 0.8 the style's 25 units come to 20, which is TypeSize.Least, so a
        // change to either should keep them in step.
        public static Label Small(string text = "") => new(TypeScale.Small, text) { Wraps = true, SmallestScale = 0.8f };
    }
}
