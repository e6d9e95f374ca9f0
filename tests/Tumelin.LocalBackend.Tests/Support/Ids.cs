namespace Tumelin.LocalBackend.Tests.Support;

/// <summary>The leagues and packages that the tests play.</summary>
public static class Ids
{
    public const int TimedLeague = 1;
    public const int EndlessLeague = 2;
    public const int ComingLeague = 4;

    /// <summary>In the timed league: five questions worth 1,000 each, paid from three correct answers.</summary>
    public const int FreePackage = 101;
    public const int LockedPackage = 104;
    public const int EndlessLeaguePackage = 201;
    public const int ComingLeaguePackage = 401;
}
