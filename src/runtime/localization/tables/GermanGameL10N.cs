/*
 * Gives the game its German wording through ILocalizedGame; QuorrelGameL10NFactory builds it for
 * the German tags. The eight overrides also change what readers of GermanL10N get, and shared
 * texts not overridden, such as Claim, are left to that class. Place endings are not given, so the
 * interface's English ones apply. FallbackControllerImpl loads no fonts for German, so Ä and Ü
 * depend on the main ones.
 */
using Quorrel.Packages.Localization;

namespace Quorrel.Games.Zintar.Runtime.Localization;

/// <summary>The game's texts in German.</summary>
public sealed class GermanGameL10N : GermanL10N, ILocalizedGame
{
    public override string Shop => "SHOP";
    public string Skins => "HÄUTE";
    public string Ranking => "RANGFOLGE";
    public string Startlevel => "STARTEBENE";
    public string FoodValue => "NÄHRWERT";
    public string SpeedUp => "BESCHLEUNIGEN";
    public string TapToPlay => "BERÜHRE UM ZU SPIELEN!";
    public string lv => "Lv";
    public string Magnet => "MAGNET";
    /// <summary>
    /// With 15 letters against the 5 of SPEED, this needs far more room at label 37; x2Speed
    /// repeats the word at label 60.
    /// </summary>
    public string Speed => "GESCHWINDIGKEIT";
    public override string Level => "LEVEL";
    public string Coins => "MÜNZEN";
    public string Epic => "EPOS";
    public string Common => "GEMEINSAM";
    public string TimesUp => "DIE ZEIT IST UM";
    public string BossFight => "BOSS-KAMPF!";
    public override string Get => "ERHALTE";
    public override string NoThanks => "NEIN, DANKE";
    public string Victory => "SIEG!!!";
    public string Boss => "BOSS";
    public override string TapToContinue => "TIPPEN UM FORTZUFAHREN";
    public string MyScore => "MEINE PUNKTZAHL";
    public override string YourReward => "DEINE BELOHNUNG";
    public string Leaderboard => "BESTENLISTE";
    public string MyGoal => "MEIN ZIEL";
    public string GameOver => "SPIEL VORBEI";
    public string Revive => "BELEBEN";
    public string x2Speed => "X2 GESCHWINDIGKEIT";
    public override string Settings => "EINSTELLUNGEN";
    public override string Sound => "KLANG";
    public string Haptics => "HAPTIK";
    public string Version => "Ausführung";
    public string StarterPack => "ANFÄNGER PACKET";
    public string NoAds => "KEINE WERBUNG";
    /// <summary>
    /// Differs from Get by more than the mark: ERHALTEN! at label 156, ERHALTE at label 66.
    /// </summary>
    public string Get1 => "ERHALTEN!";
    public string Sale => "VERKAUF";
    public string Reward => "BELOHNEN";
    public string On => "AN";
    public string Off => "AUS";
    public string NoAdsSpecial => "KEINE SONDERWERBUNG";
    public string NoAdsBundle => "KEIN WERBEBUNDLE";
    public string Sec => "SEK";
    public string TimesOver => "Die Zeit ist vorbei!";
    public string HoldAndMove => "HALTEN & BEWEGEN";
    public string Result => "ERGEBNIS";
    public string Max => "Max";
    /// <summary>
    /// The markers enclose erzwungene Werbung and leave the spaces around it outside; both must
    /// survive a rewording, in this order.
    /// </summary>
    public string NoAdsDescription =>
        "Beseitigen Sie Unterbrechungen, die durch [{]erzwungene Werbung[}] und Bannerwerbung verursacht werden";
    public string Free => "FREI";
    public string NewSkin => "NEUE HAUT";
    public string NewSkinUnlocked => "NEUER SKIN FREIGESCHALTET!";
    public string Wins => "GEWINNT";
    public string WinTheBoss => "GEWINNE DEN CHEF";
}
