/*
 * Plays the phone's platform services for the game and records what the game asks of them. Connect
 * bundles the clock, log, stores and this object into a Device; calling it again gives a new
 * Device over the same stores. Intents, OpenedUrls and Shares fill up as the game calls the
 * explicit interface members, and a test reads them afterwards.
 */
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;
using Tumelin.Engine.Net;
using Tumelin.Engine.Platform;

namespace Tumelin.Testing;

/// <summary>A phone that a test can look into. It outlives a run of the game, so a second run finds what the first one stored.</summary>
public sealed class TestDevice : IScreen, IClipboard, IShareSheet, IApps
{
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2025, 3, 21, 9, 0, 0, TimeSpan.Zero));

    public TestLog Log { get; } = new();

    public MemoryStore Files { get; } = new();

    public MemoryStore Preferences { get; } = new();

    public MemoryStore ProtectedStore { get; } = new();

    public RuntimePlatform Platform { get; set; } = RuntimePlatform.Android;

    public string UniqueId { get; set; } = "d3v1c3-0001";

    public SKSizeI Size { get; set; } = new(450, 800);

    public SKRectI SafeArea { get; set; } = new(0, 0, 450, 800);

    /// <summary>The clipboard.</summary>
    public string Text { get; set; } = "";

    /// <summary>Null when the system won't tell.</summary>
    public int? VersionCode { get; set; } = 41;

    public bool HasStoreApp { get; set; }

    public List<Intent> Intents { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    public List<(string Subject, string Text, Action<ShareReport> Report)> Shares { get; } = [];

    /// <summary>
    /// Platform and UniqueId are read at this moment, so set them first: a later change doesn't
    /// reach a Device already made.
    /// </summary>
    public Device Connect(IHttpTransport network) => new()
    {
        Platform = Platform,
        UniqueId = UniqueId,
        Clock = Clock,
        Log = Log,
        DataFolder = Files,
        Preferences = Preferences,
        ProtectedStore = ProtectedStore,
        Screen = this,
        Clipboard = this,
        ShareSheet = this,
        Apps = this,
        Network = network,
        Workers = new TaskFactory(new InlineScheduler()),
    };

    void IShareSheet.Share(string subject, string text, Action<ShareReport> report) => Shares.Add((subject, text, report));

    int IApps.GetInstalledVersionCode() => VersionCode ?? throw new InvalidOperationException("no package manager");

    /// <summary>
    /// The throw comes before Add, so Intents holds only those that were started.
    /// </summary>
    void IApps.Start(Intent intent) => Intents.Add(HasStoreApp ? intent : throw new InvalidOperationException("no activity found"));

    void IApps.OpenUrl(string url) => OpenedUrls.Add(url);

    /// <summary>
    /// Runs each task on the thread that queues it, so work started through Workers has run by the
    /// time StartNew returns, and tests needn't wait for a thread pool. Nothing is ever left
    /// pending, hence the empty list of scheduled tasks.
    /// </summary>
    private sealed class InlineScheduler : TaskScheduler
    {
        protected override IEnumerable<Task> GetScheduledTasks() => [];

        protected override void QueueTask(Task task) => TryExecuteTask(task);

        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);
    }
}
