using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.Runtime;
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Localization;
using Quorrel.Games.Zintar.Runtime.Shop;
using Quorrel.Games.Zintar.Runtime.Ui;
using Quorrel.Packages.Build.Scripts;

namespace Dremmick.Content;

/// <summary>The scene that the game is played in.</summary>
public static class GameScene
{
    public const string Name = "Game";

    public static void Build()
    {
        OpeningScene.Build();

        Physics.Layers = Layers.Matrix;
        var root = new Node("Game");
        root.Add(new SceneContainer { Installers = Installers(root) });
    }

    // Services initialise, tick and are disposed in this order, so each comes after those it needs.
    private static Installer[] Installers(Node root) =>
        [
            new GameInstaller(root.Add<GameEventsComponent>()),
            new LocalizationInstaller(),
            new SoundControllerInstaller(SoundRack.Build(root)),
            new HapticInstaller(),
            new SettingsInstaller(),
            new CurrencyInstaller(),
            new UiInstaller(MainCanvas.Build()),
            new DebugInfoInstaller(
                new() { IsDebugViewEnabled = !CloudBuildManifestFactory.Create().IsDistributionBuild() }
            ),
            new DifficultyControlInstaller(DifficultyTuning.Presets, DifficultyTuning.Rotation),
            new UpgradesInstaller(UpgradeTuning.Upgrades),
            new SkinShopInstaller(),
            new InterstitialInstaller(),
            new SaveControllerInstaller(),
        ];
}
