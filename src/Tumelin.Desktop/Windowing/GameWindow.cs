using System.Numerics;
using SDL;
using SkiaSharp;
using Tumelin.Desktop.Devices;
using Tumelin.Engine.Input;
using Tumelin.Engine.Scenes;
using Tumelin.Engine.Ui;
using Tumelin.Game;
using Tumelin.Game.Scenes;
using Tumelin.Game.Scripts;
using static SDL.SDL3;

namespace Tumelin.Desktop.Windowing;

/// <summary>The native window. The game keeps its proportions in the middle of it, at whatever size and density.</summary>
internal sealed unsafe class GameWindow : IDesktop, IDisposable
{
    private const int IconSide = 128;

    private readonly SDL_Window* window;
    private readonly Dictionary<PointerShape, nint> cursors = [];
    private PointerShape cursor;
    private Task? iconReady;
    private (SKRectI Area, int Caret)? textInput;

    public GameWindow()
    {
        SDL_SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        SDL_SetHint("SDL_VIDEO_ALLOW_SCREENSAVER", "1");
        SDL_SetHint("SDL_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR", "0");
        SDL_SetHint("SDL_APP_NAME", "Tumelin");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") + Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is "")
        {
            throw StartupException.NoWindow("neither DISPLAY nor WAYLAND_DISPLAY is set.");
        }

        // With no display to reach, SDL would settle for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw StartupException.NoWindow("none could be reached.");
        }

        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            // These take pixels directly, which is faster and far lighter than the way through a GPU texture.
            SDL_SetHint("SDL_FRAMEBUFFER_ACCELERATION", "0");
        }

        var size = FirstSize();
        window = SDL_CreateWindow(Texts.GameName, size.Width, size.Height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null)
        {
            throw StartupException.NoWindow(SDL_GetError() ?? "");
        }

        SDL_SetWindowMinimumSize(window, size.Width / 2, size.Height / 2);
    }

    public SKSizeI Size => Viewport.Size;

    public SKRectI SafeArea
    {
        get
        {
            SDL_Rect safe;
            SDL_GetWindowSafeArea(window, &safe);
            var density = SDL_GetWindowPixelDensity(window);
            var area = SKRectI.Intersect(SKRectI.Round(SKRect.Create(safe.x * density, safe.y * density, safe.w * density, safe.h * density)), Viewport);
            area.Offset(-Viewport.Left, -Viewport.Top);
            return area.Width > 0 && area.Height > 0 ? area : SKRectI.Create(Size);
        }
    }

    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool IsMinimized => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>The game's part of the window, in pixels.</summary>
    private SKRectI Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            var fitted = SKRect.Create(width, height).AspectFit(Theme.ScreenSize);
            return SKRectI.Create((int)fitted.Left, (int)fitted.Top, Math.Max(1, (int)MathF.Round(fitted.Width)), Math.Max(1, (int)MathF.Round(fitted.Height)));
        }
    }

    public bool Browse(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    /// <summary>The icon is drawn from the game's art, which must not hold up the first frame.</summary>
    public void ShowIconAfter(Task preload) => iconReady = preload;

    /// <summary>Takes a point of the window to the stage's units.</summary>
    public Vector2 ToStage(float x, float y)
    {
        var viewport = Viewport;
        return ((new Vector2(x, y) * SDL_GetWindowPixelDensity(window)) - new Vector2(viewport.Left, viewport.Top)) * Theme.ScreenSize.Width / viewport.Width;
    }

    public void Present(Stage stage)
    {
        var pixels = SDL_GetWindowSurface(window);
        if (pixels is null)
        {
            return;
        }

        using (var surface = SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, ColorTypeOf(pixels->format), SKAlphaType.Premul), pixels->pixels, pixels->pitch))
        {
            surface.Canvas.Clear(Theme.Surround);
            stage.Draw(surface.Canvas, Viewport);
        }

        SDL_UpdateWindowSurface(window);
        if (iconReady is { IsCompleted: true })
        {
            iconReady = null;
            SetIcon();
        }
    }

    public void SetCursor(PointerShape shape)
    {
        if (shape == cursor)
        {
            return;
        }

        if (!cursors.TryGetValue(shape, out var handle))
        {
            cursors[shape] = handle = (nint)SDL_CreateSystemCursor(shape switch
            {
                PointerShape.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
                PointerShape.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
                _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
            });
        }

        cursor = shape;
        SDL_SetCursor((SDL_Cursor*)handle);
    }

    /// <summary>Keeps the system's text input on only for a field with the keyboard, so that an input method opens then, and beside it.</summary>
    public void FollowTextInput(InputField? field)
    {
        (SKRectI Area, int Caret)? wanted = field is null ? null : (ToWindow(field.Node.ScreenBounds), ToWindow(SKRect.Create(field.CaretX, 0)).Width);
        if (wanted == textInput)
        {
            return;
        }

        textInput = wanted;
        if (wanted is var (area, caret))
        {
            var rect = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
            SDL_SetTextInputArea(window, &rect, caret);
        }

        if (SDL_TextInputActive(window) != wanted.HasValue)
        {
            _ = wanted.HasValue ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    public void Dispose()
    {
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>The game's size at the display's scale, or less on a display too low for that.</summary>
    private static SKSizeI FirstSize()
    {
        const float RoomForFrame = 60;
        var display = SDL_GetPrimaryDisplay();
        var zoom = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
        {
            zoom = Math.Clamp((usable.h - RoomForFrame) / Theme.ScreenSize.Height, 0.5f, zoom);
        }

        return new SKSizeI((int)(Theme.ScreenSize.Width * zoom), (int)(Theme.ScreenSize.Height * zoom));
    }

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw StartupException.NoWindow($"this one's pixel format, {format}, can't be drawn in."),
    };

    private SKRectI ToWindow(SKRect onStage)
    {
        var (viewport, density) = (Viewport, SDL_GetWindowPixelDensity(window));
        var zoom = viewport.Width / Theme.ScreenSize.Width / density;
        return SKRectI.Round(SKMatrix.CreateScaleTranslation(zoom, zoom, viewport.Left / density, viewport.Top / density).MapRect(onStage));
    }

    private void SetIcon()
    {
        using var logo = TumelinGame.Resources.RenderPicture("Art/logo", IconSide);
        var icon = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, logo.GetPixels(), logo.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
