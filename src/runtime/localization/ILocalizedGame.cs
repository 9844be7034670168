/*
 * Sets out the texts that a language table must give the game, on top of the shared ones inherited
 * from ILocalizedUI. QuorrelGameL10NFactory picks a table, and CanvasTextBinder hands it to
 * WriteAll, which puts the texts into labels by position. A member without a body has to be
 * implemented or the table will not compile, whereas a place ending may be left out.
 */
using Quorrel.Packages.Localization;

namespace Quorrel.Games.Zintar.Runtime.Localization;

/// <summary>This game's texts in one language. Where a key is also a shared one, the game's wording wins.</summary>
public interface ILocalizedGame : ILocalizedUI
{
    /// <summary>
    /// Hides the shared member of the same name, so there are two slots to fill; a table's one
    /// public override fills both.
    /// </summary>
    new string Shop { get; }
    string Skins { get; }
    string Ranking { get; }
    string Startlevel { get; }
    string FoodValue { get; }
    string SpeedUp { get; }
    string TapToPlay { get; }
    string lv { get; }
    string Magnet { get; }
    string Speed { get; }
    new string Level { get; }
    string Coins { get; }
    string Epic { get; }
    string Common { get; }
    string TimesUp { get; }
    string BossFight { get; }
    new string Get { get; }
    new string NoThanks { get; }
    string Victory { get; }
    string Boss { get; }
    new string TapToContinue { get; }
    string MyScore { get; }
    new string YourReward { get; }
    string Leaderboard { get; }
    string MyGoal { get; }
    string GameOver { get; }
    string Revive { get; }
    string x2Speed { get; }
    new string Settings { get; }
    new string Sound { get; }
    string Haptics { get; }
    string Version { get; }
    string StarterPack { get; }
    string NoAds { get; }
    string Get1 { get; }
    string Sale { get; }
    string Reward { get; }
    string On { get; }
    string Off { get; }
    string NoAdsSpecial { get; }
    string NoAdsBundle { get; }
    string Sec { get; }
    string TimesOver { get; }
    string HoldAndMove { get; }
    string Result { get; }

    // Place endings are the English ones unless a language gives its own.
    string ThEndingCaps => "TH";
    /// <summary>
    /// Such a default is reached only through an ILocalizedGame reference; a variable typed as a
    /// table that lacks its own ending does not offer it.
    /// </summary>
    string ThEndingCamel => "Th";
    string ThEndingLow => "th";
    string StEndingCaps => "ST";
    string StEndingCamel => "St";
    string StEndingLow => "st";
    string NdEndingCaps => "ND";
    string NdEndingCamel => "Nd";
    string NdEndingLow => "nd";
    string RdEndingCaps => "RD";
    string RdEndingCamel => "Rd";
    string RdEndingLow => "rd";

    string Max { get; }

    /// <summary>"[{]" and "[}]" enclose the words to highlight.</summary>
    string NoAdsDescription { get; }
    string Free { get; }
    string NewSkin { get; }
    string NewSkinUnlocked { get; }
    string Wins { get; }
    string WinTheBoss { get; }
}
