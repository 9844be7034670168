/*
 * Opens a hidden, resizable SDL window with an OpenGL 3.3 core context, and gives GameWindow its
 * size in pixels, refresh rate, vertical sync and buffer swaps. The constructor runs in a fixed
 * order: hints, SDL itself, context attributes, window, context, then the GL functions, each step
 * resting on earlier ones. GameWindow draws while the window is hidden, calls Show once there is a
 * picture, then Present to swap the frame onto the screen.
 */
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dremmick.Desktop;

/// <summary>The system's window and its OpenGL context. It stays hidden until there is a picture to show.</summary>
internal sealed unsafe class NativeWindow : IDisposable
{
    private const string Title = "Dremmick";

    // Leaves room for the title bar on a small display.
    private const float LargestShareOfDisplay = 0.92f;
    private const int SmallestSide = 160;
    private const int IconSide = 128;
    private const double UsualRefreshRate = 60;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    /// <summary>
    /// Null until the first call, so that call reaches SDL whatever it asks for.
    /// </summary>
    private int? _verticalSync;

    public NativeWindow(WindowOptions options)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        Require(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), "There is no display to open a window on");

        // SDL reads these while it makes the window and the context, so they are set before
        // either.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var (width, height) = options.Size ?? SizeForDisplay();
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        _window = SDL_CreateWindow(Title, width, height, Flags);
        Require(_window is not null, "The window cannot be opened");
        SDL_SetWindowMinimumSize(_window, SmallestSide, SmallestSide);
        if (options.Icon is { } icon)
            SetIcon(icon);

        // Creating the context also makes it current on this thread, which the swap interval and
        // the function lookup below both need.
        _context = SDL_GL_CreateContext(_window);
        Require(_context is not null, "The graphics driver does not offer OpenGL 3.3");
        SetVerticalSync(options.Uncapped ? 0 : 1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }
    public bool IsShown { get; private set; }

    public Letterbox Letterbox
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Letterbox(width, height);
        }
    }

    public double RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    /// <summary>Where on the <see cref="Display"/> a point of the window lies.</summary>
    public Vector2 ToDisplay(float x, float y) =>
        Letterbox.ToDisplay(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    public void Show()
    {
        SDL_ShowWindow(_window);
        IsShown = true;
    }

    public void SetVerticalSync(int refreshes)
    {
        // GameWindow asks on every frame it plays, so SDL is called just when the number changes.
        if (refreshes != _verticalSync)
            SDL_GL_SetSwapInterval(refreshes);
        _verticalSync = refreshes;
    }

    public static void LetScreenSleep(bool allowed)
    {
        if (allowed != SDL_ScreenSaverEnabled())
            _ = allowed ? SDL_EnableScreenSaver() : SDL_DisableScreenSaver();
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    public void SetTyping(bool typing) => _ = typing ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);

    public void Dispose()
    {
        // The context goes before the window it draws to. SDL_Quit ends every subsystem, audio
        // included, so GameWindow disposes its speaker first.
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private void SetIcon(Sprite icon)
    {
        using var picture = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        icon.Paint(canvas, new SKSize(IconSide, IconSide));

        // A packed ARGB number lies in little-endian memory as B, G, R, A, the byte order of
        // Skia's Bgra8888.
        const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        // The surface borrows the bitmap's pixels, so the bitmap has to outlive it.
        var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, Format, picture.GetPixels(), picture.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    private static (int Width, int Height) SizeForDisplay()
    {
        var size = Display.Size / 2;
        SDL_Rect usable;
        // Shrinks to fit but never enlarges: a half size of 540 by 960 on a usable 1280 by 800 is
        // scaled by 0.92 * 800 / 960, giving 414 by 736. If the bounds cannot be read, the half
        // size stands.
        if (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            size *= Math.Min(1, LargestShareOfDisplay * Math.Min(usable.w / size.X, usable.h / size.Y));
        return (size.X.Rounded, size.Y.Rounded);
    }

    private static void Require(bool succeeded, string problem)
    {
        if (succeeded)
            return;

        // Read before SDL_Quit, which can clear the message. SDL is shut down here because a
        // constructor that throws leaves the caller nothing to dispose.
        var reason = SDL_GetError();
        SDL_Quit();
        throw new StartupException($"{problem} ({reason}).");
    }
}
