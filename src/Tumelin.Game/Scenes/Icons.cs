/*
 * Loads the symbols from the "Icons/" folder into static fields, through Art.Load. They all load
 * together before one is first read, so the resources must be ready by then, and a single missing
 * symbol makes the whole class fail to initialise. The pictures are white so that a tint gives
 * them their colour at the place of use.
 */
namespace Tumelin.Game.Scenes;

/// <summary>The small white symbols, which take any tint.</summary>
public static class Icons
{
    public static readonly Sprite Back = Load("back");
    public static readonly Sprite Calendar = Load("calendar");
    public static readonly Sprite Check = Load("check");
    public static readonly Sprite ChevronLeft = Load("chevron-left");
    public static readonly Sprite ChevronRight = Load("chevron-right");
    public static readonly Sprite Clock = Load("clock");
    public static readonly Sprite Copy = Load("copy");
    public static readonly Sprite Download = Load("download");
    public static readonly Sprite Edit = Load("edit");
    public static readonly Sprite Help = Load("help");
    public static readonly Sprite List = Load("list");
    public static readonly Sprite Money = Load("money");
    public static readonly Sprite Person = Load("person");
    public static readonly Sprite Phone = Load("phone");
    public static readonly Sprite Play = Load("play");
    public static readonly Sprite Question = Load("question");
    public static readonly Sprite Retry = Load("retry");
    public static readonly Sprite Share = Load("share");
    public static readonly Sprite Star = Load("star");
    public static readonly Sprite Target = Load("target");
    public static readonly Sprite Ticket = Load("ticket");
    public static readonly Sprite Trophy = Load("trophy");

    /// <summary>
    /// Names such as Phone and Trophy exist in Art too; the folder keeps the two pictures apart, as
    /// "Icons/phone" and "Art/phone".
    /// </summary>
    private static Sprite Load(string name) => Art.Load(name, "Icons/");
}
