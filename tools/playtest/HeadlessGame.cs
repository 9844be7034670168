using Dremmick.Content;
using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.SceneLoad;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.SplashNamespace;

namespace Dremmick.Playtest;

/// <summary>The real game, started as the executable starts it, without a window.</summary>
public class HeadlessGame : HeadlessWorld
{
    private const float LongestStartUp = 30;

    /// <summary>What a willing player taps on the way in, each as soon as it can be.</summary>
    private static readonly string[] WayIn =
    [
        "Boot screen/Go on",
        "Consent form/Accept",
        "Consent pop-up/Ok",
        "Consent pop-up/Accept",
    ];

    private readonly GameOptions _options;
    private TemporaryFolder? _ownFolder;

    /// <summary>Stops before the first frame. <see cref="Launch"/> goes on into the game.</summary>
    public HeadlessGame(GameOptions? options = null)
        : this(options ?? new GameOptions(), options?.DataFolder is null ? new TemporaryFolder() : null) { }

    private HeadlessGame(GameOptions options, TemporaryFolder? ownFolder)
        : base(Prepare(options, ownFolder?.Path ?? options.DataFolder!))
    {
        (_options, _ownFolder) = (options, ownFolder);
        World.Scenes.Load(SceneIndex.Boot);
    }

    public string DataFolder => World.Application.DataFolder;
    public bool IsAdShown => IsShown(ScreenNames.AdCard);

    /// <summary>The ad service's stand-in, which can be told to fail.</summary>
    public LocalAds Ads => Resolve<LocalAds>();

    /// <summary>The store's stand-in, which can be told to fail.</summary>
    public LocalStore Store => Resolve<LocalStore>();

    /// <summary>For the game scene only.</summary>
    public Stagehand Stagehand => field ??= new Stagehand(this);

    public static HeadlessGame Launch(GameOptions? options = null) => new HeadlessGame(options).RunUntilGameScene();

    /// <summary>Runs through start-up until the splash has lifted, and the game takes presses.</summary>
    public HeadlessGame RunUntilGameScene()
    {
        var splash = RunUntilFirstGameFrame().Resolve<Splash>();
        RunUntil(() => splash.Loaded);
        return this;
    }

    /// <summary>Gets past the boot screen, gives consent if asked, and stops when the scene's services have initialised.</summary>
    public HeadlessGame RunUntilFirstGameFrame()
    {
        RunUntil(HasArrived, LongestStartUp);
        Step();
        return this;

        bool HasArrived()
        {
            if (World.Scenes.Active.Name == GameScene.Name)
                return true;

            if (WayIn.FirstOrDefault(Screen.CanTap) is { } control)
                Screen.Tap(control);
            return false;
        }
    }

    /// <summary>Ends as a killed process does: the data folder keeps what was written, and nothing that quitting saves.</summary>
    public void Crash()
    {
        World.MakeCurrent();
        Preferences.Flush();
        var written = Directory.GetFiles(DataFolder).ToDictionary(path => path, File.ReadAllBytes);
        base.Dispose();
        foreach (var path in Directory.GetFiles(DataFolder))
            File.Delete(path);
        foreach (var (path, content) in written)
            File.WriteAllBytes(path, content);
    }

    /// <summary>Quits, and launches again on the same data folder. The new game takes the folder over.</summary>
    public HeadlessGame Relaunch()
    {
        var folder = _ownFolder;
        _ownFolder = null;
        Dispose();
        return new HeadlessGame(_options with { UtcNow = Host.UtcNow }, folder).RunUntilGameScene();
    }

    public T Resolve<T>()
        where T : notnull => World.Resolve<T>();

    /// <summary>Sits through the ad that is showing or about to, and closes it.</summary>
    public void WatchAd()
    {
        RunUntil(() => IsAdShown);
        RunUntil(() => !IsShown(ScreenNames.AdCountdown));
        Tap(ScreenNames.CloseAd);
    }

    /// <summary>Closes the ad as soon as it can be, which forfeits a reward.</summary>
    public void CloseAd()
    {
        RunUntil(() => IsShown(ScreenNames.CloseAd));
        Tap(ScreenNames.CloseAd);
    }

    /// <summary>Closes the starter pack, which comes by itself on later menus, if it is there to be closed.</summary>
    public void DeclineStarterPack()
    {
        if (Screen.CanTap(ScreenNames.CloseStarterPack))
            Tap(ScreenNames.CloseStarterPack);
    }

    public override void Dispose()
    {
        using (_ownFolder)
            base.Dispose();
    }

    private static HeadlessOptions Prepare(GameOptions options, string folder)
    {
        if (options.ServicesJson is { } json)
            File.WriteAllText(Path.Combine(folder, ServiceSettings.FileName), json);

        var game = new DremmickGame
        {
            Settings = ServiceSettings.Load(folder),
            IsDistribution = options.IsDistribution,
            OtherServices = [new Replacements(options.ReplaceServices)],
            OtherPresets = options.Presets,
        };
        var host = new HeadlessHost { Locale = options.Locale, Studio = options.Studio };
        host.UtcNow = options.UtcNow ?? host.UtcNow;
        return new HeadlessOptions
        {
            Seed = options.Seed,
            FramesPerSecond = options.FramesPerSecond,
            Host = host,
            DataFolder = folder,
            Scenes = game.DefineScenes(),
            Resources = game.CatalogResources(),
        };
    }

    private sealed class Replacements(Action<Bindings>? install) : Installer
    {
        public void InstallBindings(Bindings bind) => install?.Invoke(bind);
    }
}
