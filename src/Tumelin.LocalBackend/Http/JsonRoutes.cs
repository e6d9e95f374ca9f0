/*
 * Registers handlers that take an ApiRequest and return JSON, and turns their result or exception
 * into a response. For each request the body is read first, then the handler runs synchronously in
 * one database transaction, and the reply is written after that. A refusal becomes its own status
 * with a detail message; any other exception is reported and passed on to the server.
 */
using System.Net.Mime;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Tumelin.LocalBackend.Storage;

namespace Tumelin.LocalBackend.Http;

/// <summary>Maps JSON handlers. Each runs in one transaction, so a refused or failed request changes nothing.</summary>
internal sealed class JsonRoutes(IEndpointRouteBuilder routes, Database database, Action<string> reportError)
{
    public void Get(string pattern, Func<ApiRequest, JsonNode> handler) => Map(HttpMethods.Get, pattern, handler);

    public void Post(string pattern, Func<ApiRequest, JsonNode> handler) => Map(HttpMethods.Post, pattern, handler);

    public void Put(string pattern, Func<ApiRequest, JsonNode> handler) => Map(HttpMethods.Put, pattern, handler);

    private void Map(string method, string pattern, Func<ApiRequest, JsonNode> handler) =>
        routes.MapMethods(pattern, [method], async context =>
        {
            try
            {
                var request = await ApiRequest.ReadAsync(context.Request);
                // The transaction is an argument, so it is over before a byte goes out and a
                // refusal can still choose the status.
                await ReplyAsync(context.Response, StatusCodes.Status200OK, database.Transact(() => handler(request)));
            }
            catch (RefusalException refusal)
            {
                // Refusals from reading the body also land here, before any transaction has begun.
                await ReplyAsync(context.Response, refusal.Status, new JsonObject { ["detail"] = refusal.Message });
            }
            catch (Exception failure)
            {
                // The pattern rather than the path, which may hold a phone number.
                reportError($"The local backend failed on {method} {pattern}: {failure.Message}");
                // Left to Kestrel, which answers 500 if the response has not started.
                throw;
            }
        });

    private static async Task ReplyAsync(HttpResponse response, int status, JsonNode reply)
    {
        response.StatusCode = status;
        response.ContentType = MediaTypeNames.Application.Json;
        // Disposing the writer flushes it; without that, JSON would stay in its buffer.
        await using var writer = new Utf8JsonWriter(response.Body);
        reply.WriteTo(writer);
    }
}
