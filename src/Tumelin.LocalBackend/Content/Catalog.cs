using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Tumelin.LocalBackend.Http;

namespace Tumelin.LocalBackend.Content;

/// <summary>The leagues, rivals and questions of the content files.</summary>
internal sealed class Catalog
{
    public IReadOnlyList<League> Leagues { get; } = Read("leagues.json", ContentJson.Default.LeagueArray);

    public IReadOnlyList<Rival> Rivals { get; } = Read("rivals.json", ContentJson.Default.RivalArray);

    public IEnumerable<Package> Packages => Leagues.SelectMany(league => league.Packages);

    /// <summary>Read for each round: the files are small, and start-up has no time for them.</summary>
    public static Question[] QuestionsOf(Package package) =>
        [.. package.Topics.SelectMany(topic => Read($"{topic}.json", ContentJson.Default.QuestionArray))];

    public League League(int id) => Leagues.FirstOrDefault(league => league.Id == id) ?? throw RefusalException.NotFound();

    public Package Package(int id) => Packages.FirstOrDefault(package => package.Id == id) ?? throw RefusalException.NotFound();

    public League LeagueOf(Package package) => Leagues.First(league => league.Packages.Contains(package));

    private static T[] Read<T>(string file, JsonTypeInfo<T[]> type) => JsonSerializer.Deserialize(EmbeddedFiles.Read(file), type)!;
}
