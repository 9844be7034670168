/*
 * Holds the templates for the player, the runner, the bots and the bosses, along with the
 * materials of their skins. Recipe wraps Build, which assembles every kind from the same skeleton:
 * a root with the solid body, a detector child, and a looks child that carries the skins, label
 * and crown. The kind decides the tuning and which effects exist; an effect that a kind lacks is
 * left null in the reference holder. The order of Skins.All matters, since bots take their skins
 * from its front and bosses from FirstBoss onwards.
 */
using Quorrel.Games.Zintar.Runtime;
using Quorrel.Games.Zintar.Runtime.Slime;

namespace Dremmick.Content;

/// <summary>Puts slimes together: a body, the skins it may wear, and its effects.</summary>
public static class SlimeTemplates
{
    private const float BodyRadius = 0.5f;

    /// <summary>So little beyond the body that a bounce never keeps two slimes from touching.</summary>
    private const float DetectorRadius = 0.52f;

    /// <summary>
    /// Lifted by the radius, so that the body rests on the root's origin.
    /// </summary>
    private static readonly Vector3 BodyCentre = Vector3.Up * BodyRadius;
    /// <summary>
    /// Must stay above All and Materials: static initialisers run from top to bottom, and both read
    /// it.
    /// </summary>
    private static readonly Skin[] BotSkins = [.. Skins.All.Take(Skins.BotCount)];

    /// <summary>
    /// The names double as the names of the templates, through ToString in Recipe.
    /// </summary>
    private enum Kind
    {
        Player,
        Runner,
        Bot,
        Boss,
    }

    /// <summary>
    /// A boss template holds a single skin under that skin's id, whereas the others carry every
    /// skin they may wear.
    /// </summary>
    public static SlimesTemplates All { get; } =
        new()
        {
            Player = Recipe(Kind.Player, Skins.All),
            PlayerRunner = Recipe(Kind.Runner, Skins.All),
            Bot = Recipe(Kind.Bot, BotSkins),
            Bosses =
            [
                .. Skins.All.Skip(Skins.FirstBoss).Select(skin => new BossTemplate(skin.Id, Recipe(Kind.Boss, [skin]))),
            ],
        };

    public static SlimeMaterialsConfig Materials { get; } =
        new SlimeMaterialsConfigSO
        {
            MainCharacterMaterial = Skins.All[0].Material,
            Materials = [.. BotSkins.Select(skin => skin.Material)],
        };

    public static SlimesSkinMaterialConfig SkinMaterials { get; } =
        new SlimesSkinMaterialConfigSO
        {
            SkinIdMaterials = [.. Skins.All.Select(skin => new SkinIdMaterial(skin.Id, skin.Material))],
        };

    private static Template<SlimeReferenceHolderComponent> Recipe(Kind kind, IReadOnlyList<Skin> skins) =>
        new(kind.ToString(), root => root.Add(Build(root, kind, skins)));

