namespace Quorvex.Game.Contests.Records;

/// <summary>A list stored as a record of one field, {"Items": [...]}.</summary>
public sealed class JsonSerialiseableArray<T>
{
    public T[] Items { get; set; } = [];

    public static JsonSerialiseableArray<T> From(IEnumerable<T> sequence) => new() { Items = [.. sequence] };
}
