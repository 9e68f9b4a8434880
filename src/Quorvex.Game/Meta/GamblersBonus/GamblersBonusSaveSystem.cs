namespace Quorvex.Game.Meta.GamblersBonus;

public sealed partial class GamblersBonusManager
{
    /// <summary>Keeps which hands of the list are collected, in a file of the app's data.</summary>
    public static class GamblersBonusSaveSystem
    {
        /// <summary>Within <see cref="Files.Data"/>.</summary>
        public static string FilePath { get; } = "GamblersBonusSaveData." + Device.ProductName;

        /// <summary>
        /// Each hand of the list takes the flag saved at its position. Without a readable save, or beyond the flags it
        /// holds, a hand is not collected.
        /// </summary>
        public static void LoadCompletedStatus()
        {
            var saved = Files.Data.ReadText(FilePath) is { } text ? GamblersBonusSaveData.Parse(text) : null;
            if (saved is null && Files.Data.Exists(FilePath))
                Log.Warning($"{FilePath} cannot be read; no hand counts as collected.");
            for (var index = 0; index < winsNeeded.Count; index++)
                winsNeeded[index].Unlocked = saved?.Unlocked.ElementAtOrDefault(index) ?? false;
        }

        /// <summary>The old file stands if the new one cannot be written.</summary>
        public static void SaveCompletedStatus()
        {
            if (!Files.Data.WriteText(FilePath, new GamblersBonusSaveData(winsNeeded).Format()))
                Log.Warning($"{FilePath} could not be saved.");
        }
    }

    /// <summary>
    /// The collected flags in the order of the list: their count on the first line, then a 1 or a 0 a line. A file that
    /// holds anything else, or fewer flags than it counts, is not a save.
    /// </summary>
    public sealed class GamblersBonusSaveData(IReadOnlyList<bool> unlocked)
    {
        public GamblersBonusSaveData(IEnumerable<GamblersBonusWinItem> items) : this([.. items.Select(item => item.Unlocked)])
        {
        }

        public IReadOnlyList<bool> Unlocked { get; } = unlocked;

        public string Format() => string.Join('\n', [$"{Unlocked.Count}", .. Unlocked.Select(flag => flag ? "1" : "0")]) + "\n";

        public static GamblersBonusSaveData? Parse(string text)
        {
            var lines = text.ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');
            if (!int.TryParse(lines[0], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var count)
                || count != lines.Length - 1 || lines.Skip(1).Any(line => line is not ("0" or "1")))
                return null;
            return new([.. lines.Skip(1).Select(line => line == "1")]);
        }
    }
}