    private static SlimeReferenceHolderComponent Build(Node root, Kind kind, IReadOnlyList<Skin> skins)
    {
        // Set first, because the looks node copies it below.
        root.Layer = Layers.Slimes;
        // Player passes all three tests, Runner the first two, Bot the last two and Boss none. A
        // boss therefore also gets the bots' tuning.
        var isPlayers = kind is Kind.Player or Kind.Runner;
        var takesPickups = kind is not Kind.Boss;
        var isInArena = kind is Kind.Player or Kind.Bot;
        var config = isPlayers ? SlimeTuning.Player : SlimeTuning.Bot;
        var body = root.Add(new SphereCollider { Centre = BodyCentre, Radius = BodyRadius });
        var detector = new Node("Detector", root) { Layer = Layers.SlimeDetector };
        var looks = new Node("Looks", root) { Layer = root.Layer };
        if (kind is Kind.Boss)
            looks.Add(new Looming(strength: 0.8f, trueSizeWithin: 15));
        // Has to be an array: it is read several times, and a lazy query would add the skins again
        // on each pass. It must not be empty, since the first skin supplies the default renderer.
        SlimeSkinDescription[] wardrobe = [.. skins.Select(skin => AddSkin(looks, skin))];

        var references = new SlimeReferenceHolderComponent
        {
            IsBoss = kind is Kind.Boss,
            SlimeConfig = config,
            TextAnchor = new Node("Label", looks) { LocalPosition = Vector3.Up * LabelHeight(kind) },
            Rigidbody = root.Add<Body>(),
            SlimeCollider = AddTrigger(root, body, config.MagnetColliderSize),
            OtherSlimeDetector = AddTrigger(detector, body, DetectorRadius),
            SlimeEventHandler = root.Add<SlimeEventHandlerComponent>(),
            SlimeRoutineStarter = root.Add<SlimeRoutineStarterComponent>(),
            SkinDescriptions = wardrobe,
            SkinnedMeshRenderer = wardrobe[0].SkinnedMeshComponent.SkinnedMeshRenderer,
            SlimeVisibleHandlers = [.. wardrobe.Select(Watch)],
            Crown = LeaderCrown.AddTo(looks),
            EatFx = SlimeBursts.Eat(root),
            MergeFx = SlimeBursts.Death(root),
            TrailFx = SlimeAuras.Trail(root),
            GainFx = isPlayers ? SlimeBursts.Gain(root) : null,
            DamageFx = isPlayers ? SlimeBursts.Damage(root) : null,
            UpgradeFx = isPlayers ? SlimeBursts.Upgrade(root) : null,
            RunnerTrailFx = isPlayers ? SlimeAuras.RunnerTrail(root) : null,
            MagnetParticles = takesPickups ? SlimeAuras.Magnet(root) : null,
            SpeedTrail = takesPickups ? SlimeAuras.Speed(root) : null,
            ProtectionEffect = takesPickups ? SlimeAuras.Shield(root) : null,
        };

        // Just one of the two trails starts active. A player owns both but begins with the
        // ordinary one; bots and bosses have no runner trail, so the assignment is skipped for
        // them.
        references.RunnerTrailFx?.Node.Active = kind is Kind.Runner;
        references.TrailFx.Node.Active = kind is not Kind.Runner;
        // Comes after the references because the gaze needs the rigid body, and the headroom needs
        // the crown and every skin's renderer.
        if (isInArena)
        {
            MeshView[] views = [.. wardrobe.Select(skin => skin.SkinnedMeshComponent.SkinnedMeshRenderer)];
            looks.Add(new Gaze(references.Rigidbody));
            references.TextAnchor.Add(new Headroom(views, references.Crown));
        }

        return references;
    }

    // No higher, or it would cover the lane's gates. In the arena the headroom moves it.
    private static float LabelHeight(Kind kind) => kind is Kind.Boss ? 1.35f : 1.05f;

    /// <summary>
    /// Used twice: on the root with the magnet's radius, and on the detector with one just past the
    /// body, 0.52 against 0.5. Both components point to the same solid body, so either trigger
    /// leads back to it.
    /// </summary>
    private static SlimeColliderComponent AddTrigger(Node node, SphereCollider body, float radius)
    {
        var trigger = new SphereCollider
        {
            IsTrigger = true,
            Centre = BodyCentre,
            Radius = radius,
        };
        return node.Add(new SlimeColliderComponent { SlimeCollider = body, SlimeTrigger = node.Add(trigger) });
    }

    /// <summary>
    /// Relies on AddToWardrobe to leave an IdHolderComponent on the mesh's node; the exclamation
    /// mark only silences the compiler and checks nothing.
    /// </summary>
    private static SlimeSkinDescription AddSkin(Node looks, Skin skin)
    {
        var mesh = skin.AddToWardrobe(looks);
        var id = mesh.Node.Get<IdHolderComponent>()!;
        return mesh.Node.Add(new SlimeSkinDescription { IdHolder = id, SkinnedMeshComponent = mesh });
    }

    /// <summary>
    /// Sits on the skin's own node and watches that skin's renderer, so the handlers come out in
    /// the order of the wardrobe.
    /// </summary>
    private static SlimeVisibleHandlerComponent Watch(SlimeSkinDescription skin) =>
        skin.Node.Add(new SlimeVisibleHandlerComponent(skin.SkinnedMeshComponent.SkinnedMeshRenderer));
}
