/*
 * Wraps a request whose body has been read to its end, and gives handlers its headers, path
 * segments, query numbers, form fields and JSON. JsonRoutes awaits ReadAsync before it opens a
 * transaction. Missing text comes back as an empty string, while a missing or unfit number refuses
 * the request.
 */
using System.Globalization;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;

namespace Tumelin.LocalBackend.Http;

/// <summary>A request with its whole body at hand, so that no handler waits for the network inside a transaction.</summary>
internal sealed class ApiRequest(HttpRequest request, byte[] body)
{
    public bool IsForm => request.HasFormContentType;

    public static async Task<ApiRequest> ReadAsync(HttpRequest request)
    {
        using var body = new MemoryStream();
        try
        {
            await request.Body.CopyToAsync(body);
        }
        catch (BadHttpRequestException failure)
        {
            // Keeps the server's own status, such as 413 for a body over the size limit.
            throw RefusalException.Malformed(failure.StatusCode);
        }
        catch (Exception failure) when (failure is IOException or OperationCanceledException)
        {
            // The client broke off in the middle of its body.
            throw RefusalException.Malformed();
        }

        return new ApiRequest(request, body.ToArray());
    }

    public JsonFields Json() => JsonFields.Parse(body);

    /// <summary>
    /// A field that is sent twice comes back as one text, joined by a comma.
    /// </summary>
    public string FormField(string name) => QueryHelpers.ParseQuery(Encoding.UTF8.GetString(body)).GetValueOrDefault(name).ToString();

    public string Header(string name) => request.Headers[name].ToString();

    public string Segment(string name) => request.RouteValues[name] as string ?? "";

    public int HeaderNumber(string name) => PositiveNumber(Header(name));

    public int SegmentNumber(string name) => PositiveNumber(Segment(name));

    public int QueryNumber(string name) => PositiveNumber(request.Query[name]);

    /// <summary>
    /// Takes plain digits above zero: "12" gives 12, while "", "0", "-5", "+5", " 7" and
    /// "2147483648" are refused.
    /// </summary>
    private static int PositiveNumber(string? text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number > 0
            ? number
            : throw RefusalException.Malformed();
}
