/*
 * Supplies the Portuguese wording, built by QuorrelGameL10NFactory for the Portuguese tags and
 * read through ILocalizedGame. Its eight overrides replace shared texts of PortugueseL10N for
 * readers of either type, while shared texts such as Claim are left to that class. Place endings
 * are the interface's English defaults. FallbackControllerImpl loads nothing for Portuguese, so Ç,
 * Ã and Õ depend on the main fonts.
 */
using Quorrel.Packages.Localization;

namespace Quorrel.Games.Zintar.Runtime.Localization;

/// <summary>The game's texts in Portuguese.</summary>
public sealed class PortugueseGameL10N : PortugueseL10N, ILocalizedGame
{
    public override string Shop => "LOJA";
    public string Skins => "PELES";
    public string Ranking => "CLASSIFICAÇÃO";
    public string Startlevel => "NÍVEL INICIAR";
    public string FoodValue => "VALOR ALIMENTAR";
    public string SpeedUp => "ACELERAR";
    public string TapToPlay => "TOQUE PARA JOGAR!";
    public string lv => "Lv";
    public string Magnet => "MAGNÉTICO";
    public string Speed => "VELOCIDADE";
    public override string Level => "NÍVEL";
    public string Coins => "MOEDAS";
    public string Epic => "ÉPICO";
    public string Common => "COMUM";
    public string TimesUp => "ACABOU O TEMPO";
    public string BossFight => "LUTA DE CHEFE!";
    public override string Get => "PEGAR";
    public override string NoThanks => "NÃO, OBRIGADO";
    public string Victory => "VITÓRIA!!!";
    public string Boss => "BOSS";
    public override string TapToContinue => "TOQUE PARA CONTINUAR";
    public string MyScore => "MINHA PONTUAÇÃO";
    public override string YourReward => "SUA RECOMPENSA";
    /// <summary>
    /// Worded apart from Ranking: label 110 shows this text, label 51 shows CLASSIFICAÇÃO.
    /// </summary>
    public string Leaderboard => "ENTRE OS MELHORES";
    public string MyGoal => "MEU GOL";
    public string GameOver => "GAME OVER";
    public string Revive => "REVIVER";
    public string x2Speed => "VELOCIDADE X2";
    public override string Settings => "CONFIGURAÇÕES";
    public override string Sound => "SOM";
    public string Haptics => "HÁPTICO";
    public string Version => "Versão";
    public string StarterPack => "PACOTE DE INICIANTE";
    public string NoAds => "SEM ANÚNCIOS";
    /// <summary>
    /// The word of Get with a mark added; the two are separate strings, so a change to one must be
    /// repeated in the other to keep them alike.
    /// </summary>
    public string Get1 => "PEGAR!";
    public string Sale => "OFERTA";
    public string Reward => "RECOMPENSA";
    public string On => "SOBRE";
    public string Off => "DESLIGADO";
    public string NoAdsSpecial => "SEM ANÚNCIOS ESPECIAIS";
    public string NoAdsBundle => "SEM PACOTE DE ANÚNCIOS";
    public string Sec => "SEC";
    public string TimesOver => "Tempo acabou!";
    public string HoldAndMove => "SEGURAR E MOVER";
    public string Result => "RESULTADO";
    public string Max => "Max";
    /// <summary>
    /// The markers enclose anúncios forçados; keep both, in this order, when rewording.
    /// </summary>
    public string NoAdsDescription => "Remova interrupções causadas por [{]anúncios forçados[}] e banners";
    public string Free => "LIVRE";
    public string NewSkin => "NOVA PELE";
    public string NewSkinUnlocked => "NOVA PELE DESBLOQUEADA!";
    /// <summary>
    /// Neither this nor WinTheBoss is written by the main canvas's binder, so a change here does
    /// not show at its numbered labels.
    /// </summary>
    public string Wins => "GANHA";
    public string WinTheBoss => "GANHE O CHEFE";
}
