/*
 * Holds the keys that DremmickScreenAnalyticsImpl puts on its events. A changed value changes what
 * the services receive.
 */
namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;

/// <summary>The parameter names of the game's events.</summary>
public static class EventParams
{
    /// <summary>
    /// Filled with the level number counted from one; AppAnalyticsPlugin turns the space into an
    /// underscore.
    /// </summary>
    public const string GameNumber = "game number";
    public const string From = "from";
    public const string Type = "type";
    public const string Category = "category";
    public const string Item = "item";
    public const string Result = "result";
    /// <summary>
    /// SocialAnalyticsPlugin looks up the achieved level by this key.
    /// </summary>
    public const string Level = "level";
    public const string Grade = "grade";
    public const string Reward = "reward";
    public const string To = "to";
    public const string Rank = "rank";
    public const string Attempt = "attempt";
    public const string Position = "position";
    public const string CountCoins = "count coins";
    public const string CountGems = "count gems";
    public const string Difficulty = "difficulty";
}
