using System.Diagnostics;
using SDL;
using Tumelin.Engine.Input;
using Tumelin.Engine.Scenes;
using static SDL.SDL3;

namespace Tumelin.Desktop.Windowing;

/// <summary>Turns the stage: sixty frames a second while something moves, and mostly asleep while nothing does.</summary>
internal sealed unsafe class FrameLoop(GameWindow window, Stage stage)
{
    private static readonly TimeSpan BusyFrame = TimeSpan.FromSeconds(1 / 60.0);

    /// <summary>Short enough for countdowns and waits to look exact.</summary>
    private static readonly TimeSpan RestingFrame = TimeSpan.FromMilliseconds(50);

    private bool exposed = true;
    private bool closed;

    /// <summary>Returns when the window is closed or, asked before each frame, <paramref name="done"/> says so.</summary>
    public void RunUntil(Func<bool> done)
    {
        stage.WorkArrived += Wake;
        while (!closed && !done())
        {
            var start = Stopwatch.GetTimestamp();
            stage.Tick();
            window.SetCursor(stage.Input.Shape);
            window.FollowTextInput(stage.Input.Focus);
            var draws = (stage.NeedsRedraw || exposed) && !window.IsMinimized;
            if (draws)
            {
                exposed = false;
                window.Present(stage);
            }

            Sleep(start, draws);
        }

        stage.WorkArrived -= Wake;
    }

    private static void Wake()
    {
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    private static EditKey? EditKeyOf(in SDL_KeyboardEvent key)
    {
        if ((key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && (key.mod & SDL_Keymod.SDL_KMOD_ALT) == 0)
        {
            // Under a Persian layout the keys bear other letters, and their place decides.
            return (key.key < (SDL_Keycode)128 ? key.key : (SDL_Keycode)('a' + key.scancode - SDL_Scancode.SDL_SCANCODE_A)) switch
            {
                SDL_Keycode.SDLK_A => EditKey.SelectAll,
                SDL_Keycode.SDLK_C => EditKey.Copy,
                SDL_Keycode.SDLK_X => EditKey.Cut,
                SDL_Keycode.SDLK_V => EditKey.Paste,
                _ => null,
            };
        }

        return key.key switch
        {
            SDL_Keycode.SDLK_LEFT => EditKey.Left,
            SDL_Keycode.SDLK_RIGHT => EditKey.Right,
            SDL_Keycode.SDLK_HOME => EditKey.Home,
            SDL_Keycode.SDLK_END => EditKey.End,
            SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
            SDL_Keycode.SDLK_DELETE => EditKey.Delete,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
            _ => null,
        };
    }

    /// <summary>Handles events until the next frame is due. At rest, the first event makes it due.</summary>
    private void Sleep(long frameStart, bool busy)
    {
        SDL_Event next;
        var length = busy ? BusyFrame : RestingFrame;
        while (SDL_WaitEventTimeout(&next, (int)Math.Max(0, Math.Ceiling((length - Stopwatch.GetElapsedTime(frameStart)).TotalMilliseconds - 0.5))))
        {
            Handle(next);
            length = busy ? length : TimeSpan.Zero;
        }
    }

    private void Handle(in SDL_Event e)
    {
        var input = stage.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                closed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                exposed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // An edit stays open, as the player may only be fetching a code from another window.
                input.CancelPress();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.PointerLeave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(window.ToStage(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(window.ToStage(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(window.ToStage(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(window.ToStage(e.wheel.mouse_x, e.wheel.mouse_y), -e.wheel.y - e.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when EditKeyOf(e.key) is { } key:
                input.Key(key, shift: (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
        }
    }
}
