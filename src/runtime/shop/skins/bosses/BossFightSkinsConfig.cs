namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>The skins that are earned over several won boss fights, in the order they are offered.</summary>
public interface BossFightSkinsConfig
{
    IReadOnlyList<int> BossFightSkins { get; }
    int WinsPerSkin { get; }

    bool IsBossFightSkin(int id);
}

public sealed class BossFightSkinsConfigImpl : BossFightSkinsConfig
{
    public IReadOnlyList<int> BossFightSkins { get; } = [19, 20, 21, 22];
    public int WinsPerSkin => 3;

    public bool IsBossFightSkin(int id) => BossFightSkins.Contains(id);
}
