using SkiaSharp;
using static SDL.SDL3;

namespace Dremmick.Desktop;

/// <summary>How the window opens, and how it paces its frames.</summary>
public sealed record WindowOptions
{
    /// <summary>For the title bar and the task switcher.</summary>
    public Sprite? Icon { get; init; }

    /// <summary>Without one, half the <see cref="Display"/>'s size, or less to fit the screen.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Runs frames as fast as they come, for measuring.</summary>
    public bool Uncapped { get; init; }

    /// <summary>Moves the world on by so much each frame, however long that took, so that a run can be repeated.</summary>
    public float? FrameSeconds { get; init; }
}

/// <summary>The game's window: it shows a world, plays its sound and feeds it the player's input.</summary>
/// <remarks>
/// One to a process, used on the thread that opened it. It can also photograph a world that runs without it:
/// make it the <see cref="HeadlessHost.Studio"/> of that world's host and take a <see cref="Screenshot"/>.
/// </remarks>
public sealed class GameWindow : Host, IDisposable
{
    private readonly NetworkProbe _network = new();
    private readonly bool _uncapped;
    private readonly float? _frameSeconds;
    private readonly NativeWindow _window;
    private readonly Renderer _renderer;
    private readonly EventPump _events;
    private readonly FramePacer _pacer = new();
    private Speaker? _speaker;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3 on it.</exception>
    public GameWindow(WindowOptions? options = null)
    {
        options ??= new WindowOptions();
        Machine.KeepHeap();
        (_uncapped, _frameSeconds) = (options.Uncapped, options.FrameSeconds);
        _window = new NativeWindow(options);
        _renderer = new Renderer(new Gpu(_window.Gl));
        _events = new EventPump(_window);
    }

    public DateTime UtcNow => DateTime.UtcNow;
    public string Locale { get; } = Machine.Locale;
    public double RefreshRate => _window.RefreshRate;
    public Reachability Reachability => _network.Read();

    /// <summary>Plays the world in real time until the window is closed or the token is cancelled.</summary>
    public void Run(World world, CancellationToken stop = default)
    {
        using var closing = stop.Register(EventPump.AskToClose);
        _pacer.Lap();
        while (Step(world)) { }
    }

    /// <summary>Runs one frame in real time, or waits for an event while the player is away.</summary>
    /// <returns>False once the window is to close.</returns>
    public bool Step(World world)
    {
        var needsRedraw = _events.Pump(world);
        if (_events.WasAskedToClose)
            return false;

        if (world.Application.HasFocus)
            Play(world);
        else
            Idle(needsRedraw);
        return true;
    }

    /// <summary>Draws the current world as it stands, whichever host it has, and saves that as a PNG.</summary>
    public void Screenshot(string path)
    {
        var box = _window.Letterbox;
        _renderer.Draw(World.Current, box);
        using var picture = _renderer.ReadWindow(box);
        using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Draw()
    {
        // The frames before the splash are empty. What a hidden window was drawn may be lost, so it is drawn again.
        if (!_window.IsShown)
        {
            if (!_renderer.Draw(World.Current, _window.Letterbox))
                return;

            _window.Show();
        }

        _renderer.Draw(World.Current, _window.Letterbox);
        _window.Present();
    }

    public void Film(Camera camera) => _renderer.Film(World.Current.Stage, camera);

    public SKBitmap Read(RenderTexture texture) => _renderer.Read(texture);

    public void SetTyping(bool typing) => _window.SetTyping(typing);

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public void OpenUrl(Uri address)
    {
        if (!address.IsWebPage || !SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Could not open {address}.");
    }

    public void Crash() => Environment.FailFast("The game was asked to crash.");

    public void Dispose()
    {
        _speaker?.Dispose();
        _window.Dispose();
    }

    private void Play(World world)
    {
        _window.SetVerticalSync(_uncapped ? 0 : world.Application.VerticalSyncCount);
        NativeWindow.LetScreenSleep(world.Application.ScreenMaySleep);

        var seconds = _frameSeconds ?? _pacer.Lap();
        world.Step(seconds);

        // Opened late, because looking for a device would hold up the first picture.
        (_speaker ??= new Speaker()).Feed(world.Audio, seconds);
        if (!_uncapped && world.Application.TargetFrameRate > 0)
            _pacer.Rest(world.Application.TargetFrameRate);
    }

    private void Idle(bool needsRedraw)
    {
        if (needsRedraw)
            Draw();
        EventPump.AwaitEvent();
        _pacer.Lap();
    }
}
