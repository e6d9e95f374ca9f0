/*
 * Reads typed fields from a JSON body and turns parse and type failures into a 400 refusal.
 * ApiRequest.Json creates it, and handlers then ask for fields by name.
 */
using System.Text.Json;

namespace Tumelin.LocalBackend.Http;

/// <summary>A JSON object from a client. Whatever is missing or of the wrong kind refuses the request.</summary>
internal sealed class JsonFields(JsonElement root)
{
    public static JsonFields Parse(byte[] json) => new(OrRefuse(() => JsonElement.Parse(json)));

    /// <summary>
    /// A field holding null counts as present; a root that is not an object is refused.
    /// </summary>
    public bool Has(string name) => OrRefuse(() => root.TryGetProperty(name, out _));

    public string Text(string name) => OrRefuse(() => root.GetProperty(name).GetString()) ?? throw RefusalException.Malformed();

    public int Integer(string name) => OrRefuse(() => root.GetProperty(name).GetInt32());

    public int Integer(string name, int min, int max) =>
        Integer(name) is var value && value >= min && value <= max ? value : throw RefusalException.Malformed();

    /// <summary>
    /// A missing field raises KeyNotFoundException, a wrong kind InvalidOperationException, and a
    /// number such as 1.5 or one beyond int FormatException.
    /// </summary>
    private static T OrRefuse<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            throw RefusalException.Malformed();
        }
    }
}
