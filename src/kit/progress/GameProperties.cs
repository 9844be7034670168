using Quorrel.Games.Zintar.QuorrelKit.Scripts.GdprNamespace;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts;

/// <summary>The counters and flags that outlive a run.</summary>
public interface GameProperties
{
    int RunnerShowCount { get; set; }
    int SessionsCount { get; set; }
    int FinishedRoundCount { get; set; }
    bool FirstLaunch { get; set; }
    int LevelNum { get; set; }
    int TryNum { get; set; }
    GDPRStatus GdprStatus { get; set; }
    bool InstallReferrerSet { get; set; }
    string UtmAdNetwork { get; set; }
    string UtmCampaignName { get; set; }

    /// <summary>When the player last left, in UTC. Until they have, it is now.</summary>
    DateTime ExitDateTime { get; set; }

    int CurrentBossFightSkin { get; set; }
    int BossFightSkinProgress { get; set; }
}

/// <summary>Keeps nothing in memory, so that every instance agrees with every other.</summary>
/// <remarks>The keys are spelt out: renaming a property must not lose what players have stored.</remarks>
public sealed class GamePropertiesImpl : GameProperties
{
    /// <summary><see cref="GdprStatus"/>, for components that no container builds.</summary>
    public static GDPRStatus IsGdprApplicableStatic
    {
        get => (GDPRStatus)Preferences.GetInt("IsApplicableGdprField");
        set => Preferences.SetInt("IsApplicableGdprField", (int)value);
    }

    public int RunnerShowCount
    {
        get => Counter("RunnerShowCount");
        set => Preferences.SetInt("RunnerShowCount", value);
    }

    public int SessionsCount
    {
        get => Counter("SessionsCount");
        set => Preferences.SetInt("SessionsCount", value);
    }

    public int FinishedRoundCount
    {
        get => Counter("FinishedRoundCount");
        set => Preferences.SetInt("FinishedRoundCount", value);
    }

    public bool FirstLaunch
    {
        get => Preferences.GetInt("FirstLaunch", fallback: 1) == 1;
        set => Preferences.SetInt("FirstLaunch", value ? 1 : 0);
    }

    public int LevelNum
    {
        get => Counter("LevelNum");
        set => Preferences.SetInt("LevelNum", value);
    }

    public int TryNum
    {
        get => Counter("TryCountField");
        set => Preferences.SetInt("TryCountField", value);
    }

    public GDPRStatus GdprStatus
    {
        get => IsGdprApplicableStatic;
        set => IsGdprApplicableStatic = value;
    }

    public bool InstallReferrerSet
    {
        get => Preferences.GetInt("InstallReferrerSetField") == 1;
        set => Preferences.SetInt("InstallReferrerSetField", value ? 1 : 0);
    }

    public string UtmAdNetwork
    {
        get => Preferences.GetString("UtmAdNetworkField");
        set => Preferences.SetString("UtmAdNetworkField", value);
    }

    public string UtmCampaignName
    {
        get => Preferences.GetString("UtmCampaignNameField");
        set => Preferences.SetString("UtmCampaignNameField", value);
    }

    public DateTime ExitDateTime
    {
        get => Preferences.GetJson<DateTime?>("ExitDateTime")?.ToUniversalTime() ?? Time.UtcNow;
        set => Preferences.SetJson("ExitDateTime", value);
    }

    public int CurrentBossFightSkin
    {
        get => Preferences.GetInt("CurrentBossFightSkin");
        set => Preferences.SetInt("CurrentBossFightSkin", value);
    }

    public int BossFightSkinProgress
    {
        get => Counter("BossFightSkinProgress");
        set => Preferences.SetInt("BossFightSkinProgress", value);
    }

    // Counters pick from tables, so a damaged one below zero would stop every launch.
    private static int Counter(string key) => Math.Max(Preferences.GetInt(key), 0);
}
