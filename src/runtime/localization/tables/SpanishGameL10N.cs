/*
 * Returns a fixed Spanish text from each property, with no state, lookup or formatting on the way.
 * The members marked override replace a text that SpanishL10N declares; the rest are new at this
 * level. ILocalizedGame is met by name and type, through these properties or inherited ones, so
 * renaming one here can stop the class from compiling. Capitals and punctuation are part of each
 * literal, and nothing here converts them.
 */
using Quorrel.Packages.Localization;

namespace Quorrel.Games.Zintar.Runtime.Localization;

/// <summary>The game's texts in Spanish.</summary>
public sealed class SpanishGameL10N : SpanishL10N, ILocalizedGame
{
    public override string Shop => "TIENDA";
    public string Skins => "PIELES";
    public string Ranking => "CLASIFICACIÓN";
    public string Startlevel => "NIVEL INICIAL";
    public string FoodValue => "VALOR DE LA COMIDA";
    public string SpeedUp => "ACELERAR";
    public string TapToPlay => "¡TOQUE PARA JUGAR!";
    public string lv => "Lv";
    public string Magnet => "IMÁN";
    public string Speed => "VELOCIDAD";
    public override string Level => "NIVEL";
    public string Coins => "MONEDAS";
    public string Epic => "ÉPICO";
    public string Common => "COMÚN";
    public string TimesUp => "SE ACABÓ EL TIEMPO";
    public string BossFight => "¡LUCHA DEL JEFE!";
    public override string Get => "CONSEGUIR";
    public override string NoThanks => "NO, GRACIAS";
    public string Victory => "¡¡¡VICTORIA!!!";
    public string Boss => "BOSS";
    public override string TapToContinue => "PULSA PARA CONTINUAR";
    public string MyScore => "MI PUNTAJE";
    public override string YourReward => "TU RECOMPENSA";
    public string Leaderboard => "TABLA DE LÍDERES";
    public string MyGoal => "MI META";
    public string GameOver => "JUEGO TERMINADO";
    public string Revive => "REANIMAR";
    public string x2Speed => "VELOCIDAD X2";
    public override string Settings => "AJUSTES";
    public override string Sound => "SONIDO";
    public string Haptics => "HÁPTICOS";
    public string Version => "Versión";
    public string StarterPack => "PAQUETE DE INICIO";
    public string NoAds => "SIN ANUNCIOS";
    /// <summary>
    /// Same word as Get, but inside exclamation marks. The two are separate literals, so a change
    /// of wording has to be made in both.
    /// </summary>
    public string Get1 => "¡CONSEGUIR!";
    public string Sale => "VENTA";
    public string Reward => "PREMIO";
    public string On => "EN";
    public string Off => "APAGADO";
    public string NoAdsSpecial => "SIN ANUNCIOS ESPECIALES";
    public string NoAdsBundle => "PAQUETE SIN ANUNCIOS";
    public string Sec => "SEGUNDO";
    /// <summary>
    /// Says the same as TimesUp, in sentence case and with exclamation marks; neither is derived
    /// from the other.
    /// </summary>
    public string TimesOver => "¡Se acabó el tiempo!";
    public string HoldAndMove => "MANTENER Y MOVER";
    public string Result => "RESULTADO";
    public string Max => "Max";
    /// <summary>
    /// The marks [{] and [}] enclose the words for forced ads and are returned as part of the text.
    /// Keep both, in this order, around the same phrase when rewording.
    /// </summary>
    public string NoAdsDescription =>
        "Elimine las interrupciones causadas por [{]anuncios forzados[}] y anuncios publicitarios";
    public string Free => "GRATIS";
    public string NewSkin => "NUEVA PIEL";
    public string NewSkinUnlocked => "NUEVA PIEL DESBLOQUEADA!";
    public string Wins => "GANA";
    public string WinTheBoss => "GANA AL JEFE";
}
