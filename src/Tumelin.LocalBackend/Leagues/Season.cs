using Tumelin.LocalBackend.Content;

namespace Tumelin.LocalBackend.Leagues;

/// <summary>One run of a league, from a fresh piggy bank to its sharing out.</summary>
internal sealed record Season(int Id, League League, DateTimeOffset StartsAt)
{
    private DateTimeOffset? EndsAt => League.SeasonDays is { } days ? StartsAt.AddDays(days) : null;

    // A start further off than the league's own delay was written by a clock that ran ahead, and is not waited for.
    public bool HasStarted(DateTimeOffset now) => now >= StartsAt || StartsAt > now.AddDays(League.OpensAfterDays);

    public bool HasEnded(DateTimeOffset now) => now >= EndsAt;

    /// <summary>The time until it starts or, once started, until it ends; null when it has no end.</summary>
    public TimeSpan? TimeLeft(DateTimeOffset now) => (HasStarted(now) ? EndsAt : StartsAt) - now;
}
