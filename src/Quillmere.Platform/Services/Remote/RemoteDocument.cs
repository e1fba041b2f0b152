/*
 * Turns the top level of a JSON object into two tables, filled by Parse and only read afterwards.
 * Parse hands each property to Take, which files it by its JSON kind and drops texts, nulls,
 * arrays and nested objects. The getters look in one table each and give the caller's fallback for
 * a missing key.
 */
using System.Text.Json;

namespace Quillmere.Platform;

/// <summary>Named flags and numbers. A value of the wrong type counts as missing.</summary>
public sealed class RemoteDocument
{
    private readonly Dictionary<string, bool> flags = [];
    private readonly Dictionary<string, float> numbers = [];

    /// <summary>Reads a JSON object; any other text gives nothing.</summary>
    public static RemoteDocument? Parse(string json)
    {
        try
        {
            using var parsed = JsonDocument.Parse(json);
            var document = new RemoteDocument();
            // Throws InvalidOperationException if the root is no object, as in [1]; the catch
            // turns that into null.
            foreach (var entry in parsed.RootElement.EnumerateObject())
            {
                document.Take(entry.Name, entry.Value);
            }

            return document;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    public bool GetBool(string key, bool fallback = false) => flags.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => numbers.GetValueOrDefault(key, fallback);

    private void Take(string key, JsonElement value)
    {
        if (value.ValueKind is JsonValueKind.True or JsonValueKind.False)
        {
            flags[key] = value.GetBoolean();
        }
        else if (
            value.ValueKind is JsonValueKind.Number
            && value.TryGetSingle(out var number)
            && float.IsFinite(number)
        )
        {
            // Too large a number, such as 1e40, does not get this far, so its key counts as
            // missing.
            numbers[key] = number;
        }
    }
}
