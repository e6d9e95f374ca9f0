namespace Tumelin.Game.Scripts;

public readonly record struct League
{
    public int id { get; init; }

    public int moneyTarget { get; init; }

    public bool useTimer { get; init; }

    /// <summary>Seconds, as of the fetch, until the league starts or, when it runs, ends.</summary>
    public float time { get; init; }

    public string? title { get; init; }

    public string? description { get; init; }

    public LeagueStatus status { get; init; }

    public SKColorF firstColor { get; init; }

    public SKColorF secondColor { get; init; }

    public SKColorF thirdColor { get; init; }
}
