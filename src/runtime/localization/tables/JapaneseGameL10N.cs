/*
 * Holds the Japanese wording, which QuorrelGameL10NFactory returns for the Japanese tags. The
 * eight overrides replace shared texts of JapaneseL10N, which keeps the others, such as Claim;
 * place endings stay with the interface's English defaults. FallbackControllerImpl loads Japanese
 * fonts in the background for the same tags, so a label may have its text before the font that can
 * draw it arrives.
 */
using Quorrel.Packages.Localization;

namespace Quorrel.Games.Zintar.Runtime.Localization;

/// <summary>The game's texts in Japanese.</summary>
public sealed class JapaneseGameL10N : JapaneseL10N, ILocalizedGame
{
    public override string Shop => "ショップ";
    public string Skins => "スキン";
    public string Ranking => "ランキング";
    public string Startlevel => "スタートレベル";
    public string FoodValue => "食品の価値";
    public string SpeedUp => "スピードアップ";
    public string TapToPlay => "タップしてプレイしてください！";
    public string lv => "Lv";
    public string Magnet => "磁石";
    public string Speed => "スピード";
    public override string Level => "レベル";
    public string Coins => "コイン";
    public string Epic => "すごい";
    public string Common => "一般";
    public string TimesUp => "時間切れ";
    public string BossFight => "ボスファイト！";
    public override string Get => "ゲット";
    public override string NoThanks => "結構です";
    public string Victory => "勝利！！！";
    /// <summary>
    /// Stays in Latin letters, as do lv, Sec and Max, so it asks no more of the main fonts than the
    /// English table does.
    /// </summary>
    public string Boss => "BOSS";
    public override string TapToContinue => "タップして続ける";
    public string MyScore => "私の成績";
    public override string YourReward => "賞金";
    public string Leaderboard => "リーダーボード";
    public string MyGoal => "私の目標";
    public string GameOver => "ゲームオーバー";
    public string Revive => "リバイブ";
    public string x2Speed => "X2スピード";
    public override string Settings => "設定";
    public override string Sound => "音";
    public string Haptics => "触覚";
    public string Version => "バージョン";
    public string StarterPack => "スターターパック";
    public string NoAds => "広告なし";
    public string Get1 => "得る！";
    public string Sale => "セール";
    public string Reward => "褒美";
    public string On => "の上";
    public string Off => "オフ";
    public string NoAdsSpecial => "広告なしスペシャル";
    public string NoAdsBundle => "広告バンドルなし";
    public string Sec => "SEC";
    public string TimesOver => "時間は終わりました!";
    public string HoldAndMove => "ホールドして移動";
    public string Result => "結果";
    public string Max => "Max";
    /// <summary>
    /// The sentence opens with a marker, so the text before the highlight is empty; code that
    /// splits on the markers has to accept that.
    /// </summary>
    public string NoAdsDescription => "[{]強制広告[}]とバナー広告による中断を削除します";
    public string Free => "無料";
    public string NewSkin => "新しいスキン";
    public string NewSkinUnlocked => "新しいスキンがロック解除されました";
    public string Wins => "勝利";
    public string WinTheBoss => "ボスに勝つ";
}
