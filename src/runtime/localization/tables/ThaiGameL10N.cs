/*
 * Gives the Thai wording as constant strings, computed from nothing and the same on every read. An
 * override takes the place of a text inherited from ThaiL10N, whereas a plain property adds one at
 * this level. Because the class also has to satisfy ILocalizedGame, names and the string type must
 * stay in step with that interface. Several texts are close variants of each other, and each has
 * its own literal.
 */
using Quorrel.Packages.Localization;

namespace Quorrel.Games.Zintar.Runtime.Localization;

/// <summary>The game's texts in Thai.</summary>
public sealed class ThaiGameL10N : ThaiL10N, ILocalizedGame
{
    public override string Shop => "ร้าน";
    public string Skins => "สกิน";
    public string Ranking => "การจัดอันดับ";
    public string Startlevel => "ระดับเริ่มต้น";
    public string FoodValue => "คุณค่าทางอาหาร";
    public string SpeedUp => "เร่งความเร็ว";
    public string TapToPlay => "แตะเพื่อเล่น!";
    public string lv => "Lv";
    public string Magnet => "แม่เหล็ก";
    public string Speed => "ความเร็ว";
    public override string Level => "เลเวล";
    public string Coins => "เหรียญ";
    public string Epic => "มหากาพย์";
    public string Common => "ทั่วไป";
    public string TimesUp => "หมดเวลา";
    public string BossFight => "การต่อสู้ของบอส!";
    public override string Get => "รับ";
    public override string NoThanks => "ไม่ล่ะ ขอบคุณ";
    public string Victory => "ชัยชนะ!!!";
    public string Boss => "BOSS";
    public override string TapToContinue => "แตะเพื่อไปต่อ";
    public string MyScore => "คะแนนของฉัน";
    public override string YourReward => "รางวัลของคุณ";
    public string Leaderboard => "ลีดเดอร์บอร์ด";
    public string MyGoal => "เป้าหมายของฉัน";
    public string GameOver => "จบเกม";
    public string Revive => "ฟื้นคืนชีพ";
    /// <summary>
    /// The factor is written into the text, so it does not follow any speed value that the game
    /// computes.
    /// </summary>
    public string x2Speed => "ความเร็ว X2";
    public override string Settings => "การตั้งค่า";
    public override string Sound => "เสียง";
    public string Haptics => "ระบบสัมผัส";
    public string Version => "เวอร์ชัน";
    public string StarterPack => "ชุดสตาร์ทเตอร์";
    public string NoAds => "ไม่มีโฆษณา";
    /// <summary>
    /// Get with an exclamation mark added; reword the two together.
    /// </summary>
    public string Get1 => "รับ!";
    public string Sale => "ขาย";
    public string Reward => "รางวัล";
    public string On => "บน";
    public string Off => "ปิด";
    public string NoAdsSpecial => "ไม่มีโฆษณาพิเศษ";
    public string NoAdsBundle => "ไม่มีชุดโฆษณา";
    public string Sec => "วินาที";
    public string TimesOver => "หมดเวลาแล้ว!";
    public string HoldAndMove => "ถือและย้าย";
    public string Result => "ผลลัพธ์";
    public string Max => "Max";
    /// <summary>
    /// The marks [{] and [}] stand around the phrase for forced ads, just as in the Spanish table.
    /// They belong to the returned string, so a new translation must carry the pair over and move
    /// it with that phrase.
    /// </summary>
    public string NoAdsDescription => "ลบการหยุดชะงักที่เกิดจาก [{]โฆษณาบังคับ[}] และโฆษณาแบนเนอร์";
    public string Free => "ฟรี";
    public string NewSkin => "ผิวใหม่";
    public string NewSkinUnlocked => "ปลดล็อคสกินใหม่แล้ว";
    public string Wins => "ชนะ";
    public string WinTheBoss => "ชนะบอส";
}
