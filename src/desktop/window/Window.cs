using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Jigsaw.Desktop;

/// <summary>The native window with its OpenGL context. It shows the game's screen as large as fits.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const string Title = "Jigsaw";

    private readonly SDL_Window* _handle;
    private readonly SDL_GLContextState* _context;
    private bool? _verticalSync;
    private bool _takesText;

    public Window(int width, int height)
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        // A window manager that asks may then hold each new size of the window until a frame has been drawn for it.
        SDL_SetHint(SDL_HINT_VIDEO_X11_ENABLE_XSYNC_EXT, "1");
        TurnOffLinearRasterising();
        // Asking for a display server that is not there prints complaints.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartFailure("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        _handle = SDL_CreateWindow(
            Title,
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        _context = _handle is null ? null : SDL_GL_CreateContext(_handle);
        if (_context is null)
            throw new StartFailure($"The game needs OpenGL 3.3, which is not available here ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(_handle, Math.Min(width, 320), Math.Min(height, 180));
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        var server = SDL_GetPointerProperty(
            SDL_GetWindowProperties(_handle),
            SDL_PROP_WINDOW_X11_DISPLAY_POINTER,
            IntPtr.Zero
        );
        Connection = server == IntPtr.Zero ? null : XConnectionNumber(server);
    }

    [DllImport("libX11.so.6")]
    private static extern int XConnectionNumber(IntPtr display);

    /// <summary>
    /// Mesa's software renderer draws simple shaders into a window through a shortcut of its own, and some blends come
    /// out wrong there (a popup's dimmer turned white); without it, a frame drawn into the window is drawn as anywhere.
    /// </summary>
    private static void TurnOffLinearRasterising()
    {
        const string Name = "LP_PERF",
            Flag = "no_rast_linear";
        string? flags = Environment.GetEnvironmentVariable(Name);
        if (flags?.Split(',').Contains(Flag) != true)
            SDL_setenv_unsafe(Name, string.IsNullOrEmpty(flags) ? Flag : $"{flags},{Flag}", 1);
    }

    public GL Gl { get; }

    /// <summary>What the display server's messages come through, where the window is on X; a process may wait on it.</summary>
    public int? Connection { get; private set; }

    public Vector2 PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(_handle, &width, &height);
            return new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Window pixels per unit of the mouse's coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_handle);

    /// <summary>The whole pixels of the window that show the screen, from its lower left corner.</summary>
    public Rect Picture
    {
        get
        {
            var room = PixelSize;
            var size = Vector2.Max(
                Vector2.One,
                Vector2.Round(Screen.Size * MathF.Min(room.X / Screen.Width, room.Y / Screen.Height))
            );
            var corner = Vector2.Truncate((room - size) / 2);
            return Rect.Between(corner, corner + size);
        }
    }

    /// <summary>The user's language as a tag such as "de-AT".</summary>
    public static string PreferredLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return "en";

        var first = locales[0];
        return $"{PtrToStringUTF8(first.language)}-{PtrToStringUTF8(first.country)}".TrimEnd('-');
    }

    public static void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
            Notice.Print($"No browser could be started for {url}.");
    }

    /// <summary>From window pixels, counted from the top left, to the screen.</summary>
    public Vector2 WindowToScreen(Vector2 pixel) =>
        (pixel with { Y = PixelSize.Y - pixel.Y } - Picture.Min) * Screen.Size / Picture.Size;

    public Vector2 ScreenToWindow(Vector2 point)
    {
        var pixel = Picture.At(point / Screen.Size);
        return pixel with { Y = PixelSize.Y - pixel.Y };
    }

    public void SetIcon(Engine.Texture icon)
    {
        using var pixels = icon.Read();
        fixed (byte* bytes = pixels.Bytes)
        {
            var surface = SDL_CreateSurfaceFrom(
                pixels.Width,
                pixels.Height,
                SDL_PIXELFORMAT_RGBA32,
                (nint)bytes,
                4 * pixels.Width
            );
            SDL_SetWindowIcon(_handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void ShowNotice(string notice) => SDL_SetWindowTitle(_handle, $"{Title}: {notice}");

    /// <summary>Collects typed text only while it is wanted, since that may bring up an input method.</summary>
    public void TakeText(bool wanted)
    {
        if (wanted != _takesText)
            _ = wanted ? SDL_StartTextInput(_handle) : SDL_StopTextInput(_handle);
        _takesText = wanted;
    }

    public void Swap(bool verticalSync)
    {
        if (verticalSync != _verticalSync)
            SDL_GL_SetSwapInterval(verticalSync ? 1 : 0);
        _verticalSync = verticalSync;
        SDL_GL_SwapWindow(_handle);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_handle);
        SDL_Quit();
    }
}
