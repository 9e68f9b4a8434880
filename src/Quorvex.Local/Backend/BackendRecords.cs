namespace Quorvex.Local.Backend;

/// <param name="SecretHash">The secret's SHA-256, in hex: the secret itself is kept only by the game.</param>
/// <param name="FacebookId">The Facebook account bound to the player, if any.</param>
sealed record StoredPlayer(string SecretHash, string? FacebookId, string FacebookName, DateTime Created);

/// <summary>One player's best score on one board.</summary>
public sealed record StoredScore(string Board, string Partition, string PlayerId, long Score, string DataJson, DateTime Date);

sealed record StoredPurchase(string PlayerId, string Item, float LocalCost, string LocalCurrency, DateTime Date);

sealed record StoredPushToken(string Service, string TokenHash);

sealed record StoredAssignment(string Test, string Group);
