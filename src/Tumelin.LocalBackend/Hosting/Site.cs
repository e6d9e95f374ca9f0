/*
 * Creates the stores and services over one database, brings that database up to date, then maps
 * the endpoints under the game, profile and root paths. LocalServer calls Map after the host is
 * built and before it starts, so no request meets a league without a season. The endpoints share
 * these service objects, and the JSON ones get a JsonRoutes that wraps their handlers in
 * transactions. Pictures go straight onto the host and use no transaction.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;
using Tumelin.LocalBackend.Boards;
using Tumelin.LocalBackend.Content;
using Tumelin.LocalBackend.Http;
using Tumelin.LocalBackend.Leagues;
using Tumelin.LocalBackend.Phones;
using Tumelin.LocalBackend.Players;
using Tumelin.LocalBackend.Rounds;
using Tumelin.LocalBackend.Storage;
using Tumelin.LocalBackend.Stores;

namespace Tumelin.LocalBackend.Hosting;

/// <summary>Wires the services together and puts each backend's endpoints under its path.</summary>
internal static class Site
{
    /// <summary>
    /// LocalServer appends this to an origin that has no trailing slash, so the leading one is
    /// needed.
    /// </summary>
    public const string GamePath = "/game/";
    public const string ProfilePath = "/profile/";

    public static void Map(IEndpointRouteBuilder host, Catalog catalog, Database database, LocalServerOptions options, string origin)
    {
        var players = new PlayerStore(database);
        var wallets = new Wallets(database, options.Clock);
        var gameTokens = new GameTokens(database);
        var moneyBoard = new MoneyBoard(database, options.Clock);
        var lottery = new LotteryBoard(database);
        var winners = new WinnerBoard(database);
        var rivals = new Rivals(catalog.Rivals, players, moneyBoard, lottery, winners);
        var seasons = new Seasons(database, moneyBoard, winners, rivals, options.Clock);
        var rounds = new RoundStore(database);
        var dealer = new Dealer(database);
        var referee = new Referee(catalog, rounds, dealer, seasons, lottery, options.Clock);

        // The rivals must come first: opening a season splits its starting money over them, and
        // RankShares.Split fails when there are no ranks. Sharing one transaction keeps a failure
        // from leaving rivals without seasons.
        database.Transact(() =>
        {
            rivals.Enrol();
            seasons.BringUpToDate(catalog.Leagues);
        });

        var game = RoutesUnder(GamePath);
        new TokenEndpoints(players, gameTokens, options.PartnerCode).Map(game);
        new LeagueEndpoints(catalog, gameTokens, seasons, moneyBoard, rounds, origin, options.Clock).Map(game);
        new RoundEndpoints(gameTokens, rounds, dealer, referee).Map(game);
        new StandingEndpoints(catalog, gameTokens, seasons, moneyBoard, options.Clock).Map(game);

        var profile = RoutesUnder(ProfilePath);
        new ProfileEndpoints(players, wallets, options.SecretKey, options.RegisterToken).Map(profile);
        new PhoneEndpoints(players, new OneTimeCodes(database, options.Clock), options.Announce).Map(profile);
        new PrizeEndpoints(catalog, seasons, lottery, winners).Map(profile);

        new StoreEndpoints(options.Release, options.BazaarToken).Map(RoutesUnder("/"));
        PictureEndpoint.Map(host, catalog);

        // The groups differ only in prefix; they share the database and the error report.
        JsonRoutes RoutesUnder(string path) => new(host.MapGroup(path), database, options.ReportError);
    }
}
