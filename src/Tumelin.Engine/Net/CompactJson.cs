using System.Globalization;
using System.Text;

namespace Tumelin.Engine.Net;

/// <summary>
/// Writes a JSON object with no white space, members in the order given, and only the escapes that JSON demands.
/// The standard writer also escapes emoji and no-break spaces, which would change text that gets signed.
/// </summary>
public sealed class CompactJson
{
    private readonly List<string> members = [];

    public CompactJson Add(string key, string? text) => AddRaw(key, Quote(text));

    public CompactJson Add(string key, int number) => AddRaw(key, Write(number));

    public CompactJson Add(string key, bool flag) => AddRaw(key, flag ? "true" : "false");

    public CompactJson Add(string key, IEnumerable<int> numbers) => AddRaw(key, $"[{string.Join(',', numbers.Select(Write))}]");

    public CompactJson Add(string key, CompactJson inner) => AddRaw(key, inner.ToString());

    public override string ToString() => $"{{{string.Join(',', members)}}}";

    internal static string Quote(string? text)
    {
        if (text is null)
        {
            return "null";
        }

        var quoted = new StringBuilder("\"");
        foreach (var c in text)
        {
            _ = c switch
            {
                '"' or '\\' => quoted.Append('\\').Append(c),
                '\b' => quoted.Append("\\b"),
                '\f' => quoted.Append("\\f"),
                '\n' => quoted.Append("\\n"),
                '\r' => quoted.Append("\\r"),
                '\t' => quoted.Append("\\t"),
                < ' ' => quoted.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}"),
                _ => quoted.Append(c),
            };
        }

        return quoted.Append('"').ToString();
    }

    private static string Write(int number) => number.ToString(CultureInfo.InvariantCulture);

    private CompactJson AddRaw(string key, string json)
    {
        members.Add($"{Quote(key)}:{json}");
        return this;
    }
}
