/*
 * Answers both stores' lookups from one shared release, each in the JSON shape of its store. Map
 * ties each path to its handler; the Bazaar one reads the request for a secret, while the Myket
 * one ignores it. Both build a new tree per call, because a JsonNode can have only one parent.
 */
using System.Text.Json.Nodes;
using Tumelin.LocalBackend.Http;
using Tumelin.LocalBackend.Security;

namespace Tumelin.LocalBackend.Stores;

/// <summary>The latest release, in the shape of each store's service.</summary>
internal sealed class StoreEndpoints(StoreRelease release, string bazaarToken)
{
    public void Map(JsonRoutes routes)
    {
        routes.Get("v1/apps/releases/last-published", Bazaar);
        routes.Get("v1/content/appstores/myket/com.quondal.Tumelin", _ => Myket());
    }

    private JsonObject Bazaar(ApiRequest request)
    {
        // Checked before the reply is built, so a caller whose secret does not match gets the
        // refusal and learns no version.
        if (!Secrets.Match(request.Header("CAFEBAZAAR-PISHKHAN-API-SECRET"), bazaarToken))
        {
            throw RefusalException.Unauthorized();
        }

        var package = new JsonObject { ["version_code"] = release.VersionCode, ["version_name"] = release.VersionName };
        return new JsonObject
        {
            ["release"] = new JsonObject { ["changelog_fa"] = release.ChangeLog, ["packages"] = new JsonArray(package) },
        };
    }

    private JsonObject Myket()
    {
        var version = new JsonObject
        {
            ["versionCode"] = release.VersionCode,
            ["versionNumber"] = release.VersionName,
            ["translationInfos"] = new JsonArray(new JsonObject { ["description"] = release.ChangeLog }),
        };
        return new JsonObject { ["releases"] = new JsonArray(new JsonObject { ["versions"] = new JsonArray(version) }) };
    }
}
