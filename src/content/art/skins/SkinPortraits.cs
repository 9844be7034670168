using Quorrel.Games.Zintar.Runtime;
using Quorrel.Games.Zintar.Runtime.Shop;

namespace Dremmick.Content;

/// <summary>The skins' flat images, photographed from their models on a clear ground whenever one is loaded.</summary>
public static class SkinPortraits
{
    public const int SmallPixels = 384;
    private const int BigPixels = 768;

    /// <summary>Keeps a bare slime from looking larger than one with a hat.</summary>
    private const float NarrowestFrame = 1.2f;
    private const float Border = 1.03f;
    private const float Distance = 8;

    /// <summary>Far below the shop's slime, which shares its layer, and below the ground, so it casts no shadow.</summary>
    private static readonly Vector3 Booth = new(0, -100, 0);

    private static readonly Quaternion Pose = Quaternion.Euler(0, 196, 0);
    private static readonly Quaternion Gaze = Quaternion.Euler(20, 0, 0);
    private static readonly RenderTextureCreator Photographer = new RenderTextureCreatorImpl();

    public static SkinTexturesConfigsHolder Table { get; } =
        new([.. Skins.All.Select(skin => new SkinTexturesConfig(Named(skin, "Big"), Named(skin, "Small")))]);

    public static ResourceCatalog AddSkinPortraits(this ResourceCatalog catalog)
    {
        foreach (var (skin, images) in Skins.All.Zip(Table.Configs))
        {
            catalog.Add(images.BigSpriteAssetReference.Path, () => Take(skin, BigPixels));
            catalog.Add(images.SmallSpriteAssetReference.Path, () => Take(skin, SmallPixels));
        }

        return catalog;
    }

    /// <summary>A camera that sees only the skins on display, against nothing.</summary>
    public static Camera AddSkinCamera(this Node node) =>
        node.Add(
            new Camera
            {
                Layers = 1 << Layers.SkinDisplay,
                Background = Color.Clear,
                Far = 2 * Distance,
            }
        );

    private static AssetReference<RenderTexture> Named(Skin skin, string size) => new($"Portraits/Skin{skin.Id}{size}");

    private static RenderTexture Take(Skin skin, int pixels)
    {
        var booth = new Node("Portrait")
        {
            Layer = Layers.SkinDisplay,
            Position = Booth,
            Rotation = Pose,
        };
        var model = skin.AddToWardrobe(booth);

        // Or it might be caught blinking.
        model.Node.Get<Animator>()!.Enabled = false;
        model.Node.Active = true;

        var camera = new Node("Camera", booth) { Rotation = Gaze }.AddSkinCamera();
        Frame(camera, model.SkinnedMeshRenderer.Mesh!);
        var portrait = Photographer.GetRenderTexture(camera, pixels, pixels);

        booth.Active = false;
        booth.Destroy();
        return portrait;
    }

    private static void Frame(Camera camera, Mesh mesh)
    {
        var toPicture = Quaternion.Inverse(Gaze) * Pose;
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var vertex in mesh.Vertices)
        {
            var seen = toPicture.Turn(vertex.Position).Plane;
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }

        var outline = Rect.Between(min, max);
        camera.Orthographic = true;
        camera.OrthographicSize = Border * Math.Max(NarrowestFrame, Math.Max(outline.Width, outline.Height)) / 2;
        camera.Node.Position = Booth + Gaze.Turn(new Vector3(outline.Centre, -Distance));
    }
}
