/*
 * Holds the Korean wording, which QuorrelGameL10NFactory returns as ILocalizedGame for the Korean
 * tags. Eight shared texts are overridden, so readers of KoreanL10N see the game's wording too;
 * others, such as Claim, are left to that class. Place endings come from the interface, in
 * English. The same tags make FallbackControllerImpl load the Korean fonts, where there is an
 * entry for them.
 */
using Quorrel.Packages.Localization;

namespace Quorrel.Games.Zintar.Runtime.Localization;

/// <summary>The game's texts in Korean.</summary>
public sealed class KoreanGameL10N : KoreanL10N, ILocalizedGame
{
    public override string Shop => "쇼핑";
    public string Skins => "스킨";
    public string Ranking => "순위";
    public string Startlevel => "시작 레벨";
    public string FoodValue => "음식의 가치";
    public string SpeedUp => "속도를 올리다";
    public string TapToPlay => "플레이하려면 탭하세요!";
    public string lv => "Lv";
    public string Magnet => "자석";
    public string Speed => "속도";
    public override string Level => "레벨";
    public string Coins => "코인";
    public string Epic => "서사시";
    public string Common => "흔한";
    public string TimesUp => "시간의 최대";
    public string BossFight => "보스 파이트!";
    public override string Get => "받기";
    public override string NoThanks => "괜찮습니다";
    public string Victory => "승리!!!";
    public string Boss => "BOSS";
    public override string TapToContinue => "계속하시려면 탭하세요";
    public string MyScore => "내 점수";
    /// <summary>
    /// The main canvas's binder does not write this one; the text at its labels 74, 111 and 113 is
    /// Reward.
    /// </summary>
    public override string YourReward => "리워드";
    public string Leaderboard => "리더보드";
    public string MyGoal => "내 목표";
    public string GameOver => "게임 끝";
    public string Revive => "부활";
    public string x2Speed => "X2 속도";
    public override string Settings => "설정";
    public override string Sound => "소리";
    public string Haptics => "햅틱스";
    public string Version => "버전";
    public string StarterPack => "스타터 팩";
    public string NoAds => "광고 없음";
    public string Get1 => "얻다!";
    public string Sale => "판매";
    public string Reward => "보상";
    public string On => "에";
    public string Off => "끄다";
    public string NoAdsSpecial => "특별한 광고 없음";
    public string NoAdsBundle => "광고 번들 없음";
    public string Sec => "초";
    public string TimesOver => "시간이 끝났습니다!";
    public string HoldAndMove => "홀드 & 이동";
    public string Result => "결과";
    public string Max => "Max";
    /// <summary>
    /// The highlight, 강제 광고, comes first, with nothing before the opening marker; the space after
    /// the closing marker belongs to the plain text.
    /// </summary>
    public string NoAdsDescription => "[{]강제 광고[}] 및 배너 광고로 인한 방해 요소 제거";
    public string Free => "무료";
    public string NewSkin => "새로운 스킨";
    public string NewSkinUnlocked => "새로운 스킨 잠금 해제";
    public string Wins => "승리";
    public string WinTheBoss => "보스를 이기세요";
}
