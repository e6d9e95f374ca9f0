using Tumelin.LocalBackend.Content;

namespace Tumelin.LocalBackend.Leagues;

/// <summary>One run of a league, from a fresh piggy bank to its sharing out.</summary>
internal sealed record Season(int Id, League League, DateTimeOffset StartsAt)
{
    private DateTimeOffset? EndsAt => League.SeasonDays is { } days ? StartsAt.AddDays(days) : null;

    // Only a delayed opening is waited for, so a clock that is set back never shuts the other leagues.
    public bool HasStarted(DateTimeOffset now) => League.OpensAfterDays == 0 || now >= StartsAt;

    public bool HasEnded(DateTimeOffset now) => now >= EndsAt;

    /// <summary>The time until it starts or, once started, until it ends; null when it has no end.</summary>
    public TimeSpan? TimeLeft(DateTimeOffset now) => (HasStarted(now) ? EndsAt : StartsAt) - now;
}
