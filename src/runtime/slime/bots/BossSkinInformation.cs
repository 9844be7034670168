namespace Quorrel.Games.Zintar.Runtime.Slime.Bots;

/// <summary>Says which skin the boss of a level wears.</summary>
public interface BossSkinInformation
{
    int BossSkinForLevel(int level);
}

public sealed class BossSkinInformationImpl(SlimesTemplates templates) : BossSkinInformation
{
    public int BossSkinForLevel(int level) => templates.BossOf(level).SkinId;
}
