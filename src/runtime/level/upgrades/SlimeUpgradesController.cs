/*
 * Builds the speed, level, magnet and food upgrades on the menu's panels and ties them to the
 * save, the coins and the skin. Initialize loads the grades and subscribes; a purchase then
 * travels from the track's Bought event to Upgrade_OnBought, which refreshes the panels, tells the
 * difficulty, notifies listeners and saves. Coin changes and the menu's showing only decide again
 * whether the next press pays with coins or an ad. Skins lend grades through a separate modifier.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;
using Quorrel.Games.Zintar.Runtime.Shop;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Owns the four permanent upgrades and saves their grades.</summary>
public interface SlimeUpgradesController : Initializable, IDisposable, SaveConsumer
{
    event Action? Bought;

    /// <summary>The next prices of level, speed and food together, which the shop sizes its coin packs by.</summary>
    int SummaryCost { get; }

    SlimeUpgrade SpeedUpgrade { get; }
    SlimeUpgrade LevelUpgrade { get; }

    /// <summary>The magnet panel's upgrade, which makes every pickup last longer.</summary>
    SlimeUpgrade ItemUpgrade { get; }

    SlimeUpgrade FoodUpgrade { get; }
}

public sealed class SlimeUpgradesControllerImpl : SlimeUpgradesController
{
    private readonly SaveReaderController _saves;
    private readonly CurrencyController _currency;
    private readonly HapticService _haptics;
    private readonly SkinShopBoostersController _skin;
    private readonly DifficultyController _difficulty;
    /// <summary>
    /// Resolved at the first purchase, not during construction.
    /// </summary>
    private readonly Lazy<AutoSaver> _autoSaver;
    private readonly TapToPlayScreenController _menu;
    private readonly SlimeUpgradeImpl _speed;
    private readonly SlimeUpgradeImpl _level;
    private readonly SlimeUpgradeImpl _magnet;
    private readonly SlimeUpgradeImpl _food;

    public SlimeUpgradesControllerImpl(
        SaveReaderController saves,
        SlimeUpgradesControllerConfig config,
        CurrencyController currency,
        ScreenController screens,
        SoundsController sounds,
        HapticService haptics,
        DremmickAnalytics analytics,
        DremmickAdsManager ads,
        SkinShopBoostersController skin,
        DifficultyController difficulty,
        Lazy<AutoSaver> autoSaver
    )
    {
        (_saves, _currency, _haptics) = (saves, currency, haptics);
        (_skin, _difficulty, _autoSaver) = (skin, difficulty, autoSaver);
        _menu = screens.GetScreen<TapToPlayScreenController>();
        _speed = Track("speed", config.SpeedGrade, _menu.SpeedUpgradePanel);
        _level = Track("level", config.InitialLevelGrade, _menu.LevelUpgradePanel);
        _magnet = Track("magnet", config.MagnetGrade, _menu.MagnetUpgradePanel);
        _food = Track("food", config.FoodGrade, _menu.FoodUpgradePanel);

        SlimeUpgradeImpl Track(string type, GradeConfig grades, UpgradePanelHandler panel) =>
            new(grades, currency, panel, sounds, analytics, ads, type);
    }

    public event Action? Bought;

    public string Key => "SlimeUpgrades";
    public int SummaryCost => _level.PriceOfNext + _speed.PriceOfNext + _food.PriceOfNext;
    public SlimeUpgrade SpeedUpgrade => _speed;
    public SlimeUpgrade LevelUpgrade => _level;
    public SlimeUpgrade ItemUpgrade => _magnet;
    public SlimeUpgrade FoodUpgrade => _food;

    /// <summary>
    /// Built on first use, which must come after the constructor has set the four fields.
    /// </summary>
    private SlimeUpgradeImpl[] Tracks => field ??= [_speed, _level, _magnet, _food];

    public void Initialize()
    {
        _skin.OnSkinChanged += UpdateGradeModifiers;
        // Loaded before the tracks are initialized, because their Initialize draws the grade and
        // compares the price with the balance. Setting a grade raises UpdateValues but not Bought,
        // so loading never counts as a purchase or forces a save.
        LoadGrades();
        foreach (var track in Tracks)
        {
            track.Initialize();
            track.Bought += Upgrade_OnBought;
        }

        // Catches up on the coin changes that OnCoinsChanged ignores while the menu is hidden.
        _menu.Shown += UpdateStates;
        _currency.Coins.AmountChanged += OnCoinsChanged;
    }

    public void Dispose()
    {
        _skin.OnSkinChanged -= UpdateGradeModifiers;
        _menu.Shown -= UpdateStates;
        _currency.Coins.AmountChanged -= OnCoinsChanged;
        foreach (var track in Tracks)
            track.Bought -= Upgrade_OnBought;
    }

    public SaveData CollectSaveData() =>
        new SlimeUpgradeSaveData
        {
            SpeedGrade = _speed.Grade,
            LevelGrade = _level.Grade,
            MagnetGrade = _magnet.Grade,
            FoodGrade = _food.Grade,
        };

    private void LoadGrades()
    {
        // Without a save, each grade stays 0. The Grade setter also raises a negative saved value
        // to 0.
        var grades = SlimeUpgradeSaveData.Default;
        if (_saves.Load<SlimeUpgradeSaveData>(Key) is { } saved)
            grades.FillFrom(saved);

        _speed.Grade = grades.SpeedGrade;
        _level.Grade = grades.LevelGrade;
        _magnet.Grade = grades.MagnetGrade;
        _food.Grade = grades.FoodGrade;
    }

    private void Upgrade_OnBought()
    {
        // The grade has risen by now, so the new price counts. With 250 coins and prices of 100
        // and then 200, paying leaves 150: enough for the old price but not the next, so the panel
        // turns to ads only here.
        UpdateStates();
        _difficulty.OnUpgradeBought();
        _haptics.Success();
        Bought?.Invoke();
        // Last, once the grade is raised and the listeners have run, so that changes they make at
        // once can be saved too.
        _autoSaver.Value.ForceSave();
    }

    private void OnCoinsChanged()
    {
        if (_menu.Showing)
            UpdateStates();
    }

    private void UpdateStates()
    {
        foreach (var track in Tracks)
            track.UpdateState();
    }

    private void UpdateGradeModifiers()
    {
        Log.Info("Setting grade modifiers");
        // The magnet gets no modifier, so pickup durations depend on bought grades alone. For the
        // others, 3 bought and 2 lent at 0.1 a grade give 0.5, while the price still follows the
        // 3. No Bought event is raised, so a skin change forces no save here.
        _speed.SetGradeModifier(_skin.Speed);
        _level.SetGradeModifier(_skin.StartLevel);
        _food.SetGradeModifier(_skin.FoodValue);
    }
}
