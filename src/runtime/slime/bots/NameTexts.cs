/*
 * Supplies nicknames from one fixed table in two ways. GetName walks the table in its written
 * order with a counter shared through the current world, while each NamesGenerator shuffles a copy
 * and goes round it independently.
 */
namespace Quorrel.Games.Zintar.Runtime.Slime.Modules;

/// <summary>The nicknames of bots and rivals. None is translated.</summary>
public static class NameTexts
{
    /// <summary>
    /// Split at the commas and trimmed, which also removes the line breaks. Empty entries are kept,
    /// so a comma after the last name would add a blank nickname.
    /// </summary>
    private const string Table = """
        TOXIC, SWEET, BITTER, SPICY, UMAMI, FATTY, STARCHY, SOUR, BIG DADDY, HATTER, MOMMY, THUNDER, ghostwalker,
        BLAZE, NightRider, STORM, phantom, ECLIPSE, frostbite, VORTEX, shadow, RAPTOR, mystic, LIGHTNING, quicksilver,
        VENOM, driftking, SKYFALL, wildfire, AVALANCHE, darkstar, BlazeRunner, SwiftShadow, MysticEcho, LunaStriker,
        ThunderPulse, StarGlider, SilverVortex, FlameWhisper, FrostBreeze, SolarSprint, GalaxyDrift, DreamJumper,
        NeonFlash, CrystalWave, NovaRider, QuantumLeap, AeroGlide, EmberSurge, ZenithWave, PhoenixRush, LunarSurfer,
        RadiantRider, StellarSwift, ArcticBolt, InfernoGlide, SkySprinter, SapphireRush, StealthGazer, BlazeGlider,
        CycloneStrider, InfinityDash, RadiantRipple, QuantumQuasar, BlazeBurst, CelestialSprint, LunarLoom,
        SwiftSpectra, NeonNova, CosmicChaser, SolarSurfer, FrostPulse, ZenithZoom, PhoenixFlash, QuantumQuest,
        ThunderTwist, CelestialGlide, BlazeBoost, SwiftSurge, MysticMingle, NovaNudge, EmberEcho, QuantumQuake,
        StarSprint, SkySurfer, SilverSprint, StealthSpark, CrystalCruise, LunaLoom, FrostFlow, BlazeBreeze,
        RadiantRush, QuantumQuiver, ThunderTwirl, SwiftSlide, SolarShift, EmberEclipse, NeonNudge, FrostFlutter,
        BlazeBolt, StellarSurge, CelestialCruise, QuantumQuell
        """;

    private static readonly string[] Names = Table.Split(',', StringSplitOptions.TrimEntries);

    /// <summary>The next name of the table, running on across rounds.</summary>
    public static string GetName() => Names[World.Current.Shared<Turn>().Index++ % Names.Length];

    public static NamesGenerator GetGenerator() => new(Names);

    /// <summary>
    /// A class, so that the increment in GetName reaches the shared object and not a copy.
    /// </summary>
    private sealed class Turn
    {
        public int Index { get; set; }
    }
}

/// <summary>Hands out names in a shuffled order of its own, over and over.</summary>
public sealed class NamesGenerator
{
    private readonly string[] _names;
    private int _pointer;

    public NamesGenerator(string[] names)
    {
        // Copied because the shuffle works in place and would otherwise reorder the table that
        // GetName reads.
        _names = [.. names];
        for (var last = _names.Length - 1; last > 0; last--)
        {
            // The upper bound is exclusive, so last + 1 lets an entry stay where it is, as an even
            // shuffle needs.
            var other = Chance.Range(0, last + 1);
            (_names[last], _names[other]) = (_names[other], _names[last]);
        }

        _pointer = Chance.Range(0, _names.Length);
    }

    /// <summary>
    /// Steps before reading and wraps at the end: with 4 names and the pointer at 3, the next is
    /// entry 0. Every entry comes up once before the first repeats.
    /// </summary>
    public string GetNext() => _names[_pointer = (_pointer + 1) % _names.Length];
}
