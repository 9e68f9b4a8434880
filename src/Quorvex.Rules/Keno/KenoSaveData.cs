using System.Text.Json.Serialization;

namespace Quorvex.Rules.Keno;

/// <summary>The stored picks of a game's cards: one entry per card, in card order.</summary>
public sealed record KenoCardsSaveData([property: JsonPropertyName("_cardData")] IReadOnlyList<KenoCardSaveData> CardData);

/// <summary>One card's board, one entry per number in the card's order.</summary>
public sealed record KenoCardSaveData([property: JsonPropertyName("_values")] IReadOnlyList<KenoCardValueSaveData> Values);

public sealed record KenoCardValueSaveData(
    [property: JsonPropertyName("_number")] int Number, [property: JsonPropertyName("_isPicked")] bool IsPicked);
