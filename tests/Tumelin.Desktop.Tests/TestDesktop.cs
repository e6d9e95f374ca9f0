/*
 * Plays the desktop with a fixed size, and keeps each address in Browsed instead of opening it.
 */
using SkiaSharp;

namespace Tumelin.Desktop.Tests;

internal sealed class TestDesktop : IDesktop
{
    public SKSizeI Size => new(450, 800);

    public SKRectI SafeArea => SKRectI.Create(Size);

    public string Text { get; set; } = "";

    public List<Uri> Browsed { get; } = [];

    public bool Browse(Uri address)
    {
        Browsed.Add(address);
        return true;
    }
}
