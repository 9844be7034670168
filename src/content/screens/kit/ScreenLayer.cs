namespace Dremmick.Content;

/// <summary>The sorting order of everything on the display, from the back to the front.</summary>
public enum ScreenLayer
{
    SlimeLabels = 10,
    Joystick = 20,
    Game = 30,
    RunnerControl = 40,
    Menu = 50,

    /// <summary>The offers of a revive and of extra time.</summary>
    RoundOffer = 100,
    BossWon = 110,
    BossSkinOffer = 120,
    FinalRating = 130,
    Reward = 140,
    GlobalRating = 150,
    SkinShop = 160,
    Shop = 170,
    StarterPack = 180,

    Hud = 300,
    Settings = 310,
    TimeOver = 400,
    BossFight = 410,
    Loading = 500,
    FlyingIcons = 999,
    Debug = 1100,
    Transition = 1200,
    Splash = 2000,
    Consent = 10_000,

    /// <summary>The dialogs of the store and of the consent form.</summary>
    ServiceDialog = 11_000,
    FrameRate = 12_000,
    Ads = 32_000,
}
