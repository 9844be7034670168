namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>The kinds of booster and of pickup. Analytics reports them by name.</summary>
public enum InGameBoosterType
{
    Magnet = 0,
    Speed = 1,
    Shield = 2,
    Coins = 3,
    StartLevel = 4,
}
