/*
 * Maps a GET route for each distinct picture file and serves it as PNG from the assembly.
 * LeagueEndpoints builds its image links with the same PathOf, so links and routes agree.
 */
using System.Net.Mime;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;
using Tumelin.LocalBackend.Content;

namespace Tumelin.LocalBackend.Leagues;

/// <summary>The packages' pictures, which the game fetches without a token.</summary>
internal static class PictureEndpoint
{
    private const string Folder = "/pictures/";

    public static string PathOf(Package package) => Folder + package.PictureFile();

    public static void Map(IEndpointRouteBuilder routes, Catalog catalog)
    {
        // Packages without exactly one topic share mixed.png, and mapping a path twice would make
        // its requests fail as ambiguous.
        foreach (var package in catalog.Packages.DistinctBy(PathOf))
        {
            routes.MapGet(PathOf(package), context =>
            {
                context.Response.ContentType = MediaTypeNames.Image.Png;
                return context.Response.Body.WriteAsync(EmbeddedFiles.Read(package.PictureFile())).AsTask();
            });
        }
    }
}
