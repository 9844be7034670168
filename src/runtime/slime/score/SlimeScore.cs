namespace Quorrel.Games.Zintar.Runtime.Slime.Modules;

/// <summary>A slime's score, which sets its size. At nothing, the slime dies.</summary>
public sealed class SlimeScore(SlimeController slime) : SlimeModule, Initializable
{
    private const float StartingScore = 1;

    private float _highestScore = StartingScore;
    private bool _dead;

    public event Action? Dead;
    public event Action<SlimeScore>? HighestScoreChanged;

    public float ScoreFloat { get; private set; } = StartingScore;
    public int Score => ScoreFloat.Rounded;
    public int HighestScore => _highestScore.Rounded;

    public void Initialize() => SetScore();

    /// <summary>Sets the score without showing it anywhere.</summary>
    public void RegisterScore(float newScore) => Register(newScore, Math.Max(newScore, _highestScore));

    public void SetScore(float score)
    {
        RegisterScore(score);
        SetScore();
    }

    /// <summary>Shows the registered score.</summary>
    public void SetScore() => slime.SlimeScale.SetScale(Score);

    public void AddScore(float amount) => SetScore(ScoreFloat + amount);

    public void AddDamage(float damage)
    {
        SetScore(Math.Max(ScoreFloat - damage, 0));
        if (ScoreFloat > 0 || _dead)
            return;

        _dead = true;
        slime.Transform.Active = false;
        Dead?.Invoke();
    }

    public void Kill() => AddDamage(ScoreFloat);

    private void Register(float score, float highest)
    {
        var before = HighestScore;
        (ScoreFloat, _highestScore) = (score, highest);
        if (HighestScore != before)
            HighestScoreChanged?.Invoke(this);
    }
}
