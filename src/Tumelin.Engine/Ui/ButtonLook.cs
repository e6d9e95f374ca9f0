using SkiaSharp;

namespace Tumelin.Engine.Ui;

/// <summary>The washes that a button's image takes in each state, and how far the whole button fades when disabled.</summary>
public sealed record ButtonLook(SKColor Normal, SKColor Hover, SKColor Pressed, SKColor Disabled, float DisabledAlpha);
