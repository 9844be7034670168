/*
 * Assembles the playable scene under one root node. Build sets the collision layers, then hands a
 * SceneContainer the ordered installers, which bring together tuning data, templates and freshly
 * built objects such as the canvas, camera rig and arena. Presets given by the game take the place
 * of the default difficulty presets, and the debug view is enabled only outside distribution
 * builds.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.Runtime;
using Quorrel.Games.Zintar.Runtime.BossFight;
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Localization;
using Quorrel.Games.Zintar.Runtime.Shop;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Slime.Bots;
using Quorrel.Games.Zintar.Runtime.Ui;
using Quorrel.Packages.Build.Scripts;

namespace Dremmick.Content;

/// <summary>The scene that the game is played in.</summary>
public static class GameScene
{
    public const string Name = "Game";

    public static void Build(DremmickGame game)
    {
        // Set before the arena and its colliders are built, so that they meet the right layer
        // rules from the start.
        Physics.Layers = Layers.Matrix;
        var root = new Node("Game");
        root.Add<BotWardrobe>();
        // The installer array is evaluated in full before the container is added. The sound rack,
        // canvas, camera rig and arena therefore already exist by then, built in the order of the
        // list. Moving an entry changes both that building order and the order in which its
        // services run.
        root.Add(new SceneContainer { Installers = Installers(root, game) });
    }

    // Services initialise, tick and are disposed in this order, so each comes after those it needs.
    private static Installer[] Installers(Node root, DremmickGame game) =>
        [
            new GameInstaller(root.Add<GameEventsComponent>()),
            new LocalizationInstaller(FallbackFonts.MainFonts, FallbackFonts.Sources),
            new SoundControllerInstaller(SoundRack.Build(root)),
            new HapticInstaller(),
            new SettingsInstaller(),
            new CurrencyInstaller(),
            new UiInstaller(MainCanvas.Build()),
            new DebugInfoInstaller(
                new() { IsDebugViewEnabled = !CloudBuildManifestFactory.Create().IsDistributionBuild() }
            ),
            new DifficultyControlInstaller(game.OtherPresets ?? DifficultyTuning.Presets, DifficultyTuning.Rotation),
            new SlimeInstaller
            {
                Templates = SlimeTemplates.All,
                Materials = SlimeTemplates.Materials,
                BotsAnchors = root.Add<BotsAnchorsReferenceHolderComponent>(),
            },
            new UpgradesInstaller(UpgradeTuning.Upgrades),
            new CameraInstaller(CameraRig.Build()),
            new BordersInstaller(Arena.Build(LevelTuning.Level.LevelSize), Arena.Materials),
            new FoodInstaller(FoodTemplate.Config),
            new LevelControllerInstaller(LevelTuning.Level, LevelTuning.Rewards),
            new BoostersInstaller(),
            new BossFightInstaller(BossArena.Template),
            new SkinShopInstaller(SlimeTemplates.SkinMaterials, SkinPortraits.Table),
            new ShopInstaller(ShopTuning.Catalogue),
            new GlobalRatingInstaller(RatingTuning.Config),
            new InterstitialInstaller(),
            new SaveControllerInstaller(),
        ];
}
