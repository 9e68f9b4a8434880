using System.Text.Json;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno;

/// <summary>The spots marked on a game's cards, one file per game, kept across visits and restarts.</summary>
public static class KenoSaveHandler
{
    const string Folder = "KenoGamePicks";
    const char ByteOrderMark = '\uFEFF';

    public static string GetSavePath() => $"{Folder}/";

    public static string PathOf(Game game) => $"{GetSavePath()}{game}.json";

    /// <summary>
    /// Far more than twenty cards of 80 numbers take as written here (about 2 KB a card): a larger file is not one of
    /// ours, and is not read at all.
    /// </summary>
    public const long MostBytes = 256 * 1024;

    /// <summary>Replaces the file through a draft and a rename, so that a kill leaves the old picks or the new.</summary>
    public static void SaveCards(Game game, IReadOnlyList<KenoCard> cards)
    {
        var data = new KenoCardsSaveData([.. cards.Select(card => card.GetSaveData())]);
        Files.Data.WriteText(PathOf(game), JsonSerializer.Serialize(data));
    }

    /// <summary>
    /// The stored picks, or null when there is no file or it is not one this game could have written: a card for each
    /// card of the screen, the board's numbers 1 to 80 in order, and no more spots than a card may hold. A file larger
    /// than <see cref="MostBytes"/> is set aside unread; one that begins with a byte-order mark, as some editors save
    /// text, is read past it.
    /// </summary>
    public static KenoCardsSaveData? LoadSavedCards(Game game, int numCards, int maximumPicks)
    {
        Rehearse();
        if (Files.Data.ReadText(PathOf(game), MostBytes)?.TrimStart(ByteOrderMark) is not { } text)
            return null;
        KenoCardsSaveData? data = null;
        try
        {
            data = JsonSerializer.Deserialize<KenoCardsSaveData>(text);
        }
        catch (JsonException failure)
        {
            Log.Warning($"The keno picks of {game} are not readable, and are set aside: {failure.Message}");
            return null;
        }
        if (data?.CardData is { } cards && cards.Count >= numCards && cards.Take(numCards).All(card => IsWhole(card, maximumPicks)))
            return data;
        Log.Warning($"The keno picks of {game} do not fit its cards, and are set aside.");
        return null;
    }

    /// <summary>
    /// Writes and reads a card's picks on another thread, as the table opens: the serializer learns the file's shape the
    /// first time it meets it, which cost the frame that first saved the picks, at the end of a table's first game,
    /// milliseconds.
    /// </summary>
    static void Rehearse() => Task.Run(static () =>
        JsonSerializer.Deserialize<KenoCardsSaveData>(JsonSerializer.Serialize(new KenoCardsSaveData([new([new(1, true)])]))));

    static bool IsWhole(KenoCardSaveData? card, int maximumPicks) =>
        card?.Values is { Count: KenoCard.BoardSize } values
        && values.Select((value, i) => value is not null && value.Number == i + 1).All(fits => fits)
        && values.Count(value => value.IsPicked) <= maximumPicks;
}
