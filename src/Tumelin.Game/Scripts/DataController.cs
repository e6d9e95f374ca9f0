namespace Tumelin.Game.Scripts;

/// <summary>Holds the leagues, the open league's packages and the running round for the whole run, and fetches package pictures.</summary>
public sealed partial class DataController : Component
{
    private static readonly TimeSpan PictureTimeout = TimeSpan.FromSeconds(20);

    private readonly LRUCache<string, Texture> _textureCache = new(150);

    /// <summary>Takes one picture at a time, as each may need far more memory than its file.</summary>
    private readonly TaskFactory decoder = new(new ConcurrentExclusiveSchedulerPair(Device.Workers.Scheduler ?? TaskScheduler.Default).ExclusiveScheduler);

    public static DataController Instance { get; private set; } = null!;

    /// <summary>Filled once at start-up, so a position in it holds for the whole run.</summary>
    public List<League> leagueStatuses { get; } = [];

    public List<LeaguePackage> currentPackages { get; } = [];

    /// <summary>The id of the running round.</summary>
    public int startPackageId { get; set; }

    public int currentLeagueIndex { get; set; }

    public LeaguePackage currentPackage { get; set; }

    /// <summary>The league opened last, or the first one until then; null when there are no leagues.</summary>
    public League? CurrentLeague => currentLeagueIndex < leagueStatuses.Count ? leagueStatuses[currentLeagueIndex] : null;

    public async Task<Texture?> DownloadTexture(string url)
    {
        if (_textureCache.TryGet(url, out var texture))
        {
            return texture;
        }

        var reply = await Stage.Web.Send(new WebCall(HttpMethod.Get, url) { Timeout = PictureTimeout, FollowRedirects = true });
        texture = reply.Succeeded ? await decoder.StartNew(() => Texture.Decode(reply.Body)) : null;
        if (texture is null)
        {
            Log.Info($"خطا در دریافت تصویر: {reply.Error ?? "The reply is no picture"}");
        }
        else
        {
            _textureCache.Add(url, texture);
        }

        return texture;
    }

    public async Task<Sprite?> LoadImageFromURLAsync(string url)
    {
        if (await DownloadTexture(url) is { } texture)
        {
            return new TextureSprite(texture);
        }

        Log.Error("Can not convert Image");
        return null;
    }

    protected override void OnCreate() => Instance = KeepOnlyFirst(Instance);
}
