using Lumbrik.Packages.Analytics.Core;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;

/// <summary>Where every part of the game reports what the player does.</summary>
public interface DremmickAnalytics : PackageAnalytics, Initializable
{
    void GdprShown();
    void GdprAccepted();
    void GdprPrivacyPolicyClicked();
    void SkinShopOpened();
    void SkinShopClosed();
    void ItemPurchased(string category, int id, string currency);

    /// <summary>Takes the level and the attempt that every event carries until the next call.</summary>
    void UpdateCachedLevelInfo();

    void SetLevelDifficulty(DifficultyConfigType difficulty);
    void GameStarted();

    /// <param name="level">The slime's level, which is its final score.</param>
    void LeaderBoardScreenShown(int level, int rank, int reward);

    void GameFinishedScreenShown(int reward);
    void BossFight(bool win);
    void SettingOpened();
    void VibrationChanged(bool from, bool to);
    void SoundChanged(bool from, bool to);
    void UpgradeButtonClicked(string type, int level);
    void RoundStarted();

    /// <summary>Reports the round just played if it raised the level. Call it before updating the level info.</summary>
    void TrySendNextStage();

    void BoosterInLevelTaken(string boosterType);
    void RewardBoosterButtonClicked(string boosterType);
    void InnAppShopClosed(int coinsCount);
    void InnAppShopOpened(int coinsCount);
    void OpenedLeaderboard(int playerPosition);
    void GetFiveGemsRewarded(int currentGems);
    void ReviveScreenShown(int rank);
    void ExtraTimeScreenShown(int rank);
    void TappedToStart();
    void TimeIsOver();
    void GemCollectedInRunner();
}
