namespace Quorvex.Game.Contests.Api;

/// <summary>One page of catalogue entries. A null item is an entry that could not be read.</summary>
public sealed record PagedResponse<T>(IReadOnlyList<T?> Items, int Page, int PageSize, int Total) where T : class;
