/*
 * Runs a small scene that can be checked from outside, by its colours and its log. Main hands
 * Build to the Launcher, and Build sets up the stage, then the canvas, then the Witness. The stage
 * places cards so that depth, instancing, blend shapes, transparency, textures and particles each
 * decide a colour somewhere. A second camera films the middle of the stage into a texture, which
 * LogPicture reads back.
 */
using Dremmick.Content;
using Dremmick.Desktop;
using SkiaSharp;

namespace Dremmick.Tests;

/// <summary>A test card for the window: plain colours in known places, and controls that log what reaches them.</summary>
/// <remarks>Its entry point also serves the test of a writer that is killed, which needs no window.</remarks>
public static class Probe
{
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Vector2 ButtonCentre = new(200, 1800);
    public static readonly Vector2 FieldCentre = new(800, 1800);
    public static readonly Vector2 MonitorCentre = new(540, 200);

    private const float PixelsPerUnit = 100;

    /// <summary>
    /// A square of two units a side, made of two triangles. Its blend shape lifts all four corners
    /// by 3 units, clear of where the card stood.
    /// </summary>
    private static readonly Mesh Card = new(
        [Corner(-1, 1), Corner(1, 1), Corner(1, -1), Corner(-1, -1)],
        [0, 1, 2, 0, 2, 3],
        new BlendShape([.. Enumerable.Repeat(new Vector3(0, 3, 0), 4)])
    );

    public static void Main(string[] arguments)
    {
        // Without the Scribbler's option, the last argument goes to the Launcher, so there must be
        // at least one.
        if (arguments is [Scribbler.Option, var folder])
            Scribbler.Run(folder);
        else
            Launcher.Play(arguments[^1], [new("Probe", Build)], new());
    }

    /// <summary>Where the camera shows a point of the world.</summary>
    public static Vector2 Shown(float x, float y) => Display.Size / 2 + new Vector2(x, y) * PixelsPerUnit;

    /// <summary>
    /// Texture coordinates start at the top left: corner (-1, 1) gets (0, 0), and corner (1, -1)
    /// gets (1, 1).
    /// </summary>
    private static Vertex Corner(float x, float y) =>
        new(new(x, y, 0), -Vector3.Forward, new(x / 2 + 0.5f, 0.5f - y / 2));

    private static void Build()
    {
        BuildStage();
        BuildCanvas();
        new Node("Witness").Add<Witness>();
    }

    private static void BuildStage()
    {
        // This is half the height in world units, so one unit covers 100 of the display's, as
        // Shown reckons.
        NewCamera(Display.Height / PixelsPerUnit / 2).Background = Color.White;
        // Red is made first but lies nearer to the camera at z -10, so it hides the green only if
        // depth counts.
        Show(new(3, 0, 0), Red);
        Show(new(3, 0, 1), Green);
        Show(new(-3, 0, 0), Green, instanced: true);
        // At full weight the blue card appears at (-3, 3) and leaves the green one in sight.
        Show(new(-3, 0, 0), Blue).SetBlendWeight(0, MeshView.FullWeight);
        // The nearer card is again made first: drawn in order of creation, blue would end up on
        // top.
        Show(new(0, 3, 0), Red.WithAlpha(0.5f));
        Show(new(0, 3, 1), Blue.WithAlpha(0.5f));
        Show(new(0, 0, 0), Color.White).Material = new Material
        {
            Shading = Shading.Flat,
            Texture = new PaintedTexture(64, 64, PaintRedOverBlue),
        };

        var sparks = new Node("Sparks").Add(new ParticleView { Material = Plain(Color.White) });
        sparks.Particles.Add(new Particle(new(3, 3, 0), Size: 2, Degrees: 0, Green));
    }

    private static void BuildCanvas()
    {
        var canvas = Canvas.Create("Canvas");
        var button = Place(canvas.Child("Button", new Button()), ButtonCentre, 40);
        button.AddImage("Face", Blue);
        var clicks = 0;
        button.Clicked += () => Log.Info($"Click {++clicks}.");

        var label = canvas.AddLabel("Typed", new TextStyle(Fonts.Bold, 40));
        Place(canvas.Child("Field", new TextField(label)), FieldCentre, 200).Submitted += text =>
            Log.Info($"Typed {text}.");

        var filmer = NewCamera(halfHeight: 2);
        (filmer.Target, filmer.Background) = (new RenderTexture(128, 128), Color.Clear);
        Place(canvas.AddImage("Behind", Green), MonitorCentre, 400);
        Place(canvas.Child("Monitor", new Image { Texture = filmer.Target }), MonitorCentre, 400);
        LogPicture(filmer).Forget();
    }

    private static async Task LogPicture(Camera filmer)
    {
        await Wait.NextFrame();
        filmer.Render();
        using var picture = filmer.Target!.Read();
        // The filming camera shows 4 units on 128 pixels, so the card at the origin spans pixels
        // 32 to 96. The three picks are its upper half, its lower half and the background.
        Log.Info($"Read {picture.GetPixel(64, 48)} over {picture.GetPixel(64, 80)} on {picture.GetPixel(4, 4)}.");
    }

    private static T Place<T>(T widget, Vector2 centre, float side)
        where T : Placeable => widget.Sized(side).At(Anchor.BottomLeft, centre.X, centre.Y);

    private static Camera NewCamera(float halfHeight) =>
        new Node("Camera") { Position = new(0, 0, -10) }.Add(
            new Camera { Orthographic = true, OrthographicSize = halfHeight }
        );

    private static Material Plain(Color color) =>
        new()
        {
            Color = color,
            Shading = Shading.Flat,
            Transparent = color.A < 1,
        };

    private static MeshView Show(Vector3 position, Color color, bool instanced = false) =>
        new Node("Card") { Position = position }.Add(
            new MeshView
            {
                Mesh = Card,
                Material = Plain(color),
                Instanced = instanced,
            }
        );

    private static void PaintRedOverBlue(SKCanvas canvas)
    {
        canvas.Clear(Blue);
        // Clear fills only the clip, so the upper 32 rows turn red and the rest stays blue.
        canvas.ClipRect(new SKRect(0, 0, 64, 32));
        canvas.Clear(Red);
    }

    /// <summary>Logs who has the focus, and saves when it is disabled, as the game does.</summary>
    private sealed class Witness : Component, PerFrame
    {
        private bool _sawTyping;

        public void Tick()
        {
            var typing = World.Current.Canvases.Focus is TextField;
            // Only the change is logged: a focus held for ten frames gives one line.
            if (typing && !_sawTyping)
                Log.Info("Typing.");
            _sawTyping = typing;
        }

        protected override void OnCreate() =>
            Application.FocusChanged += focused => Log.Info($"Focus {focused} in frame {Time.Frame}.");

        protected override void OnDisable() => Preferences.SetString("Farewell", "saved on the way out");
    }
}
