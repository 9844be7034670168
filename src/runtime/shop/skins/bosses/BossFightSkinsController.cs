using Quorrel.Games.Zintar.QuorrelKit.Scripts;

namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>Counts won boss fights towards the next skin that they earn.</summary>
public interface BossFightSkinsController
{
    /// <summary>This round's boss fight was won.</summary>
    bool IsFightComplete { get; }

    void FightCompleted(bool won);

    void IncreaseSkinProgress();

    /// <summary>From 0 to 1, as is the share of one fight.</summary>
    float GetCurrentSkinProgress(out float percentPerFight);

    /// <summary>Finds the skin that is being earned. False once all of them are owned.</summary>
    bool TryShow(out int showSkinId);

    void GetSkin(int id);

    void ResetFightsAndSetNextSkin();

    /// <summary>Forgets the round's fight.</summary>
    void Reset();
}

public sealed class BossFightSkinsControllerImpl(
    BossFightSkinsConfig config,
    GameProperties properties,
    SkinShopItemsController catalogue
) : BossFightSkinsController
{
    public bool IsFightComplete { get; private set; }

    public void FightCompleted(bool won) => IsFightComplete = won;

    public void IncreaseSkinProgress() => properties.BossFightSkinProgress++;

    public float GetCurrentSkinProgress(out float percentPerFight)
    {
        percentPerFight = 1f / config.WinsPerSkin;
        return percentPerFight * properties.BossFightSkinProgress;
    }

    // The index counts among the skins that are still locked, so taking one passes over the next until it wraps.
    public bool TryShow(out int showSkinId)
    {
        showSkinId = config.BossFightSkins[0];
        int[] locked = [.. config.BossFightSkins.Where(catalogue.IsLocked)];
        if (locked.Length == 0)
            return false;

        if (properties.CurrentBossFightSkin < 0 || properties.CurrentBossFightSkin >= locked.Length)
            properties.CurrentBossFightSkin = 0;
        showSkinId = locked[properties.CurrentBossFightSkin];
        return true;
    }

    public void GetSkin(int id) => catalogue.UnlockForBossFight(id);

    public void ResetFightsAndSetNextSkin()
    {
        properties.CurrentBossFightSkin++;
        properties.BossFightSkinProgress = 0;
    }

    public void Reset() => IsFightComplete = false;
}
