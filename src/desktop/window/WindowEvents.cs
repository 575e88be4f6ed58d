using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Jigsaw.Desktop;

/// <summary>Feeds the window's events to the engine.</summary>
internal sealed unsafe class WindowEvents(Window window)
{
    /// <summary>No finger of a touch screen has this number.</summary>
    private const long Mouse = 0;

    /// <summary>Whether the last <see cref="Pump"/> found that the window has lost its picture.</summary>
    public bool WasUncovered { get; private set; }

    /// <summary>Whether the last <see cref="Pump"/> found that the window has changed its size.</summary>
    public bool WasResized { get; private set; }

    /// <summary>Whether the last <see cref="Pump"/> found F12 pressed.</summary>
    public bool WantsInspection { get; private set; }

    public void Pump()
    {
        WasUncovered = WasResized = WantsInspection = false;
        window.TakeText(Input.Queue.WantsText);
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next, Input.Queue);
    }

    /// <summary>
    /// Waits for a while, or until the window has changed its size, since until it draws again it shows its last
    /// picture cut to the new size; true then. Whatever else comes waits for the next <see cref="Pump"/>.
    /// </summary>
    public bool WaitForResize(TimeSpan wait)
    {
        if (window.Connection is not { } connection)
        {
            SDL_DelayNS((ulong)wait.TotalNanoseconds);
            return false;
        }

        // What came while the frame was drawn may already have been read from the connection.
        SDL_PumpEvents();
        var until = Stopwatch.GetTimestamp() + (long)(wait.TotalSeconds * Stopwatch.Frequency);
        while (!SDL_HasEvent(SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED))
        {
            // To the whole millisecond below, which is all that the wait can tell: the next frame may start that early.
            int milliseconds = (int)((until - Stopwatch.GetTimestamp()) * 1000 / Stopwatch.Frequency);
            if (milliseconds <= 0)
                return false;

            var entry = new PollEntry { Descriptor = connection, Events = PollIn };
            if (poll(ref entry, 1, milliseconds) > 0)
                SDL_PumpEvents();
        }

        return true;
    }

    private const short PollIn = 1;

    private struct PollEntry
    {
        public int Descriptor;
        public short Events,
            Returned;
    }

    [DllImport("libc")]
    private static extern int poll(ref PollEntry entries, nuint count, int milliseconds);

    private void Handle(in SDL_Event e, InputQueue input)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Current.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                WasUncovered = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                WasUncovered = WasResized = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                App.Current.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                App.Current.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.ReleaseAll();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.Hover(null);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Hover(MouseAt(e.motion.x, e.motion.y));
                input.Move(MouseAt(e.motion.x, e.motion.y), Mouse);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(MouseAt(e.button.x, e.button.y), Mouse);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(Mouse);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                input.Hover(null);
                input.Press(FingerAt(e.tfinger), (long)e.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                input.Move(FingerAt(e.tfinger), (long)e.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                input.Release((long)e.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                HandleKey(e.key, input);
                break;
        }
    }

    private void HandleKey(in SDL_KeyboardEvent key, InputQueue input)
    {
        switch (key.key)
        {
            case SDL_Keycode.SDLK_ESCAPE when !key.repeat:
                input.PressBack();
                break;
            case SDL_Keycode.SDLK_BACKSPACE:
                input.Type("\b");
                break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                input.Type("\n");
                break;
            case SDL_Keycode.SDLK_F12:
                WantsInspection = true;
                break;
        }
    }

    private Vector2 MouseAt(float x, float y) => OnScreen(new Vector2(x, y) * window.PixelDensity);

    private Vector2 FingerAt(in SDL_TouchFingerEvent finger) =>
        OnScreen(new Vector2(finger.x, finger.y) * window.PixelSize);

    /// <summary>A drag may leave the picture; what it holds then stops at the edge rather than getting lost.</summary>
    private Vector2 OnScreen(Vector2 pixel) =>
        Vector2.Clamp(window.WindowToScreen(pixel), Vector2.Zero, Screen.Size - Vector2.One);
}
