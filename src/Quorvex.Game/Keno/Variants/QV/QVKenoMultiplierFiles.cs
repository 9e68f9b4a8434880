using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.QV;

/// <summary>
/// The multipliers of each QV keno card, one file for each card index, which both QV keno games share. A file that a
/// card could not have written is left unread and the card keeps multipliers of 1 until its next save replaces the file.
/// </summary>
public static class QVKenoMultiplierFiles
{
    public const string FilePath = "ThereIsAnErrorSavingQVKenoMultipliers_";

    const string NotLoaded = "File not loaded";

    public static string PathOf(int index) => $"{FilePath}{index}";

    public static void Load(QVKenoCard card)
    {
        var path = PathOf(card.Index);
        if (Files.Data.ReadBytes(path) is not { Length: > 0 } bytes)
        {
            Log.Info($"{NotLoaded}: {path} holds none");
            return;
        }
        if (QVKenoMultiplierSaveFile.Decode(bytes, out var fault) is not { } saved)
        {
            Log.Warning($"{NotLoaded}: {path}, as {fault}");
            return;
        }
        if (saved.CardIndex != card.Index)
        {
            Log.Warning($"{NotLoaded}: {path} belongs to card {saved.CardIndex}");
            return;
        }
        card.RestoreMultipliers(saved.Current, saved.Next);
    }

    /// <summary>Replaces the card's file as a whole.</summary>
    public static void Save(QVKenoCard card) => Files.Data.WriteBytes(PathOf(card.Index), card.GetMultiplierSave().Encode());
}
