using System.Globalization;

namespace Quorvex.Game.Poker.Multiplier;

/// <summary>Each game, game type, hand count and denomination keeps waiting multipliers of its own.</summary>
public readonly record struct QVSaveSlot(Game Game, FamilyType Family, int NumHands, int Denomination);

/// <summary>Stores a hand's waiting multipliers as "2/1/3.2": its lines, each oldest first, with 1 for an empty one.</summary>
public static class QVMultiplierPersistence
{
    public static string GetSaveKey(QVSaveSlot slot, int queueIndex) =>
        $"qv_{slot.Game}_multi_f{(int)slot.Family}_h{slot.NumHands}_d{slot.Denomination}_q{queueIndex}";

    public static void PersistMultipliers(QVSaveSlot slot, int queueIndex, IEnumerable<IEnumerable<int>> lines) => Prefs.SetString(
        GetSaveKey(slot, queueIndex), string.Join('/', lines.Select(line => string.Join('.', line.DefaultIfEmpty(1)))));

    /// <summary>Takes the lines out of the store. Null when there are none, or they cannot be read.</summary>
    public static IReadOnlyList<IReadOnlyList<int>>? LoadMultipliers(QVSaveSlot slot, int queueIndex)
    {
        var key = GetSaveKey(slot, queueIndex);
        var stored = Prefs.GetString(key);
        Prefs.Delete(key);

        List<int[]> lines = [.. stored.Split('/').Select(line => Array.ConvertAll(line.Split('.'), ReadOrZero))];
        return lines.Any(line => line.Contains(0)) ? null : lines;
    }

    static int ReadOrZero(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
