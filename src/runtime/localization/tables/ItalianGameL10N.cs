/*
 * Supplies the Italian wording that QuorrelGameL10NFactory returns for the Italian tags. Callers
 * see it as ILocalizedGame; the eight overrides reach those who read the shared texts as well, and
 * Claim and other shared texts not overridden are left to ItalianL10N. The place endings are the
 * interface's English defaults. No fallback fonts are loaded for Italian, so letters such as À and
 * è depend on the main fonts.
 */
using Quorrel.Packages.Localization;

namespace Quorrel.Games.Zintar.Runtime.Localization;

/// <summary>The game's texts in Italian.</summary>
public sealed class ItalianGameL10N : ItalianL10N, ILocalizedGame
{
    public override string Shop => "ACQUISTA";
    public string Skins => "PELLI";
    public string Ranking => "CLASSIFICA";
    public string Startlevel => "LIVELLO INIZIALE";
    public string FoodValue => "VALORE DEL CIBO";
    public string SpeedUp => "ACCELERARE";
    public string TapToPlay => "TOCCA PER GIOCARE!";
    public string lv => "Lv";
    public string Magnet => "MAGNETE";
    public string Speed => "VELOCITÀ";
    public override string Level => "LIVELLO";
    public string Coins => "MONETE";
    public string Epic => "EPICO";
    public string Common => "COMUNE";
    public string TimesUp => "TEMPO SCADUTO";
    public string BossFight => "LOTTA CON IL BOSS!";
    public override string Get => "OTTIENI";
    public override string NoThanks => "NO, GRAZIE";
    public string Victory => "VITTORIA!!!";
    public string Boss => "BOSS";
    public override string TapToContinue => "TOCCA PER CONTINUARE";
    public string MyScore => "IL MIO PUNTEGGIO";
    public override string YourReward => "LA TUA RICOMPENSA";
    /// <summary>
    /// The same word as Ranking; the keys stay apart because they fill labels 110 and 51, and other
    /// languages word them differently.
    /// </summary>
    public string Leaderboard => "CLASSIFICA";
    public string MyGoal => "IL MIO OBIETTIVO";
    public string GameOver => "GAME OVER";
    public string Revive => "RIVIVERE";
    public string x2Speed => "VELOCITÀ X2";
    public override string Settings => "IMPOSTAZIONI";
    public override string Sound => "SUONO";
    public string Haptics => "TATTICO";
    public string Version => "Versione";
    public string StarterPack => "PACCHETTO PRINCIPALE";
    public string NoAds => "NESSUNA PUBBLICITÀ";
    public string Get1 => "OTTENERE!";
    public string Sale => "VENDITA";
    public string Reward => "RICOMPENSA";
    public string On => "SU";
    public string Off => "SPENTO";
    public string NoAdsSpecial => "NESSUN ANNUNCIO SPECIALE";
    public string NoAdsBundle => "NESSUN PACCHETTO ANNUNCI";
    public string Sec => "SEZ";
    /// <summary>
    /// Goes to label 52, while TimesUp goes to label 61; this one is a sentence in mixed case, and
    /// Write keeps it so.
    /// </summary>
    public string TimesOver => "Il tempo è finito!";
    public string HoldAndMove => "TIENI E MUOVERSI";
    public string Result => "RISULTATO";
    public string Max => "Max";
    /// <summary>
    /// Only annunci forzati is to be highlighted; the text after the closing marker begins with its
    /// own space.
    /// </summary>
    public string NoAdsDescription => "Rimuovi le interruzioni causate da [{]annunci forzati[}] e banner pubblicitari";
    public string Free => "GRATUITO";
    public string NewSkin => "NUOVA PELLE";
    public string NewSkinUnlocked => "NUOVA PELLE SBLOCCATA!";
    public string Wins => "VINCE";
    public string WinTheBoss => "VINCI IL BOSS";
}
