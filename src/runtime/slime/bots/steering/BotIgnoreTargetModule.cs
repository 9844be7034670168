namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>A mark on the player's slime. Bots go by their own switch, not by this.</summary>
public sealed class BotIgnoreTargetModule : SlimeModule
{
    public bool IgnoreBots { get; set; }

    public void MarkIgnoringByBots(bool ignore) => IgnoreBots = ignore;
}
