using System.Text.Json;

namespace Quorvex.Rules.Keno;

/// <summary>The stored multipliers of one QV keno card: its index, and either table, which may be left out.</summary>
public sealed record QVKenoMultiplierSaveFile(int CardIndex, int[][][]? MultipliersCurrentSave, int[][][]? MultipliersNextSave)
{
    public byte[] Encode() => JsonSerializer.SerializeToUtf8Bytes(this);

    /// <summary>
    /// The record with the tables it holds, or null with the reason when the bytes are not a record that a card could
    /// have written: not readable as one, or a table of another shape or with a value outside 1 to the highest.
    /// </summary>
    public static (int CardIndex, QVKenoMultiplierTable? Current, QVKenoMultiplierTable? Next)? Decode(byte[] bytes, out string? fault)
    {
        QVKenoMultiplierSaveFile? record;
        try
        {
            record = JsonSerializer.Deserialize<QVKenoMultiplierSaveFile>(bytes);
        }
        catch (JsonException failure)
        {
            fault = $"it is not readable: {failure.Message}";
            return null;
        }
        if (record is null)
        {
            fault = "it holds no record";
            return null;
        }
        QVKenoMultiplierTable? current = null, next = null;
        if ((record.MultipliersCurrentSave is { } currentSave && (current = QVKenoMultiplierTable.FromSave(currentSave)) is null)
            || (record.MultipliersNextSave is { } nextSave && (next = QVKenoMultiplierTable.FromSave(nextSave)) is null))
        {
            fault = "a table has another shape or a value out of range";
            return null;
        }
        fault = null;
        return (record.CardIndex, current, next);
    }
}
