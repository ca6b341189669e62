using System.Text.Json;

namespace Varnok;

/// <summary>JSON from outside the game, read without ever throwing: what is malformed or missing is simply absent.</summary>
public readonly struct JsonValue(JsonElement element)
{
    public bool Exists => element.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);
    public bool IsObject => element.ValueKind == JsonValueKind.Object;
    public bool IsString => element.ValueKind == JsonValueKind.String;

    /// <summary>A string's content, any other value as it was written, or null when absent.</summary>
    public string? Text => IsString ? element.GetString() : Exists ? element.GetRawText() : null;

    /// <summary>The text read as a whole number; 0 when it is none.</summary>
    public int Int => CommonFunction.ConvertInt(Text);

    public JsonValue this[string key] => IsObject && element.TryGetProperty(key, out var value) ? new(value) : default;

    public static JsonValue Parse(string? text)
    {
        try
        {
            var parsed = JsonElement.Parse(text ?? "");

            // Escapes that spell no Unicode text pass the parser and would fail at the first read; writing finds them now.
            _ = JsonSerializer.Serialize(parsed);
            return new(parsed);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return default;
        }
    }

    public bool Has(string key) => IsObject && element.TryGetProperty(key, out _);
}
