/*
 * Copies the texts of one language into the main canvas by fixed position.
 * CanvasTextBinder.Initialize takes the label lists first and only then calls WriteAll, since
 * Write indexes richTextComponents. Positions not named here keep the text they had. Adding or
 * removing a label in that list shifts the numbers after it, which must then change here too.
 */
namespace Quorrel.Games.Zintar.Runtime.Localization;

/// <summary>Which text each position in the main canvas's list of labels shows.</summary>
public sealed class SimpleLocalizationUiComponent_MainScene_Canvas : CanvasTextBinder
{
    protected override void WriteAll(ILocalizedGame texts)
    {
        Write(texts.HoldAndMove, 0);
        Write(texts.Boss, 3);
        Write(texts.TapToPlay, 18);
        Write(texts.Free, 21, 25, 29, 33);
        Write(texts.Startlevel, 22);
        Write(texts.FoodValue, 26);
        Write(texts.SpeedUp, 30);
        Write(texts.Magnet, 36);
        Write(texts.Speed, 37);
        Write(texts.Level, 40);
        Write(texts.Coins, 41, 131);
        Write(texts.Shop, 49);
        Write(texts.Skins, 50);
        Write(texts.Ranking, 51);
        Write(texts.TimesOver, 52);
        Write(texts.BossFight, 53, 54);
        Write(texts.Victory, 55);
        Write(texts.GameOver, 56);
        Write(texts.NoThanks, 58, 68, 85, 88, 91);
        Write(texts.Revive, 59);
        Write(texts.x2Speed, 60);
        Write(texts.TimesUp, 61);
        Write(texts.Sec, 65);
        Write(texts.Get, 66);
        Write(texts.MyScore, 69);
        Write(texts.TapToContinue, 72);
        Write(texts.Result, 73);
        Write(texts.Reward, 74, 111, 113);
        Write(texts.NewSkin, 75);
        Write(texts.NewSkinUnlocked, 86, 89);
        // Claim is not declared in ILocalizedGame itself but comes through ILocalizedUI, with the
        // shared texts.
        Write(texts.Claim, 87, 90);
        Write(texts.Leaderboard, 110);
        Write(texts.MyGoal, 115);
        Write(texts.StarterPack, 119, 123, 154);
        Write(texts.NoAdsSpecial, 125);
        Write(texts.NoAdsBundle, 128);
        Write(texts.Epic, 138);
        Write(texts.Common, 139);
        Write(texts.Settings, 143);
        Write(texts.Sound, 146);
        // Sound at 146 is followed by On and Off at 147 and 148, Haptics at 149 by the same two at
        // 150 and 151.
        Write(texts.On, 147, 150);
        Write(texts.Off, 148, 151);
        Write(texts.Haptics, 149);
        Write(texts.Sale, 155);
        Write(texts.Get1, 156);
        // The highest position: with only 159 labels the list's indexer throws here, when the
        // others are already written.
        Write(texts.NoAds, 159);
    }
}
