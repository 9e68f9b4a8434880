namespace Quorvex.Platform.Services;

/// <summary>Shows the sheets on which an outside service puts a question to the player. They lie over the whole game.</summary>
public interface IServiceSheets
{
    /// <summary>The sheet stays until one of its choices is taken.</summary>
    void Show(ServiceSheet sheet);
}

/// <param name="Choices">The buttons at its foot, from left to right.</param>
public sealed record ServiceSheet(string Title, string Text, params SheetChoice[] Choices)
{
    /// <summary>Choices listed one under another, such as accounts.</summary>
    public IReadOnlyList<SheetChoice> Rows { get; init; } = [];

    public IReadOnlyList<SheetField> Fields { get; init; } = [];

    /// <summary>Shown above the text, such as an advertisement.</summary>
    public Sprite? Picture { get; init; }

    /// <summary>The game's own advertisement, which the game may draw in place of <see cref="Picture"/>.</summary>
    public bool IsHouseAdvertisement { get; init; }

    /// <summary>
    /// It asks about the player's profile with a service: the game shows itself linked to that profile, whose picture is
    /// <see cref="Picture"/> when one is chosen, and to the service's people while none is.
    /// </summary>
    public bool IsAccount { get; init; }
}

/// <param name="Chosen">Called once, after the sheet has gone.</param>
public sealed record SheetChoice(string Caption, Action Chosen)
{
    /// <summary>It stands out, and Enter in a field takes it.</summary>
    public bool IsMain { get; init; }

    /// <summary>Shown on a row.</summary>
    public Sprite? Picture { get; init; }

    /// <summary>Asked again whenever a field changes.</summary>
    public Func<bool> IsOpen { get; init; } = () => true;

    /// <summary>Seconds of the frame loop before it can be taken; its button counts them down.</summary>
    public float OpensAfter { get; init; }
}

public sealed class SheetField(string prompt)
{
    public string Prompt => prompt;

    /// <summary>What the player has typed so far, trimmed.</summary>
    public string Text { get; set; } = "";
}
