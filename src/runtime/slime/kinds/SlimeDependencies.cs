/*
 * Carries the services from whoever builds slimes to the controllers, which pick out what their
 * modules need. Code depends on the interface, and the record implements it through the properties
 * that its positional parameters generate. A new service therefore needs an entry in both, with
 * the same name and type.
 */
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>The services that slimes need, in one bag for their factories to hand on.</summary>
public interface SlimeDependencies
{
    /// <summary>
    /// Its Joystick steers the player's slime.
    /// </summary>
    UiReferenceHolder UiReferenceHolder { get; }
    CameraFollower CameraFollower { get; }
    FoodSpawner FoodSpawner { get; }
    ActiveSlimesCollection ActiveSlimesCollection { get; }
    SlimeMaterialProvider SlimeMaterialProvider { get; }
    ScreenController ScreenController { get; }
    SettingsController SettingsController { get; }
    SlimeUpgradesController SlimeUpgradesController { get; }
    SoundsController SoundsController { get; }
    HapticService Haptic { get; }
    BoostersController BoostersController { get; }
    InLevelBoostersController InLevelBoostersController { get; }
    /// <summary>
    /// Used for the scale of bots, which are drawn against the player's size.
    /// </summary>
    PlayerRatioProvider PlayerRatioProvider { get; }
    /// <summary>
    /// The name differs from the type's; the record's parameter has to repeat it exactly to satisfy
    /// the interface.
    /// </summary>
    OutOfViewController OfViewController { get; }
    SlimesSkinMaterialConfig SlimesSkinMaterialConfig { get; }
    InLevelBoosterSpawner InLevelBoosterSpawner { get; }
    SlimeScaleCalculator SlimeScaleCalculator { get; }
    LevelConfig LevelConfig { get; }
}

/// <summary>
/// The generated properties are init-only, so the set of services stays fixed once the record is
/// built.
/// </summary>
public sealed record SlimeDependenciesImpl(
    UiReferenceHolder UiReferenceHolder,
    CameraFollower CameraFollower,
    FoodSpawner FoodSpawner,
    ActiveSlimesCollection ActiveSlimesCollection,
    SlimeMaterialProvider SlimeMaterialProvider,
    ScreenController ScreenController,
    SettingsController SettingsController,
    SlimeUpgradesController SlimeUpgradesController,
    SoundsController SoundsController,
    HapticService Haptic,
    BoostersController BoostersController,
    InLevelBoostersController InLevelBoostersController,
    PlayerRatioProvider PlayerRatioProvider,
    OutOfViewController OfViewController,
    SlimesSkinMaterialConfig SlimesSkinMaterialConfig,
    InLevelBoosterSpawner InLevelBoosterSpawner,
    SlimeScaleCalculator SlimeScaleCalculator,
    LevelConfig LevelConfig
) : SlimeDependencies;
