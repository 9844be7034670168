/*
 * Checks which difficulty preset is chosen from the player's deeds, and that the facts behind the
 * choice survive a relaunch. Histories are strings in which each letter is one deed; Replay
 * prepares the difficulty controller of a launched game and calls the matching method for each
 * letter in order. Without a special preset, the expected one comes from the rotation.
 */
using Dremmick.Content;
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;
using Quorrel.Games.Zintar.Runtime.Level;

namespace Dremmick.Tests;

public sealed class DifficultyTests
{
    // u: an upgrade, b: a booster, s: the starter pack, c: a coin pack, r: a revive, >: a tap, |: a restart.
    [Theory]
    [InlineData(">|>|>", null)]
    [InlineData("uu>", null)]
    [InlineData("u>|u>", DifficultyConfigType.AfterUpgrade)]
    [InlineData("u>|u>|u>|u>", null)]
    [InlineData("u>|u>|u>|u>|u>", DifficultyConfigType.AfterUpgrade)]
    [InlineData("u>|>|u>", null)]
    [InlineData("b>", null)]
    [InlineData("u>|ubb>", DifficultyConfigType.WithBoosters)]
    [InlineData("c>", null)]
    [InlineData("s>|>|>|bb>", DifficultyConfigType.AfterPurchase)]
    [InlineData("s>|>|>|>|>", null)]
    [InlineData("s>r|", DifficultyConfigType.AfterRevive)]
    [InlineData(">r|>", null)]
    public void The_preset_follows_what_the_player_did(string history, DifficultyConfigType? special)
    {
        using var game = HeadlessGame.Launch();

        var difficulty = Replay(game, history);

        // The restarts in the history give the rotation index: two of them point at entry 2.
        var expected = special ?? DifficultyTuning.Rotation.LevelDifficulties[history.Count('|')];
        Assert.Equal(expected, difficulty.CurrentDifficultyConfig.DifficultyConfigType);
    }

    [Fact]
    public void The_streak_and_the_starter_pack_are_remembered()
    {
        using var first = HeadlessGame.Launch();
        Replay(first, "u>|us");

        using var game = first.Relaunch();

        Assert.Equal(
            """{"UpgradesStateSaveData":{"UpgradedBeforeRoundStarted":true,"UpgradesStreak":2},"OfferPurchaseSaveData":{"OfferBoughtTryNumber":1}}""",
            Preferences.GetString("Difficulty")
        );
        // The saved streak of 2 could also call for the upgrade preset, so this shows that the
        // purchase wins.
        Assert.Equal(DifficultyConfigType.AfterPurchase, Replay(game, "").CurrentDifficultyConfig.DifficultyConfigType);
    }

    [Fact]
    public void Every_type_has_its_preset() =>
        Assert.Equal(
            Enum.GetValues<DifficultyConfigType>(),
            DifficultyTuning.Presets.DifficultyConfigs.Select(preset => preset.DifficultyConfigType).Order()
        );

    private static DifficultyController Replay(HeadlessGame game, string history)
    {
        var difficulty = game.Resolve<DifficultyController>();
        Dictionary<char, Action> deeds = new()
        {
            ['u'] = difficulty.OnUpgradeBought,
            ['b'] = difficulty.OnBoosterApplied,
            ['s'] = () => difficulty.OnOfferBought(IAPProduct.StarterOffer),
            ['c'] = () => difficulty.OnOfferBought(IAPProduct.BigCoinsPack),
            ['r'] = difficulty.OnRevive,
            ['>'] = (Action)difficulty.StartRound + (() => game.Resolve<GameProperties>().TryNum++),
            ['|'] = difficulty.RestartGame,
        };

        difficulty.PrepareToGame();
        // A letter without an entry throws here, so a mistyped history cannot pass unnoticed.
        foreach (var deed in history)
            deeds[deed]();
        return difficulty;
    }
}
