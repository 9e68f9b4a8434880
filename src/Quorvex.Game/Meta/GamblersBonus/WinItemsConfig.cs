using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvex.Game.Meta.GamblersBonus;

public sealed partial class GamblersBonusManager
{
    /// <summary>The configured list, as in {"winItems":[{"item":[10,23,-1,-1,-1]},{"item":[0,1,2,3,4]}]}.</summary>
    public sealed class WinItemsConfig
    {
        [JsonPropertyName("winItems")]
        public Item[]? WinItems { get; init; }

        /// <summary>A value that is missing or not such JSON counts as an empty list.</summary>
        public static WinItemsConfig Read(string text)
        {
            try
            {
                return JsonSerializer.Deserialize<WinItemsConfig>(text is "" ? "{}" : text) ?? new();
            }
            catch (JsonException fault)
            {
                Log.Warning($"{RemoteConfigKey} is not valid: {fault.Message}");
                return new();
            }
        }

        /// <summary>
        /// Each hand as five codes, open positions filled in. A hand of more than five cards or with a code that names
        /// no card is left out, so that a bad entry costs only itself.
        /// </summary>
        public IEnumerable<int[]> Hands()
        {
            foreach (var item in WinItems ?? [])
            {
                if (item?.Cards is not { Length: <= PokerEvaluator.HandSize } codes || codes.Any(code => code is < Card.NoCard or > Card.JokerEval))
                {
                    Log.Warning($"{RemoteConfigKey} holds a hand that is not up to five card codes; it is left out.");
                    continue;
                }
                yield return [.. codes, .. Enumerable.Repeat(Card.NoCard, PokerEvaluator.HandSize - codes.Length)];
            }
        }
    }

    public sealed class Item
    {
        [JsonPropertyName("item")]
        public int[]? Cards { get; init; }
    }
}
