/*
 * Holds the Chinese wording as constant strings, without state. QuorrelGameL10NFactory builds the
 * table for the Chinese tags and returns it as ILocalizedGame. Shared texts that are not
 * overridden here, such as Claim, are left to ChineseL10N, and the place endings keep the
 * interface's English defaults. For the same tags FallbackControllerImpl loads fonts to back the
 * main ones.
 */
using Quorrel.Packages.Localization;

namespace Quorrel.Games.Zintar.Runtime.Localization;

/// <summary>The game's texts in Chinese.</summary>
public sealed class ChineseGameL10N : ChineseL10N, ILocalizedGame
{
    /// <summary>
    /// Overriding, rather than adding a second Shop, makes readers of the base class see this
    /// wording too.
    /// </summary>
    public override string Shop => "商店";
    public string Skins => "皮肤";
    public string Ranking => "排行";
    public string Startlevel => "起始级别";
    public string FoodValue => "食品价值";
    public string SpeedUp => "加速";
    public string TapToPlay => "点击播放！";
    public string lv => "Lv";
    public string Magnet => "磁铁";
    public string Speed => "速度";
    public override string Level => "等级";
    public string Coins => "硬币";
    public string Epic => "史诗";
    public string Common => "常见的";
    public string TimesUp => "时间到";
    public string BossFight => "Boss战！";
    public override string Get => "得到";
    public override string NoThanks => "不，谢谢";
    public string Victory => "胜利！！！";
    public string Boss => "老板";
    public override string TapToContinue => "点击继续";
    public string MyScore => "我的分数";
    public override string YourReward => "您的奖励";
    public string Leaderboard => "排行榜";
    public string MyGoal => "我的目标";
    public string GameOver => "游戏结束";
    public string Revive => "复活";
    public string x2Speed => "倍速";
    public override string Settings => "设置";
    public override string Sound => "声音";
    public string Haptics => "触觉技术";
    public string Version => "版本";
    public string StarterPack => "入门包";
    public string NoAds => "无广告";
    public string Get1 => "得到！";
    public string Sale => "销售";
    public string Reward => "报酬";
    public string On => "在";
    public string Off => "离开";
    public string NoAdsSpecial => "没有特别广告";
    public string NoAdsBundle => "无广告捆绑";
    public string Sec => "秒";
    public string TimesOver => "时间到了！";
    public string HoldAndMove => "按住并移动";
    public string Result => "结果";
    public string Max => "Max";
    /// <summary>
    /// The markers enclose 强制广告 in mid-sentence; a new wording must keep both, in this order.
    /// </summary>
    public string NoAdsDescription => "消除[{]强制广告[}]和横幅广告造成的干扰";
    public string Free => "自由的";
    public string NewSkin => "新的皮肤";
    public string NewSkinUnlocked => "新皮肤已解锁";
    public string Wins => "胜利";
    public string WinTheBoss => "赢得老板";
}
