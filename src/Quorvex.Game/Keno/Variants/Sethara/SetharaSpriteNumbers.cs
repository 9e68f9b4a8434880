namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>A number shown in digit pictures, one image a digit from the left; the images beyond it are hidden.</summary>
public class SetharaSpriteNumbers : Component
{
    public required IReadOnlyList<Image> Numbers { get; init; }

    /// <summary>Entry d shows digit d.</summary>
    public required IReadOnlyList<Sprite> NumberSprites { get; init; }

    public void DisplayNumber(int value, bool hideZero)
    {
        foreach (var image in Numbers)
        {
            image.Sprite = NumberSprites[0];
            image.Active = false;
        }
        if (value == 0 && hideZero)
            return;
        Show(Numbers, NumberSprites, value);
    }

    /// <summary>The number the images show, or null while they show none.</summary>
    public int? Shown
    {
        get
        {
            var digits = Numbers.TakeWhile(image => image.Active).Select(image => NumberSprites.ToList().IndexOf(image.Sprite!)).ToList();
            return digits.Count == 0 ? null : digits.Aggregate(0, (value, digit) => value * 10 + digit);
        }
    }

    /// <summary>
    /// The value's digits from the first image on. A value with more digits than there are images shows nines in
    /// every image, the most they can show; a negative one shows as 0.
    /// </summary>
    public static void Show(IReadOnlyList<Image> images, IReadOnlyList<Sprite> digits, int value)
    {
        var text = $"{Math.Max(0, value)}";
        if (text.Length > images.Count)
            text = new string('9', images.Count);
        for (var i = 0; i < text.Length; i++)
        {
            images[i].Sprite = digits[text[i] - '0'];
            images[i].Active = true;
        }
    }
}
