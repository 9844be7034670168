using Quorrel.Games.Zintar.Runtime;
using Quorrel.Games.Zintar.Runtime.Shop;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Content;

/// <summary>The skin shop's living slime and the camera that films it. Both are off until the shop opens.</summary>
internal sealed class SkinStage
{
    private const float Distance = 6;
    private const float FieldOfView = 18.5f;
    private const float AimHeight = 0.62f;

    private static readonly Quaternion Gaze = Quaternion.Euler(18, 0, 0);

    public SkinStage()
    {
        var stage = new Node("Skin stage");
        var rig = new Node("Skin shop camera", stage)
        {
            Active = false,
            Layer = Layers.SkinDisplay,
            Rotation = Gaze,
            Position = Vector3.Up * AimHeight - Gaze.Turn(Vector3.Forward * Distance),
        };
        Camera = rig.AddSkinCamera();
        Camera.FieldOfView = FieldOfView;

        Slime = new Node("Display slime", rig) { Layer = Layers.SkinDisplay, Position = Vector3.Zero };
        Slime.Add<LookingAround>();
        foreach (var skin in Skins.All)
            skin.AddToWardrobe(Slime);
        stage.Add(new Rehearsal(Camera));
    }

    public Camera Camera { get; }
    public Node Slime { get; }

    /// <summary>Films behind the splash, since the first picture of each size is slow and would hold the shop up.</summary>
    private sealed class Rehearsal(Camera camera) : Component, AfterFrame
    {
        private static readonly int[] Sizes = [SkinPortraits.SmallPixels, SkinShopGrid.PreviewPixels];

        private RenderTextureCreator _photographer = null!;

        [Inject]
        public void Construct(RenderTextureCreator photographer) => _photographer = photographer;

        public void LateTick()
        {
            Enabled = false;
            camera.Node.Active = true;
            foreach (var pixels in Sizes)
                _photographer.GetRenderTexture(camera, pixels, pixels).Dispose();
            camera.Node.Active = false;
        }
    }

    /// <summary>Turns from side to side, to show what the skin wears behind.</summary>
    private sealed class LookingAround : Component, PerFrame
    {
        private const float FacingCamera = 180;
        private const float Degrees = 28;

        private readonly Cycle _cycle = new(seconds: 6);

        public void Tick() =>
            Node.Rotation = Quaternion.Euler(0, FacingCamera + Degrees * float.SinPi(2 * _cycle.Advance()), 0);
    }
}
