/*
 * Checks that damage to a save costs the player only what the damaged part held. Each test starts
 * from the files of a SavedGame, spoils a file, both of its copies or one payload, launches the
 * game on them and compares the progress seen on the menu. The expected progress is written as
 * Whole with the losses changed, so whatever is not named must survive.
 */
using System.Text.Json.Nodes;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    private const int NoGoal = RewardScale.NoneCollected;

    private static readonly Progress Whole = SavedGame.Whole;
    /// <summary>
    /// The skin stays 3 because it is kept with the skins, so it outlives the loss of the settings
    /// and even of all preferences.
    /// </summary>
    private static readonly Tastes Usual = new("Player", Sounds: true, Haptics: true, WornSkin: 3);

    /// <summary>For each payload: one with a member of the wrong type, and what the player has without it.</summary>
    private static readonly Dictionary<string, (string Mistyped, Progress Left)> Payloads = new()
    {
        ["Currency"] = ("""{"CoinsSave":{"Count":"many"}}""", Whole with { Coins = 0, Gems = 0 }),
        ["Settings"] = ("""{"SoundsEnabled":"yes"}""", Whole with { Tastes = Usual }),
        ["SlimeUpgrades"] = ("""{"SpeedGrade":1.5}""", Whole with { Upgrades = default }),
        ["GlobalRating"] = ("""{"SummaryPlayerScore":[]}""", Whole with { RatingScore = 0, RatingGoal = NoGoal }),
        ["Difficulty"] = ("""{"UpgradesStateSaveData":7}""", Whole),
        ["iap_purchases_statistics"] = ("""{"IAPPurchases":{}}""", Whole),
        ["ExitDateTime"] = ("\"yesterday\"", Whole),
    };

    private readonly SavedGame _saved = new();

    public static TheoryData<string> PayloadKeys => [.. Payloads.Keys];

    public void Dispose() => _saved.Dispose();

    /// <summary>
    /// Three kinds of damage: an empty file, one cut off in the middle, and valid JSON of the wrong
    /// shape.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"chosenSkinId":3,"Currency":"{""")]
    [InlineData("[1,2]")]
    public void Damaged_files_cost_nothing_while_their_spare_copies_are_good(string damage)
    {
        // Only the main copy is damaged here, so the spare one can still bring everything back.
        _saved.Write(SavedGame.PreferencesFile, damage);
        _saved.Write(SavedGame.SkinsFile, damage);

        Assert.Equal(Whole, ProgressOnTheMenu());
        // The damaged text is set aside under another name and not thrown away.
        Assert.Equal(damage, _saved.Read($"{SavedGame.PreferencesFile}.damaged"));
        Assert.Equal(damage, _saved.Read($"{SavedGame.SkinsFile}.damaged"));
    }

    [Fact]
    public void Losing_both_copies_of_the_skins_costs_only_the_skins()
    {
        // This is valid JSON with a member of the wrong type, which must count as damage just like
        // text that cannot be parsed.
        _saved.WriteBothCopies(SavedGame.SkinsFile, """{"availableSkinIds":"all"}""");

        Assert.Equal(Whole with { Skins = "0", Tastes = Whole.Tastes! with { WornSkin = 0 } }, ProgressOnTheMenu());
    }

    [Fact]
    public void Losing_both_copies_of_the_preferences_leaves_the_skins()
    {
        _saved.WriteBothCopies(SavedGame.PreferencesFile, "");

        Assert.Equal(
            new Progress
            {
                Skins = Whole.Skins,
                Tastes = Usual,
                RatingGoal = NoGoal,
            },
            ProgressOnTheMenu()
        );
    }

    [Theory]
    [MemberData(nameof(PayloadKeys))]
    public void A_truncated_empty_or_mistyped_payload_costs_no_other(string key)
    {
        var (mistyped, left) = Payloads[key];
        // Cutting two characters turns {"SpeedGrade":1.5} into {"SpeedGrade":1. and so breaks the
        // JSON. The 7 is stored as a number where the preferences hold a string.
        foreach (var damage in new JsonNode[] { mistyped[..^2], "", mistyped, 7 })
        {
            // Each pass overwrites the same key, so the save also has to cope with whatever the
            // launch before it left behind.
            _saved.Store(key, damage);

            Assert.Equal(left, ProgressOnTheMenu());
        }
    }

    [Fact]
    public void Negative_numbers_do_not_stop_a_round()
    {
        const int Negative = -3;
        string[] counters =
        [
            "LevelNum",
            "TryCountField",
            "FinishedRoundCount",
            "SessionsCount",
            "RunnerShowCount",
            "CurrentBossFightSkin",
            "BossFightSkinProgress",
            "IsApplicableGdprField",
        ];
        foreach (var key in counters)
            _saved.Store(key, Negative);
        // Three dollar signs make three braces mark a value, because the JSON itself ends in two.
        // The result reads {"CoinsSave":{"Count":-3},"DiamondsSave":{"Count":-3}}.
        _saved.Store(
            "Currency",
            $$$"""{"CoinsSave":{"Count":{{{Negative}}}},"DiamondsSave":{"Count":{{{Negative}}}}}"""
        );
        _saved.Store("SlimeUpgrades", $$"""{"SpeedGrade":{{Negative}},"LevelGrade":{{Negative}}}""");
        _saved.Store("GlobalRating", $$"""{"SummaryPlayerScore":{{Negative}},"SummaryScoreGap":{{Negative}}}""");
        using var game = _saved.Launch();
        var player = new RoundPlayer(game.World);

        var progress = Progress.Of(game);
        // Negative amounts and grades are read as zero; they are neither kept nor turned positive.
        Assert.Equal((0, 0, 0, default), (progress.Coins, progress.Gems, progress.Level, progress.Upgrades));
        Assert.True(player.PlayRound(() => game.Step()).Coins > 0);
    }

    /// <summary>
    /// Every call launches a new game on the files as they are now and closes it after reading, so
    /// a test can damage the save again and ask once more.
    /// </summary>
    private Progress ProgressOnTheMenu()
    {
        using var game = _saved.Launch();
        return Progress.Of(game);
    }
}
