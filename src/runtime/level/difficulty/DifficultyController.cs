/*
 * Collects what the player did in four state handlers, packs it into a StateInfo and takes the
 * preset type from the first condition that holds. PrepareToGame, RestartGame, StartRound and
 * OnRevive each make a new choice, while bought upgrades, offers and boosters are only recorded
 * until the next one. PrepareToGame has to come first, since it loads the saved streak and offer.
 * A type forced from the cheat menu hides the chosen one without replacing it.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Chooses the bots' preset from what the player has just done.</summary>
public interface DifficultyController : SaveConsumer, Initializable
{
    event Action? ConfigChanged;

    DifficultyConfig CurrentDifficultyConfig { get; }

    /// <summary>Once, as the scene starts.</summary>
    void PrepareToGame();

    void RestartGame();

    /// <summary>At the tap, before the try number grows.</summary>
    void StartRound();

    void OnRevive();

    void OnUpgradeBought();

    void OnOfferBought(IAPProduct product);

    void OnBoosterApplied();
}

public sealed class DifficultyControllerImpl(
    DifficultyConfigsHolder presets,
    GameProperties properties,
    DebugScreenController debugScreen,
    SaveReaderController saves,
    DifficultyToLevelConfig rotation,
    DremmickAnalytics analytics
) : DifficultyController
{
    /// <summary>
    /// A type that has no preset goes unnoticed here and throws only when CurrentDifficultyConfig
    /// is read while that type is in force.
    /// </summary>
    private readonly Dictionary<DifficultyConfigType, DifficultyConfig> _difficultyConfigsMap =
        presets.DifficultyConfigs.ToDictionary(preset => preset.DifficultyConfigType);

    // The first that holds decides.
    private readonly Condition[] _conditions =
    [
        new ReviveCondition(),
        new PurchasedCondition(),
        new WithBoostersCondition(),
        new WithUpgradesCondition(new DefaultCondition(rotation)),
        new DefaultCondition(rotation),
    ];

    private readonly ReviveStateHandler _revive = new();
    private readonly UpgradesStateHandler _upgrades = new();
    private readonly OfferPurchaseSavableStateHandler _offer = new(properties);
    private readonly ActivatedBoostersStateHandler _boosters = new();
    private readonly LabelDescription _cheatLabel = new();
    /// <summary>
    /// Copied from TryNum only when a menu is set up, so a revive in mid-round still chooses by the
    /// number that the tap saw.
    /// </summary>
    private int _currentTry;
    private DifficultyConfigType _currentType;
    private DifficultyConfigType? _forcedType;

    public event Action? ConfigChanged;

    public string Key => "Difficulty";
    public DifficultyConfig CurrentDifficultyConfig => _difficultyConfigsMap[TypeInForce];

    private DifficultyConfigType TypeInForce => _forcedType ?? _currentType;

    public void Initialize()
    {
        var types = Enum.GetValues<DifficultyConfigType>();
        // The entry after the last type lifts the force: with five types, indexes 0 to 4 force one
        // and index 5 gives null.
        var dropdown = new DropdownDescription()
            .SetName("Forced difficulty")
            .SetOptions([.. types.Select(type => type.ToString()), "<None>"], current: types.Length)
            .AddListener(index => Force(index < types.Length ? types[index] : null));
        RefreshCheatLabel();
        debugScreen
            .CheatsBuilder.AddLayout(new LayoutDescription().SetName("Difficulty"))
            .WithLabel(_cheatLabel)
            .WithDropdown(dropdown);
    }

    public void PrepareToGame()
    {
        _currentTry = properties.TryNum;
        // Has to precede SetState, or it would wipe the saved mark of an upgrade bought before the
        // round began.
        ClearForNewGame();
        var saved = saves.Load<DifficultySaveData>(Key);
        _upgrades.SetState(saved?.UpgradesStateSaveData);
        _offer.SetState(saved?.OfferPurchaseSaveData);
        Choose();
    }

    // The menu's choice still sees the finished round's revive and boosters; the next tap chooses again.
    public void RestartGame()
    {
        _currentTry = properties.TryNum;
        Choose();
        ClearForNewGame();
    }

    public void StartRound()
    {
        // Settles the streak before the choice: after a streak of 2 and no new upgrade it is 0,
        // and WithUpgradesCondition no longer holds.
        _upgrades.OnRoundStart();
        Choose();
    }

    public void OnRevive()
    {
        _revive.OnRevive();
        Choose();
    }

    public void OnUpgradeBought() => _upgrades.OnUpgrade();

    public void OnOfferBought(IAPProduct product) => _offer.OnOffer(product);

    public void OnBoosterApplied() => _boosters.OnBoosterApplied();

    public SaveData CollectSaveData() => new DifficultySaveData(_upgrades.GetState(), _offer.GetState());

    private void ClearForNewGame()
    {
        _revive.ClearForNewGame();
        _upgrades.ClearForNewGame();
        _boosters.ClearForNewGame();
    }

    /// <summary>
    /// DefaultCondition ends the list and holds for any state, so First finds a match. It also
    /// stops there, so Type is read right after its own Valid.
    /// </summary>
    private void Choose()
    {
        var state = new StateInfo(
            _revive.RevivedRightNow,
            _upgrades.UpgradesStreak,
            _offer.SessionsAfterOfferPurchase,
            _boosters.BoostersAppliedCount,
            _currentTry
        );
        var previous = _currentType;
        _currentType = _conditions.First(condition => condition.Valid(state)).Type;
        // Receives the chosen type even while another is forced.
        analytics.SetLevelDifficulty(_currentType);
        if (_currentType != previous)
            ConfigChanged?.Invoke();
        RefreshCheatLabel();
    }

    /// <summary>
    /// Raises ConfigChanged on every pick, even of the type already in force.
    /// </summary>
    private void Force(DifficultyConfigType? type)
    {
        _forcedType = type;
        RefreshCheatLabel();
        ConfigChanged?.Invoke();
    }

    private void RefreshCheatLabel() => _cheatLabel.SetText($"Current: {TypeInForce}");
}
