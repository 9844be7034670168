using Silk.NET.OpenGL;
using SkiaSharp;

namespace Dremmick.Desktop;

/// <summary>Draws a world with OpenGL: its cameras, then its canvases.</summary>
internal sealed class Renderer(Gpu gpu)
{
    private const uint Window = 0;

    private readonly StagePainter _stage = new(gpu);
    private readonly CanvasPainter _canvases = new(gpu);
    private Camera? _lastCamera;

    /// <returns>Whether there was anything to draw.</returns>
    public bool Draw(World world, Letterbox box)
    {
        foreach (var camera in world.Stage.Cameras)
            Film(world.Stage, camera);

        // The stage goes first, so that it is being filled in while labels are painted. Behind a page it waits to
        // hear whether the page is still there.
        var wasHidden = _canvases.HidesStage;
        if (wasHidden)
            _canvases.Prepare(world.Canvases, box);
        var film = ExposeMain(world.Stage, box);
        if (!wasHidden)
            _canvases.Prepare(world.Canvases, box);

        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Window);
        if (film is null || box.HasBars)
            gpu.Clear(Color.Black);
        film?.Develop(Window, box.X, box.Y);

        _canvases.Paint(box);
        gpu.EndFrame();
        return film is not null || !_canvases.PaintedNothing;
    }

    public void Film(Stage stage, Camera camera)
    {
        if (camera.Target is { IsDisposed: false } target)
            gpu.Textures[target].Receive(Expose(gpu.Films[(target.Width, target.Height)], stage, camera));
    }

    public SKBitmap Read(RenderTexture texture) => gpu.Textures[texture].Read();

    /// <summary>The picture that was just drawn and is not yet shown, without the bars.</summary>
    public unsafe SKBitmap ReadWindow(Letterbox box)
    {
        var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Window);
        for (var row = 0; row < box.Height; row++)
        {
            var pixels = (void*)bitmap.GetAddress(0, box.Height - 1 - row);
            gpu.Gl.ReadPixels(box.X, box.Y + row, (uint)box.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        return bitmap;
    }

    private Film? ExposeMain(Stage stage, Letterbox box)
    {
        if (stage.MainCamera is not { } camera)
            return null;

        // Asked for under a page too, or it would be freed and made again. A new camera's view is drawn even if it
        // is hidden, so that it is ready by the time the splash lifts.
        var film = gpu.Films[(box.Width, box.Height)];
        var isWanted = !_canvases.HidesStage || camera != _lastCamera;
        _lastCamera = camera;
        return isWanted ? Expose(film, stage, camera) : null;
    }

    private Film Expose(Film film, Stage stage, Camera camera)
    {
        film.Load();
        _stage.Paint(stage, camera);
        return film;
    }
}
