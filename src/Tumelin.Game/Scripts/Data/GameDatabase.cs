namespace Tumelin.Game.Scripts.Data;

public sealed class GameDatabase
{
    /// <summary>The quiz backend's token, fetched anew at every start.</summary>
    public string gameToken { get; set; } = "";
}
