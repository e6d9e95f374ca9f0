/*
 * Sends GET and POST through APIManager to baseGameUrl with an Authorization header, and hands its
 * replies back unchanged, null on failure included.
 */
namespace Tumelin.Game.Scripts.API;

/// <summary>Requests to the quiz backend under the game token.</summary>
internal static class QuizBackend
{
    private static readonly string[] HeaderName = ["Authorization"];

    private static APIManager Api => APIManager.Instance;

    /// <summary>
    /// Built anew on each access, so a call carries the gameToken that the record holds at that
    /// moment.
    /// </summary>
    private static string[] Header => [$"token {SaveSystem.Instance.gameData.GetGameDatabase().gameToken}"];

    public static Task<JsonTree?> Get(string endpoint) => Api.GetRequest(Api.baseGameUrl, endpoint, HeaderName, Header);

    public static Task<JsonTree?> Post(string endpoint, CompactJson body, bool showExeption = false) =>
        Api.PostRequest(Api.baseGameUrl, endpoint, body.ToString(), HeaderName, Header, showExeption);

    public static Task<JsonTree?> GetLeague(int leagueId) => Get($"{Api.leagueListUrl}{leagueId}");
}
