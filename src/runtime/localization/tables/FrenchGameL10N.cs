/*
 * Holds the French wording, handed out as ILocalizedGame by QuorrelGameL10NFactory for the French
 * tags. Eight overrides take the place of FrenchL10N's shared wording; other shared texts, such as
 * Claim, stay with that class, and the place endings fall back to the interface's English ones.
 * FallbackControllerImpl loads no fonts for French, so accented capitals such as É depend on the
 * main fonts.
 */
using Quorrel.Packages.Localization;

namespace Quorrel.Games.Zintar.Runtime.Localization;

/// <summary>The game's texts in French.</summary>
public sealed class FrenchGameL10N : FrenchL10N, ILocalizedGame
{
    public override string Shop => "MAGASIN";
    public string Skins => "SKINS";
    public string Ranking => "CLASSEMENT";
    public string Startlevel => "NIVEAU DE DÉPART";
    public string FoodValue => "VALEUR NUTRITIVE";
    public string SpeedUp => "ACCÉLÉRATION";
    /// <summary>
    /// The no-break space, which French puts before an exclamation mark, keeps the mark from
    /// wrapping alone onto a new line; the escape makes it visible in the source.
    /// </summary>
    public string TapToPlay => "APPUYEZ POUR JOUER\u00A0!";
    public string lv => "Lv";
    public string Magnet => "AIMANT";
    public string Speed => "VITESSE";
    public override string Level => "NIVEAU";
    public string Coins => "PIÈCES";
    public string Epic => "ÉPIQUE";
    public string Common => "COMMUN";
    public string TimesUp => "TEMPS ÉCOULÉ";
    public string BossFight => "COMBAT DE BOSS\u00A0!";
    public override string Get => "OBTENIR";
    public override string NoThanks => "NON MERCI";
    public string Victory => "VICTOIRE\u00A0!!!";
    public string Boss => "BOSS";
    public override string TapToContinue => "APPUYEZ POUR CONTINUER";
    public string MyScore => "MON SCORE";
    public override string YourReward => "VOTRE RÉCOMPENSE";
    /// <summary>
    /// Longer than Ranking's CLASSEMENT, so label 110 reads differently from label 51.
    /// </summary>
    public string Leaderboard => "CLASSEMENT GÉNÉRAL";
    public string MyGoal => "MON OBJECTIF";
    public string GameOver => "PARTIE TERMINÉE";
    public string Revive => "REVIVRE";
    public string x2Speed => "VITESSE X2";
    public override string Settings => "PARAMÈTRES";
    public override string Sound => "SON";
    public string Haptics => "VIBRATIONS";
    public string Version => "Version";
    public string StarterPack => "PACK DE DÉPART";
    public string NoAds => "SANS PUB";
    public string Get1 => "OBTENIR\u00A0!";
    public string Sale => "PROMO";
    public string Reward => "RÉCOMPENSE";
    /// <summary>
    /// On and Off are yes and no here; the pair serves both the Sound and the Haptics labels, so a
    /// new one must suit the two.
    /// </summary>
    public string On => "OUI";
    public string Off => "NON";
    public string NoAdsSpecial => "OFFRE SANS PUB";
    public string NoAdsBundle => "PACK SANS PUB";
    public string Sec => "SEC";
    public string TimesOver => "Temps écoulé\u00A0!";
    public string HoldAndMove => "MAINTENEZ ET GLISSEZ";
    public string Result => "RÉSULTAT";
    public string Max => "Max";
    public string NoAdsDescription => "Supprimez les interruptions dues aux [{]publicités imposées[}] et aux bannières";
    public string Free => "GRATUIT";
    public string NewSkin => "NOUVELLE PEAU";
    public string NewSkinUnlocked => "NOUVELLE PEAU DÉBLOQUÉE!";
    public string Wins => "VICTOIRES";
    public string WinTheBoss => "GAGNEZ LE BOSS";
}
