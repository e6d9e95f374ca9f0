/*
 * Loads the illustrations from the resources into static fields that the screens share. The field
 * initialisers run together, before a field is first read, so TumelinGame.Resources must be ready
 * by then. Load throws on a missing picture, and since that happens while the class initialises,
 * one missing picture makes every field here unreadable. Icons fetches its symbols through the
 * same Load, with a folder of its own.
 */
namespace Tumelin.Game.Scenes;

/// <summary>The illustrations.</summary>
public static class Art
{
    public static readonly Sprite Backdrop = Load("backdrop");
    public static readonly Sprite Logo = Load("logo");
    public static readonly Sprite MascotHappy = Load("mascot-happy");
    public static readonly Sprite MascotSad = Load("mascot-sad");
    public static readonly Sprite MascotThinking = Load("mascot-thinking");
    public static readonly Sprite PiggyBank = Load("piggy-bank");
    public static readonly Sprite Coin = Load("coin");
    public static readonly Sprite CoinStack = Load("coin-stack");
    public static readonly Sprite EmptyPurse = Load("coins-empty");
    public static readonly Sprite Lock = Load("lock");
    public static readonly Sprite Trophy = Load("trophy");
    public static readonly Sprite Crown = Load("crown");
    public static readonly Sprite Podium = Load("podium");
    public static readonly Sprite Flag = Load("flag");
    public static readonly Sprite Phone = Load("phone");
    public static readonly Sprite Rocket = Load("rocket");
    public static readonly Sprite HandDown = Load("hand-down");
    public static readonly Sprite Spinner = Load("spinner");
    public static readonly Sprite Rays = Load("rays");
    public static readonly Sprite RemoveTwo = Load("helper-remove-two");
    public static readonly Sprite SecondChance = Load("helper-second-chance");
    public static readonly Sprite RightAnswer = Load("helper-right-answer");
    public static readonly Sprite DoubleTime = Load("helper-double-time");

    /// <summary>From the tail to the head.</summary>
    public static readonly IReadOnlyList<Sprite> MascotSegments = LoadAll("mascot-", "tail", "body-1", "body-2", "body-1", "body-2", "body-1", "head");

    public static readonly IReadOnlyList<Sprite> Tutorial = LoadAll("tutorial-", "1", "2", "3", "4");
    public static readonly IReadOnlyList<Sprite> PackageBacks = LoadAll("package-back-", "1", "2", "3", "4");

    /// <summary>
    /// Joins folder and name as they stand, so the folder must end in a slash: "Icons/" and "back"
    /// give "Icons/back". A null from LoadPicture becomes an exception that names this path.
    /// </summary>
    internal static Sprite Load(string name, string folder = "Art/") =>
        TumelinGame.Resources.LoadPicture(folder + name) ?? throw new FileNotFoundException("A picture is missing from the resources.", folder + name);

    /// <summary>
    /// Keeps the order of the names and calls Load again for a repeated one, so the result has one
    /// entry for each name given.
    /// </summary>
    private static Sprite[] LoadAll(string prefix, params string[] names) => Array.ConvertAll(names, name => Load(prefix + name));
}
