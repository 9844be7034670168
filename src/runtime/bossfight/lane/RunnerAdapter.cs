using Quorrel.Games.Zintar.Runtime.Slime;

namespace Quorrel.Games.Zintar.Runtime.BossFight.Runner;

/// <summary>Rescales a lane's gates, so that the best way through them adds up to nearly the boss's score.</summary>
public sealed class RunnerAdapter(ActiveSlimesCollection activeSlimes)
{
    private const int BigPlayerScore = 850;
    private const float BigPlayerTarget = 200;
    private const float BossShare = 0.95f;
    private const int Step = 5;

    public static float Target(int playerScore, int bossScore) =>
        playerScore >= BigPlayerScore ? BigPlayerTarget : (bossScore * BossShare).Rounded;

    /// <summary>A multiple of five, though not always the nearest: 14.6 gives 20, and a loss is never rounded up.</summary>
    public static float Snap(float value) => value.Rounded / Step * Step + (value % Step / Step > 0.5f ? Step : 0);

    /// <param name="groups">The gates of each chunk. If none of them adds anything, all keep their values.</param>
    public void SetUpMultipliers(List<List<ObstacleMultiplier>> groups)
    {
        // Summed in single precision, on purpose: a sum in double can put a gate on another multiple of five.
        var maxSum = 0f;
        foreach (var group in groups)
            maxSum += Math.Max(group.Max(gate => gate.ImpactValue), 0);
        if (maxSum <= 0)
            return;

        var factor = Target(activeSlimes.PlayerSlime!.HighestScore, activeSlimes.BossSlime!.HighestScore) / maxSum;
        foreach (var gate in groups.SelectMany(group => group))
            gate.ChangeScore(Snap(gate.ImpactValue * factor));
    }
}
