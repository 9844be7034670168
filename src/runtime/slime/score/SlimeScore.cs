using Quorrel.Games.Zintar.Runtime.Level;

namespace Quorrel.Games.Zintar.Runtime.Slime.Modules;

/// <summary>A slime's score, which sets its size, its label and the player's camera. At nothing, the slime dies.</summary>
public sealed class SlimeScore(
    SlimeController slime,
    SlimeCounter counter,
    SlimeRemains remains,
    CameraFollower? camera,
    SoundsController sounds
) : SlimeModule, Initializable
{
    private const float StartingScore = 1;

    private float _highestScore = StartingScore;
    private bool _dead;

    public event Action? Dead;

    /// <summary>Only when the rounded value changes.</summary>
    public event Action<SlimeScore>? HighestScoreChanged;

    public float ScoreFloat { get; private set; } = StartingScore;
    public int Score => ScoreFloat.Rounded;
    public int HighestScore => _highestScore.Rounded;

    public void Initialize() => SetScore();

    public void Dispose() => remains.Clear();

    /// <summary>Sets the score without showing it anywhere.</summary>
    public void RegisterScore(float newScore) => Register(newScore, Math.Max(newScore, _highestScore));

    public void SetScore(float score)
    {
        RegisterScore(score);
        SetScore();
    }

    /// <summary>Shows the registered score.</summary>
    public void SetScore()
    {
        counter.UpdateScore(ScoreFloat);
        slime.SlimeScale.SetScale(Score);
        camera?.SetScore(Score);
    }

    /// <summary>Sets the score as if the slime had never been any bigger.</summary>
    public void StartOver(float score)
    {
        Register(score, highest: score);
        SetScore();
        slime.SlimeScale.ForgetHighestScale();
    }

    public void AddScore(float amount) => SetScore(ScoreFloat + amount);

    public void AddDamage(float damage)
    {
        SetScore(Math.Max(ScoreFloat - damage, 0));
        if (ScoreFloat <= 0)
            Destroy();
    }

    public void Kill() => AddDamage(ScoreFloat);

    /// <summary>Kills a slime that nobody has eaten, and so nobody has taken out of play.</summary>
    public void KillWithNotify()
    {
        slime.LeavePlay();
        Kill();
    }

    /// <summary>Drops a piece of food for each portion from an index on.</summary>
    public void SpawnFood(List<int> portions, int fromIndex, Vector3 oldScale)
    {
        for (var i = fromIndex; i < portions.Count; i++)
            remains.SpawnFoodSlime(portions[i], oldScale);
    }

    private void Register(float score, float highest)
    {
        var before = HighestScore;
        (ScoreFloat, _highestScore) = (score, highest);
        if (HighestScore != before)
            HighestScoreChanged?.Invoke(this);
    }

    private void Destroy()
    {
        if (_dead)
            return;

        _dead = true;
        sounds.PlaySlimeEat();
        camera?.StopFollowing();
        remains.Burst(slime.SlimeScale.CalculateScaleForScore(HighestScore));
        counter.Disable();
        slime.Transform.Active = false;
        Dead?.Invoke();
    }
}
