using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tumelin.Engine.Net;

/// <summary>
/// A parsed JSON value that can be read without asking first: whatever a reply lacks is <see cref="IsMissing"/>
/// and reads as no text, 0 and false.
/// </summary>
public sealed class JsonTree
{
    private static readonly JsonTree Missing = new(JsonValueKind.Undefined, null);

    private readonly JsonValueKind kind;
    private readonly (string? Key, JsonTree Value)[] items;

    private JsonTree(JsonValueKind kind, string? text, (string?, JsonTree)[]? items = null)
    {
        this.kind = kind;
        this.items = items ?? [];
        Text = text;
    }

    /// <summary>True for a member or element that is not there; a JSON null is there.</summary>
    public bool IsMissing => kind == JsonValueKind.Undefined;

    public bool IsNull => kind == JsonValueKind.Null;

    public bool IsObject => kind == JsonValueKind.Object;

    public bool IsArray => kind == JsonValueKind.Array;

    public int Count => items.Length;

    /// <summary>An array's elements, or an object's members in the order they came.</summary>
    public IEnumerable<JsonTree> Items => items.Select(item => item.Value);

    public IEnumerable<string> Keys => items.Select(item => item.Key).OfType<string>();

    /// <summary>A string's text, a number in plain form, "true", "false" or "null"; empty for an object or an array.</summary>
    public string? Text { get; }

    public int AsInt => int.TryParse(Text, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public float AsFloat => float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public bool AsBool => bool.TryParse(Text, out var value) ? value : !string.IsNullOrEmpty(Text);

    public JsonTree this[string key] => items.LastOrDefault(item => item.Key == key).Value ?? Missing;

    public JsonTree this[int position] => position >= 0 && position < items.Length ? items[position].Value : Missing;

    public static JsonTree FromText(string text) => new(JsonValueKind.String, text);

    /// <summary>The object or array in the text; null when it is blank or holds a bare scalar.</summary>
    /// <exception cref="FormatException">The text is not JSON. The message quotes none of it.</exception>
    public static JsonTree? Parse(string json)
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(JsonNumber.DropLeadingZeros(json));
            return document.RootElement.ValueKind is JsonValueKind.Object or JsonValueKind.Array ? Read(document.RootElement) : null;
        }
        catch (JsonException failure)
        {
            throw new FormatException($"Invalid JSON at line {failure.LineNumber + 1}, byte {failure.BytePositionInLine + 1}");
        }
    }

    /// <summary>The value written back as JSON text.</summary>
    public override string ToString() => kind switch
    {
        JsonValueKind.String => Quote(Text),
        JsonValueKind.Object => $"{{{string.Join(", ", items.Select(item => $"{Quote(item.Key)}:{item.Value}"))}}}",
        JsonValueKind.Array => $"[ {string.Join(", ", Items)} ]",
        _ => Text ?? "",
    };

    private static string Quote(string? text) => CompactJson.Quote(text).Replace("/", "\\/", StringComparison.Ordinal);

    private static JsonTree Read(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => new(element.ValueKind, "", [.. element.EnumerateObject().Select(member => (KeyOf(member), Read(member.Value)))]),
        JsonValueKind.Array => new(element.ValueKind, "", [.. element.EnumerateArray().Select(item => ((string?)null, Read(item)))]),
        JsonValueKind.String => FromText(Unescape(element.GetRawText()[1..^1])),
        JsonValueKind.Number => new(element.ValueKind, JsonNumber.Plain(element.GetRawText())),
        _ => new(element.ValueKind, element.GetRawText()),
    };

    private static string KeyOf(JsonProperty member) =>
        Unescape(Encoding.UTF8.GetString(JsonMarshal.GetRawUtf8PropertyName(member)));

    // The reader's own unescaping throws on half a surrogate pair, and one cut name must not spoil a whole reply.
    // JSON's escapes are a subset of those of regular expressions.
    private static string Unescape(string raw) => Regex.Unescape(raw);
}
