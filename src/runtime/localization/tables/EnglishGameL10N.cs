/*
 * Holds the English wording, which QuorrelGameL10NFactory uses for the English tags and when no
 * other language fits. ILocalizedGame demands the texts; the eight overrides replace the wording
 * of EnglishL10N, for readers of the base class as well. The other shared texts, such as Claim,
 * are left to that class. The place endings are absent because the interface's defaults are
 * already English.
 */
using Quorrel.Packages.Localization;

namespace Quorrel.Games.Zintar.Runtime.Localization;

/// <summary>The game's texts in English.</summary>
public sealed class EnglishGameL10N : EnglishL10N, ILocalizedGame
{
    public override string Shop => "SHOP";
    public string Skins => "SKINS";
    public string Ranking => "RANKING";
    public string Startlevel => "START LEVEL";
    public string FoodValue => "FOOD VALUE";
    public string SpeedUp => "SPEED UP";
    public string TapToPlay => "TAP TO PLAY!";
    public string lv => "Lv";
    public string Magnet => "MAGNET";
    public string Speed => "SPEED";
    public override string Level => "LEVEL";
    public string Coins => "COINS";
    public string Epic => "EPIC";
    public string Common => "COMMON";
    /// <summary>
    /// CanvasTextBinder.Write assigns a text as it is, so capitals are decided here: this one shows
    /// as TIME'S UP, while TimesOver shows as Time's Over!
    /// </summary>
    public string TimesUp => "TIME'S UP";
    public string BossFight => "BOSS FIGHT!";
    public override string Get => "GET";
    public override string NoThanks => "NO THANKS";
    public string Victory => "VICTORY!!!";
    public string Boss => "BOSS";
    public override string TapToContinue => "TAP TO CONTINUE";
    public string MyScore => "MY SCORE";
    public override string YourReward => "YOUR REWARD";
    public string Leaderboard => "LEADERBOARD";
    public string MyGoal => "MY GOAL";
    public string GameOver => "GAME OVER";
    public string Revive => "REVIVE";
    public string x2Speed => "X2 SPEED";
    public override string Settings => "SETTINGS";
    public override string Sound => "SOUND";
    public string Haptics => "HAPTICS";
    public string Version => "Version";
    public string StarterPack => "STARTER PACK";
    public string NoAds => "NO ADS";
    /// <summary>
    /// Separate from Get: this goes to label 156 with its exclamation mark, Get to label 66 without
    /// one.
    /// </summary>
    public string Get1 => "GET!";
    public string Sale => "SALE";
    public string Reward => "REWARD";
    public string On => "ON";
    public string Off => "OFF";
    public string NoAdsSpecial => "NO ADS SPECIAL";
    public string NoAdsBundle => "NO ADS BUNDLE";
    public string Sec => "SEC";
    public string TimesOver => "Time's Over!";
    public string HoldAndMove => "HOLD & MOVE";
    public string Result => "RESULT";
    public string Max => "Max";
    /// <summary>
    /// Split at the markers, this gives "Remove interruptions caused by ", then "forced ads" to
    /// highlight, then " and banner ads", so the spaces lie outside the highlight.
    /// </summary>
    public string NoAdsDescription => "Remove interruptions caused by [{]forced ads[}] and banner ads";
    public string Free => "FREE";
    public string NewSkin => "NEW SKIN";
    public string NewSkinUnlocked => "NEW SKIN UNLOCKED!";
    public string Wins => "WINS";
    public string WinTheBoss => "WIN THE BOSS";
}
