using Tumelin.LocalBackend.Http;
using Tumelin.LocalBackend.Security;
using Tumelin.LocalBackend.Storage;

namespace Tumelin.LocalBackend.Players;

internal sealed class PlayerStore(Database database)
{
    /// <summary>Registers a device. One that comes again, having lost its token, gets its player back under a new one.</summary>
    /// <returns>The profile token.</returns>
    public string Register(string deviceId, int appId, string name, int avatar)
    {
        var id = FindByDevice(deviceId, appId) ?? Add(name, avatar);
        var token = Secrets.NewToken();
        database.Execute($"UPDATE players SET device_id = {deviceId}, app_id = {appId}, token_hash = {Secrets.Hash(token)} WHERE id = {id}");
        return token;
    }

    /// <summary>Adds a player under the name, with a number after it when it is taken.</summary>
    public int Add(string name, int avatar)
    {
        var freeName = name;
        for (var number = 2; FindByName(freeName) is not null; number++)
        {
            var suffix = $"-{number}";
            freeName = name[..Math.Min(name.Length, Player.MaxNameLength - suffix.Length)] + suffix;
        }

        return database.Insert($"INSERT INTO players (name, avatar) VALUES ({freeName}, {avatar}) RETURNING id");
    }

    public Player Authenticate(string token) =>
        database.Query(
            $"SELECT id, name, avatar, device_id, app_id, mobile FROM players WHERE token_hash = {Secrets.Hash(token)}",
            row => new Player(row.GetInt32(0), row.GetString(1), row.GetInt32(2), row.GetString(3), row.GetInt32(4), row.GetString(5)))
        .SingleOrDefault() ?? throw RefusalException.Unauthorized();

    public int? FindByDevice(string deviceId, int appId) =>
        database.Number($"SELECT id FROM players WHERE device_id = {deviceId} AND app_id = {appId}");

    public List<int> RivalIds() => database.Query($"SELECT id FROM players WHERE device_id IS NULL", row => row.GetInt32(0));

    /// <returns>False, with nothing changed, when another player has the name.</returns>
    public bool TryUpdate(int id, string name, int avatar) =>
        database.Execute($"UPDATE OR IGNORE players SET name = {name}, avatar = {avatar} WHERE id = {id}") > 0;

    public void SetMobile(int id, string mobile) => database.Execute($"UPDATE players SET mobile = {mobile} WHERE id = {id}");

    private int? FindByName(string name) => database.Number($"SELECT id FROM players WHERE name = {name}");
}
