namespace Tumelin.Game.Scripts.Ui.Canvas;

/// <summary>One row of a leaderboard.</summary>
/// <param name="score">The amount as it is shown, before the unit.</param>
/// <param name="avatarID"><see cref="Hidden"/> for a row without an avatar.</param>
/// <param name="rank"><see cref="Hidden"/> for a row without a rank.</param>
/// <param name="trim">Whether the row groups the amount's digits.</param>
public readonly record struct LeaderBoardData(string name, string score, string unit, int avatarID, int rank, bool trim = false)
{
    public const int Hidden = -1;

    /// <summary>What every amount on a board starts with.</summary>
    public const string Indent = "   ";
}
