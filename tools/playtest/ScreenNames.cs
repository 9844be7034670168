/*
 * Holds the strings by which a ScreenDriver finds nodes: the last part must equal a node's own
 * name, and the parts before it must occur in that order among its ancestors, with gaps allowed.
 */
namespace Dremmick.Playtest;

/// <summary>What the screens and controls on the way through a round are called, for a <see cref="ScreenDriver"/>.</summary>
public static class ScreenNames
{
    public const string Menu = "Menu";
    public const string Joystick = "Joystick";
    public const string Round = "Round";
    public const string Curtain = "Curtain";

    /// <summary>
    /// The offer's name is needed in front, because "No thanks" ends three of these paths and would
    /// match any of them alone.
    /// </summary>
    public const string Revive = "Revive offer/Revive";
    public const string DeclineRevive = "Revive offer/No thanks";
    public const string ExtraTime = "Extra time offer/Get extra time";
    public const string DeclineExtraTime = "Extra time offer/No thanks";
    public const string BossSkin = "Boss skin offer/Claim";
    public const string DeclineBossSkin = "Boss skin offer/Pass";
    public const string RevealedSkin = "Skin reveal/Claim";
    public const string DeclineRevealedSkin = "Skin reveal/Pass";
    public const string CloseStandings = "Final rating/Continue";
    public const string MultipliedReward = "Reward/Multiply";
    public const string PlainReward = "Reward/No thanks";
    /// <summary>
    /// Without a parent this matches a shown "Close" anywhere, the starter offer's included, but
    /// not "Close ad", since names are compared whole.
    /// </summary>
    public const string ClosePopup = "Close";
    public const string CloseStarterPack = "Starter offer/Close";

    public const string SpeedUpgrade = "Speed upgrade";
    public const string LevelUpgrade = "Level upgrade";
    public const string MagnetUpgrade = "Magnet upgrade";
    public const string FoodUpgrade = "Food upgrade";

    /// <summary>
    /// While this card is shown, RoundPlayer's screen work taps nothing but CloseAd, and that only
    /// once the countdown is hidden.
    /// </summary>
    public const string AdCard = "Ad card";
    public const string AdCountdown = "Ad card/Countdown";
    public const string CloseAd = "Close ad";
}
