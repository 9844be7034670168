namespace Quorrel.Games.Zintar.Runtime.Slime.Modules;

/// <summary>A bot's own mind about where to go.</summary>
public interface BotModule : DirectionResolver
{
    /// <summary>The bot neither hunts nor fears the player.</summary>
    void SetIgnorePlayer(bool ignore);

    /// <summary>The bot goes for the player before anything else.</summary>
    void SetPlayerHuntMode(bool enable);
}
