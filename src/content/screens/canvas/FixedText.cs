/*
 * Gives each fixed text its index in the list that FixedLabels.AddTextBinder fills. The numbers
 * are therefore a contract with the code that writes by position: changing one sends its text to
 * another label. Unused numbers are held by a hidden spare label, which keeps the later positions
 * right.
 */
namespace Dremmick.Content;

/// <summary>The labels that the main canvas's text binder writes, each with its position in the canvas's list.</summary>
public enum FixedText
{
    HoldAndMove = 0,
    Boss = 3,

    TapToPlay = 18,
    StartLevelFree = 21,
    StartLevel = 22,
    FoodValueFree = 25,
    FoodValue = 26,
    SpeedUpFree = 29,
    SpeedUp = 30,
    MagnetFree = 33,
    Magnet = 36,
    Speed = 37,
    Level = 40,
    BoosterCoins = 41,
    Shop = 49,
    Skins = 50,
    Ranking = 51,

    TimesOver = 52,
    BossFight = 53,
    BossFightSecond = 54,
    Victory = 55,

    GameOver = 56,
    ReviveNoThanks = 58,
    Revive = 59,
    DoubleSpeed = 60,

    TimesUp = 61,
    Sec = 65,
    Get = 66,
    ExtraTimeNoThanks = 68,

    MyScore = 69,
    TapToContinue = 72,
    Result = 73,

    Reward = 74,
    NewSkin = 75,
    RewardNoThanks = 85,
    RewardSkinUnlocked = 86,
    RewardSkinClaim = 87,
    RewardSkinNoThanks = 88,

    BossSkinUnlocked = 89,
    BossSkinClaim = 90,
    BossSkinNoThanks = 91,

    Leaderboard = 110,
    RatingReward = 111,
    GoalReward = 113,
    MyGoal = 115,

    ShopStarterPack = 119,
    ShopPermanentStarterPack = 123,
    NoAdsSpecial = 125,
    NoAdsBundle = 128,
    ShopCoins = 131,

    Epic = 138,
    Common = 139,

    Settings = 143,
    Sound = 146,
    SoundOn = 147,
    SoundOff = 148,
    Haptics = 149,
    HapticsOn = 150,
    HapticsOff = 151,

    OfferStarterPack = 154,
    Sale = 155,
    OfferGet = 156,
    /// <summary>
    /// The highest value sets how many positions are reserved: 159 gives 160, from 0 to 159. Labels
    /// without a position of their own are appended from 160 on.
    /// </summary>
    NoAds = 159,
}
