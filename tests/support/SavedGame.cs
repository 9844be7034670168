/*
 * Seeds a temporary data folder with saved progress, so that a test can launch the game on it and
 * see what survives. The constructor writes a preferences file and a skins file, each with a
 * .backup twin of the same text. Write touches one file alone, which lets the twins differ, while
 * Store changes a preference and rewrites both. The folder lasts until Dispose, so several
 * launches can share it.
 */
using System.Text.Json.Nodes;
using Quorrel.Games.Zintar.Runtime.Shop;

namespace Dremmick.Tests;

/// <summary>The data folder of a player who has something of everything to lose.</summary>
public sealed class SavedGame : IDisposable
{
    public const string PreferencesFile = PreferenceStore.FileName;
    public const string SkinsFile = SkinShopSaveSystemImpl.FileName;

    private const string Skins = """{"chosenSkinId":3,"availableSkinIds":[0,3,12]}""";

    private readonly TemporaryFolder _folder = new();

    /// <summary>
    /// The grouped values are strings that hold JSON themselves, not nested objects, while the
    /// counters are plain numbers.
    /// </summary>
    private readonly JsonObject _preferences = new()
    {
        ["Currency"] = """{"CoinsSave":{"Count":700},"DiamondsSave":{"Count":40}}""",
        ["Settings"] = """{"HapticEnabled":false,"SoundsEnabled":false,"PlayerName":"Gloop"}""",
        ["SlimeUpgrades"] = """{"SpeedGrade":1,"LevelGrade":2,"MagnetGrade":3,"FoodGrade":4}""",
        ["GlobalRating"] = """{"SummaryPlayerScore":900,"LastRewardGainedId":800,"SummaryScoreGap":0}""",
        ["LevelNum"] = 5,
        ["FinishedRoundCount"] = 8,
        ["TryCountField"] = 8,
        ["BossFightSkinProgress"] = 2,
        ["NoAds"] = 1,
    };

    public SavedGame()
    {
        WriteBothCopies(PreferencesFile, _preferences.ToJsonString());
        WriteBothCopies(SkinsFile, Skins);
    }

    /// <summary>
    /// Repeats the seeded values by hand, so a change to either must be made in both:
    /// availableSkinIds [0,3,12] is "0 3 12" here.
    /// </summary>
    public static Progress Whole { get; } =
        new()
        {
            Coins = 700,
            Gems = 40,
            Level = 5,
            Rounds = 8,
            BossSkinWins = 2,
            Upgrades = (1, 2, 3, 4),
            Skins = "0 3 12",
            RatingScore = 900,
            RatingGoal = 800,
            NoAds = true,
            Tastes = new Tastes("Gloop", Sounds: false, Haptics: false, WornSkin: 3),
        };

    public string Folder => _folder.Path;

    public string Read(string file) => File.ReadAllText(_folder.PathOf(file));

    public void Write(string file, string text) => File.WriteAllText(_folder.PathOf(file), text);

    public void WriteBothCopies(string file, string text)
    {
        Write(file, text);
        Write($"{file}.backup", text);
    }

    /// <summary>
    /// Writes from the preferences in memory, not from the file, so whatever a game or Write has
    /// put there since is lost.
    /// </summary>
    public void Store(string key, JsonNode? value)
    {
        _preferences[key] = value;
        WriteBothCopies(PreferencesFile, _preferences.ToJsonString());
    }

    /// <summary>Stops on the menu.</summary>
    public TestGame Launch() => TestGame.InMenu(seconds: TestGame.ShortRound, options: new() { DataFolder = Folder });

    public void Dispose() => _folder.Dispose();
}
