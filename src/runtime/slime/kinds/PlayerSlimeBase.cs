/*
 * Supplies what a player's slime needs beyond the common base: the name from the settings,
 * joystick steering, stats that take in upgrades and boosters, and effects tinted to match the
 * skin. A derived kind calls BuildPlayerModules from its Compose, adds a mover and its animation,
 * and returns the ordered result. Paint runs whenever a skin is put on, including the first time,
 * before any module exists.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;
using Quorrel.Games.Zintar.Runtime.Slime.Modules;

namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>What the player's slimes, in the arena and on the lane, have in common.</summary>
public abstract class PlayerSlimeBase(SlimeReferenceHolder references, SlimeDependencies services)
    : SlimeControllerBase(references, services)
{
    private const float Lightening = 0.2f;

    public override bool IsPlayer => true;
    public override string Name => Services.SettingsController.PlayerName;

    public override void Initialize()
    {
        // Hooked before the modules are built, which is why ShowName allows for a missing counter.
        Services.SettingsController.SettingsChanged += ShowName;
        base.Initialize();
    }

    public override void Dispose()
    {
        Services.SettingsController.SettingsChanged -= ShowName;
        base.Dispose();
    }

    /// <summary>Each particle gets a shade between the colour and a lighter one, and stays as opaque as it was.</summary>
    protected static void Tint(ParticleEmitter? particles, Color color)
    {
        // Effects are optional on a slime, so callers pass them on without checking.
        if (particles is null)
            return;

        // The opacity is taken from the first of the emitter's present colours, because the skin's
        // colour would otherwise bring its own.
        var shade = color.WithAlpha(particles.StartColor.First.A);
        particles.StartColor = new ColorSpread(shade, shade.Towards(Color.White, Lightening));
    }

    /// <summary>Builds every module but the mover and the animation, which a kind adds and puts in order.</summary>
    protected (DirectionResolver Direction, SlimeModule[] All) BuildPlayerModules(SlimeAnimation animation)
    {
        var references = SlimeReferenceHolder;
        var direction = new DirectionResolverImpl(Services.UiReferenceHolder.Joystick, Transform);
        var stats = new PlayerSlimeStatsProviderImpl(
            references.SlimeConfig,
            Services.SlimeUpgradesController,
            Services.BoostersController,
            Services.InLevelBoostersController
        );

        // Must be set before the list below is made, which takes SlimeScale in as a module.
        SlimeScale = new PlayerSlimeScaleImpl(references, Visibility, Services.SlimeScaleCalculator);
        var feedback = new SlimeFeedback(Services.SoundsController, Services.Haptic, Services.CameraFollower);
        // BuildCommon also sets Common, so the kind can take Common.Mover once this method has
        // returned.
        var common = BuildCommon(feedback, stats, direction, animation).AllButMover;
        return (
            direction,
            [direction, SlimeScale, .. common, stats, new FxModule(references), new BotIgnoreTargetModule()]
        );
    }

    protected override int FirstSkinId() => 0;

    /// <summary>
    /// A configured entry without a material falls back to the main character's material.
    /// </summary>
    protected override Material MaterialOf(int skinId) =>
        Services.SlimesSkinMaterialConfig.SkinIdMaterials.FirstOrDefault(entry => entry.Id == skinId).Material
        ?? Services.SlimeMaterialProvider.GetMainCharacterMaterial();

    protected override void Paint(Material main, Color color)
    {
        base.Paint(main, color);
        var references = SlimeReferenceHolder;
        if (references.RunnerTrailFxRenderer is { Material: { } origin } trail)
        {
            // The trail's present material serves as the origin for the new one, and the gain
            // effect then shares the result. Without a trail, or with a trail that has no
            // material, both are left as they are.
            trail.Material = Services.SlimeMaterialProvider.GetRunnerTrailFxMaterial(main, origin, color);
            references.GainFx?.Node.RequireComponent<ParticleView>().Material = trail.Material;
        }

        Tint(references.DamageFx, color);
        Tint(references.GainFx, color);
    }

    private void ShowName() => GetModule<SlimeCounter>()?.UpdateName(Name);
}
