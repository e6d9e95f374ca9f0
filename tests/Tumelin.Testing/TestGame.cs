using System.Text;
using Tumelin.Engine.Platform;
using Tumelin.Engine.Ui;
using Tumelin.Game;
using Tumelin.Game.Scenes;
using Tumelin.Game.Scripts;
using Tumelin.Game.Scripts.Data;
using Tumelin.Game.Scripts.Ui;
using Tumelin.Game.Scripts.Ui.Canvas;
using Tumelin.Game.Scripts.Ui.CanvasItem;

namespace Tumelin.Testing;

/// <summary>The real game, from its splash screen on, with the steps that a player takes most.</summary>
public sealed class TestGame : TestStage
{
    public const string SaveKeyText = "0123456789abcdef0123456789ABCDEF";

    public static readonly GameSettings Settings = new()
    {
        BaseGameUrl = "https://quiz.test/",
        BaseProfileUrl = "https://profile.test/",
        PartnerCode = "abcde",
        SecretKey = "signing-key-signing-key-signing!",
        RegisterToken = "123456789",
        SaveKey = Convert.ToBase64String(Encoding.ASCII.GetBytes(SaveKeyText)),
        BazaarApiHost = "https://bazaar.test",
        MyketApiHost = "https://myket.test",
        BazaarToken = "store-secret",
    };

    private readonly ITestNetwork network;

    /// <summary>Launches the game. No frame has run yet.</summary>
    /// <param name="refit">Swaps parts of the test's device for real ones.</param>
    public TestGame(TestDevice device, ITestNetwork network, GameSettings? settings = null, Func<Device, Device>? refit = null)
        : base(device, TumelinGame.Launch(refit?.Invoke(device.Connect(network)) ?? device.Connect(network), settings ?? Settings))
    {
        this.network = network;
        Banner = ToastCanvas.Instance;
    }

    public FakeBackend Backend => (FakeBackend)network;

    public ToastCanvas Banner { get; }

    public bool IsInMenu => Stage.SceneIndex == 1;

    public MenuCanvas Menu => IsInMenu ? MenuCanvas.Instance : throw new InvalidOperationException("The menu hasn't opened.");

    public GameCanvas Round => Menu.gameCanvas;

    /// <summary>The notice that is showing, if any.</summary>
    public string? Toast => Banner.toastAnimator.GetBool(ToastCanvas.ActiveFlag) ? Banner.toastText.Text : null;

    /// <summary>The profile as the next launch would find it in the save file.</summary>
    public Profile Saved => DataKeeper.FromJson(SaveSystem.Decrypt(Device.Files.Get("process.quib")!)).Profile;

    /// <summary>The splash screen of a player who has seen the tutorial.</summary>
    public static TestGame Launch(Action<FakeBackend>? arrange = null, TestDevice? device = null, GameSettings? settings = null)
    {
        var backend = new FakeBackend();
        arrange?.Invoke(backend);
        (device ??= new()).Preferences.Set("isTutorialShow", "1");
        return new TestGame(device, backend, settings);
    }

    public static TestGame InMenu(int coins = 100, Action<FakeBackend>? arrange = null, TestDevice? device = null, GameSettings? settings = null)
    {
        var game = Launch(arrange, device, settings);
        game.Backend.Coins = coins;
        return game.After(game.WaitForMenu);
    }

    public static TestGame InLeague(int coins = 100, Action<FakeBackend>? arrange = null)
    {
        var game = InMenu(coins, arrange);
        return game.After(game.EnterLeague);
    }

    /// <summary>At the first question of the free package.</summary>
    public static TestGame InRound(int coins = 100, Action<FakeBackend>? arrange = null)
    {
        var game = InLeague(coins, arrange);
        return game.After(() => game.StartRound());
    }

    public static TestGame InProfile(int coins = 100, Action<FakeBackend>? arrange = null)
    {
        var game = InMenu(coins, arrange);
        return game.After(() => game.Open(Game.Scripts.Texts.Profile));
    }

    public void WaitForMenu()
    {
        PlayUntil(() => IsInMenu);
        Frame();
    }

    /// <summary>Taps, and lets the requests and the pop that follow run out.</summary>
    public void Open(string caption)
    {
        Tap(caption);
        Settle();
    }

    public void Settle() => Play(0.5);

    public void GoBack()
    {
        Tap(Icons.Back);
        Settle();
    }

    public void EnterLeague() => Open("ورود به لیگ");

    public PackageItem PackageCard(int price) => Shown<PackageItem>().First(card => card.leaguePackage.price == price);

    public void StartRound(int price = 0)
    {
        Tap(PackageCard(price));
        if (price > 0)
        {
            Open("پرداخت");
        }

        Tap("شروع");
        PlayUntil(() => Round.Node.IsVisible);
        Settle();
    }

    /// <param name="number">From 1.</param>
    public Button AnswerButton(int number) => Round.gameAnswerButtonItem[number - 1].answerButton;

    public Button HelperButton(HelperType kind) => Round.helperButtonItem.Single(helper => helper.helperType == kind).helperBtn;

    /// <summary>Taps an answer and waits out its pause and its post.</summary>
    public void Answer(int number)
    {
        Tap(AnswerButton(number));
        Play(1.3);
    }

    protected override void BeforeFrame() => network.Deliver();

    /// <summary>A set-up that fails must not leave its stage running for the next test.</summary>
    private TestGame After(Action steps)
    {
        try
        {
            steps();
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }
}
