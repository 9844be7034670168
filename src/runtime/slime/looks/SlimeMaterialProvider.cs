/*
 * Hands out the slimes' materials from the config, and tinted copies of the effects' materials.
 * Those in the config's list come round in turn by one shared index. Each effect getter passes its
 * call to a cache of its own, which copies and colours the origin on the first request for a main
 * material and returns that same copy afterwards.
 */
namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>Gives slimes their colour, and their effects a material in it.</summary>
/// <remarks>An effect's material is copied from its origin once for each main material, and keeps its first colour.</remarks>
public interface SlimeMaterialProvider
{
    Material GetMainCharacterMaterial();

    /// <summary>The next one in turn.</summary>
    Material GetRandomMaterial();

    /// <summary>The one whose turn it was last.</summary>
    Material GetRandomBossMaterial();

    Material GetTrailMaterialFor(Material main, Material origin, Color color);
    Material GetEatFxMaterial(Material main, Material origin, Color color);
    Material GetDeadFxMaterial(Material main, Material origin, Color color);
    Material GetDeadInnerFxMaterial(Material main, Material origin, Color color);
    Material GetRunnerTrailFxMaterial(Material main, Material origin, Color color);
    Color GetMaterialColor(Material main);
}

public sealed class SlimeMaterialProviderImpl(SlimeMaterialsConfig config) : SlimeMaterialProvider
{
    private const string TrailColor = "Color_2c360054630640c29d1c6e7864de8917";

    private readonly Copies _trail = new(TrailColor);
    private readonly Copies _eat = new(Material.BaseColor);
    /// <summary>
    /// The two whitened names are set to white whatever colour is passed in.
    /// </summary>
    private readonly Copies _dead = new(Material.BaseColor) { Whitened = ["_HColor", "_CColor"] };
    private readonly Copies _deadInner = new(Material.BaseColor);
    private readonly Copies _runnerTrail = new(Material.BaseColor, "_MainColor");

    /// <summary>
    /// Read once at construction. ToDictionary throws if the config lists a material twice.
    /// </summary>
    private readonly Dictionary<Material, Color> _materialToColor = config.MaterialToColorsMap.ToDictionary(
        item => item.Material,
        item => item.Color
    );

    private int _index;

    public Material GetMainCharacterMaterial() => config.MainCharacterMaterial;

    /// <summary>
    /// The index moves before it is used, so with three materials the calls give entries 1, 2, 0,
    /// 1. An empty list throws, as the remainder by zero does.
    /// </summary>
    public Material GetRandomMaterial() => config.Materials[++_index % config.Materials.Count];

    /// <summary>
    /// Leaves the index alone, so it repeats the last GetRandomMaterial, or gives entry 0 if none
    /// has been asked for.
    /// </summary>
    public Material GetRandomBossMaterial() => config.Materials[_index % config.Materials.Count];

    public Material GetTrailMaterialFor(Material main, Material origin, Color color) => _trail.For(main, origin, color);

    public Material GetEatFxMaterial(Material main, Material origin, Color color) => _eat.For(main, origin, color);

    public Material GetDeadFxMaterial(Material main, Material origin, Color color) => _dead.For(main, origin, color);

    public Material GetDeadInnerFxMaterial(Material main, Material origin, Color color) =>
        _deadInner.For(main, origin, color);

    public Material GetRunnerTrailFxMaterial(Material main, Material origin, Color color) =>
        _runnerTrail.For(main, origin, color);

    /// <summary>
    /// A material absent from the config's map answers with its own colour.
    /// </summary>
    public Color GetMaterialColor(Material main) => _materialToColor.GetValueOrDefault(main, main.Color);

    /// <param name="tinted">The names of the colours that take the slime's.</param>
    private sealed class Copies(params string[] tinted)
    {
        private readonly Dictionary<Material, Material> _byMain = [];

        public string[] Whitened { get; init; } = [];

        public Material For(Material main, Material origin, Color color)
        {
            // Only the main material is the key: on a hit, origin and color go unread, even if
            // they differ from the first call's.
            if (_byMain.TryGetValue(main, out var copy))
                return copy;

            copy = origin.Copy();
            foreach (var name in tinted)
                copy.SetColor(name, color);
            foreach (var name in Whitened)
                copy.SetColor(name, Color.White);
            return _byMain[main] = copy;
        }
    }
}
