namespace Tumelin.Game.Scenes;

/// <summary>The game's colours, text sizes and measures.</summary>
public static class Theme
{
    /// <summary>The spacing step; every gap is a multiple or a half of it.</summary>
    public const float Step = 8;

    /// <summary>The margin at a screen's sides.</summary>
    public const float Gutter = 2 * Step;

    public const float ControlHeight = 52;
    public const float SmallControl = 48;
    public const float Radius = 16;
    public const float CardRadius = 24;
    public const float Lip = 4;

    public static readonly SKSize ScreenSize = new(450, 800);

    public static readonly SKColor Ground = new(0xFF221A5E);
    public static readonly SKColor Deep = new(0xFF160F42);
    public static readonly SKColor Surround = new(0xFF0C0828);
    public static readonly SKColor Raised = new(0xFF3B3090);
    public static readonly SKColor Violet = new(0xFF6244E8);
    public static readonly SKColor Lavender = new(0xFFC9BFFF);
    public static readonly SKColor Paper = new(0xFFF8F6FF);
    public static readonly SKColor Well = new(0xFFE7E2FA);
    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Ink = new(0xFF17113B);
    public static readonly SKColor SoftInk = new(0xFF453E78);
    public static readonly SKColor Gold = new(0xFFFFC933);

    /// <summary>Gold that can be read on a light card.</summary>
    public static readonly SKColor GoldInk = new(0xFF8A4F00);

    public static readonly SKColor MainAction = new(0xFFCF1556);
    public static readonly SKColor Leaf = new(0xFF5FDB7E);
    public static readonly SKColor Coral = new(0xFFFF6B6B);
    public static readonly SKColor Success = new(0xFF14713F);
    public static readonly SKColor Failure = new(0xFFC01835);
    public static readonly SKColor Disabled = new(0xFFB4AFCB);
    public static readonly SKColor Scrim = Surround.WithAlpha(0xC8);

    public static readonly ButtonLook OnDark = new(SKColors.Empty, White.WithAlpha(0x1C), Ink.WithAlpha(0x38), Disabled.WithAlpha(0x20), DisabledAlpha: 0.35f);
    public static readonly ButtonLook OnLight = new(SKColors.Empty, Violet.WithAlpha(0x20), Violet.WithAlpha(0x40), Disabled.WithAlpha(0x80), DisabledAlpha: 0.6f);

    /// <summary>An answer keeps a light wash that softens its pure green and red, and stays readable when it is locked.</summary>
    public static readonly ButtonLook Answer = new(new(0x48DCD6F5), new(0x58B9A9FF), new(0x70A08CFF), new(0x8C9F98C4), DisabledAlpha: 1);

    private static readonly Font Medium = LoadFont("Medium");
    private static readonly Font Bold = LoadFont("Bold");
    private static readonly Font Black = LoadFont("Black");

    public static TextStyle Small => new(Bold, 14);

    public static TextStyle Body => new(Medium, 17);

    public static TextStyle Strong => new(Bold, 17);

    public static TextStyle Title => new(Bold, 22);

    public static TextStyle Display => new(Black, 32);

    /// <summary>The game's name on the splash screen.</summary>
    public static TextStyle Wordmark => new(Black, 64);

    /// <summary>A text colour that stands out at 4.5:1 or better on any colour a backend may send.</summary>
    public static SKColor InkOn(SKColor background) =>
        Colors.Contrast(White, background) >= 4.5f ? White : Colors.Contrast(Ink, background) >= 4.5f ? Ink : SKColors.Black;

    private static Font LoadFont(string weight) => TumelinGame.Resources.LoadFont($"Fonts/Vazirmatn-{weight}.ttf");
}
