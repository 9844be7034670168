/*
 * Takes a snapshot of a player's progress that can be compared by value. Of reads it from a
 * running game, partly from the data that the game's save consumers hand over and partly from its
 * live controllers. Ordeal takes one as a sitting ends and another after the next launch, and
 * CheckKeptIn raises a SoakFault if they differ.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Games.Zintar.Runtime;
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Shop;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Playtest;

/// <summary>What the player has chosen. It is saved with the next thing that they earn, or when they leave.</summary>
public sealed record Tastes(string Name, bool Sounds, bool Haptics, int WornSkin);

/// <summary>All that a player would miss after a relaunch, read from the running game.</summary>
public sealed record Progress
{
    public int Coins { get; init; }
    public int Gems { get; init; }
    public int Level { get; init; }
    public int Rounds { get; init; }
    public int BossSkinWins { get; init; }
    public (int Speed, int Level, int Magnet, int Food) Upgrades { get; init; }
    /// <summary>
    /// The unlocked ids in rising order, joined by spaces, such as "0 3 7". Records compare a
    /// string by its content but a list by reference, so a list here would make equal snapshots
    /// differ.
    /// </summary>
    public string Skins { get; init; } = "";
    public int RatingScore { get; init; }
    public int RatingGoal { get; init; }
    public bool NoAds { get; init; }

    /// <summary>Null where nothing is promised.</summary>
    public Tastes? Tastes { get; init; }

    public static Progress Of(HeadlessGame game)
    {
        // Asks each consumer for what it would save now, not for what is on disk. Single then
        // throws if a kind of data is missing or comes twice.
        var payloads = game.Resolve<IReadOnlyList<SaveConsumer>>().Select(saved => saved.CollectSaveData()).ToList();
        var settings = payloads.OfType<SettingsSaveData>().Single();
        var grades = payloads.OfType<SlimeUpgradeSaveData>().Single();
        var rating = payloads.OfType<GlobalRatingSaveData>().Single();
        var (currency, properties) = (game.Resolve<CurrencyController>(), game.Resolve<GameProperties>());
        var skins = game.Resolve<SkinShopItemsController>();
        return new Progress
        {
            Coins = currency.Coins.Amount,
            Gems = currency.Diamonds.Amount,
            Level = properties.LevelNum,
            Rounds = properties.FinishedRoundCount,
            BossSkinWins = properties.BossFightSkinProgress,
            Upgrades = (grades.SpeedGrade, grades.LevelGrade, grades.MagnetGrade, grades.FoodGrade),
            Skins = string.Join(' ', skins.CommonIds.Concat(skins.EpicIds).Where(id => !skins.IsLocked(id)).Order()),
            RatingScore = rating.SummaryPlayerScore,
            RatingGoal = rating.LastRewardGainedId,
            NoAds = game.Resolve<NoAdsState>().IsOn,

            // A name that is still being typed may be kept or not.
            Tastes = game.Host.IsTyping
                ? null
                : new(settings.PlayerName, settings.SoundsEnabled, settings.HapticEnabled, skins.PlayerSkinId),
        };
    }

    /// <summary>
    /// The record's own equality compares every property, so a new one joins the check by itself.
    /// Where this snapshot has no Tastes, they are blanked in the later one too and only the rest
    /// must match. Ordeal also clears them after a crash, when a choice may not have been saved
    /// yet.
    /// </summary>
    public void CheckKeptIn(Progress next) =>
        SoakFault.Unless(
            this == (Tastes is null ? next with { Tastes = null } : next),
            $"Progress changed over a relaunch.\n  before: {this}\n  after:  {next}"
        );
}
