using SkiaSharp;

namespace Tumelin.Engine.Platform;

/// <summary>The part of the display that the stage is drawn on, in pixels from its top left corner.</summary>
public interface IScreen
{
    SKSizeI Size { get; }

    /// <summary>What no notch, rounded corner or system bar covers.</summary>
    SKRectI SafeArea { get; }
}
