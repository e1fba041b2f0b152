using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmere.Platform;

/// <summary>The store's contents, and their form as JSON.</summary>
internal sealed class SettingsDocument
{
    [JsonRequired]
    public Dictionary<string, int> Ints { get; set; } = [];

    [JsonRequired]
    public Dictionary<string, float> Floats { get; set; } = [];

    [JsonRequired]
    public Dictionary<string, string> Strings { get; set; } = [];

    /// <summary>The document, or none if the text is damaged in any way.</summary>
    public static SettingsDocument? Parse(byte[] json)
    {
        try
        {
            // Some editors put a byte-order mark in front of a file that they save.
            var text = json.AsSpan();
            if (text.StartsWith("\uFEFF"u8))
            {
                text = text[3..];
            }

            var document = JsonSerializer.Deserialize(text, SettingsJson.Default.SettingsDocument);
            var isSound =
                document is not null
                && document.Floats.Values.All(float.IsFinite)
                && !document.Strings.ContainsValue(null!);
            return isSound ? document : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public SettingsDocument Copy() =>
        new()
        {
            Ints = new(Ints),
            Floats = new(Floats),
            Strings = new(Strings),
        };

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, SettingsJson.Default.SettingsDocument);
}

// The same lines on every system, so that a saved game moves from one to another unchanged.
[JsonSerializable(typeof(SettingsDocument))]
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    WriteIndented = true,
    NewLine = "\n"
)]
internal sealed partial class SettingsJson : JsonSerializerContext;
