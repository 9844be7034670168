/*
 * Turns the gap between a bot's highest score and the player's into a factor for drawing the bot.
 * Each change of the active slimes checks which one is the player's and, if it is another, moves
 * the subscription to its score. From then on TakeScore follows that slime's best.
 */
using Quorrel.Games.Zintar.Runtime.Slime.Modules;

namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>Compares bots with the player by their highest scores, whichever slime is the player's now.</summary>
public interface PlayerRatioProvider : Initializable, IDisposable
{
    event Action? PlayerScoreChanged;

    /// <summary>The factor on the size that a bot is drawn at.</summary>
    float GetRatioForBot(SlimeBotController bot);
}

public sealed class PlayerRatioProviderImpl(ActiveSlimesCollection slimes) : PlayerRatioProvider
{
    private static readonly Curve RatioByLead = Curve.Linear((0, 1.15f), (15, 1.2f));
    private static readonly Curve RatioByLag = Curve.Linear((0, 0.9f), (5, 0.8f));

    private SlimeController? _player;
    private int _highestPlayerScore;

    public event Action? PlayerScoreChanged;

    public void Initialize() => slimes.ActiveCountChanged += TrackPlayer;

    public void Dispose() => slimes.ActiveCountChanged -= TrackPlayer;

    public float GetRatioForBot(SlimeBotController bot)
    {
        // With a player's best of 10, a bot at 25 leads by 15 and gets 1.2, and one at 5 lags by 5
        // and gets 0.8.
        var lead = Math.Max(bot.HighestScore, 1) - _highestPlayerScore;
        // Zero means that no player is known yet.
        if (_highestPlayerScore == 0 || lead == 0)
            return 1;

        return lead > 0 ? RatioByLead.Evaluate(lead) : RatioByLag.Evaluate(-lead);
    }

    private void TrackPlayer()
    {
        if (slimes.PlayerSlime == _player)
            return;

        _player?.GetModule<SlimeScore>()?.HighestScoreChanged -= TakeScore;
        _player = slimes.PlayerSlime;
        _highestPlayerScore = _player?.HighestScore ?? 0;
        _player?.GetModule<SlimeScore>()?.HighestScoreChanged += TakeScore;
    }

    private void TakeScore(SlimeScore score)
    {
        // Stored before the event, since listeners ask for their ratio while it is being raised.
        _highestPlayerScore = score.HighestScore;
        PlayerScoreChanged?.Invoke();
    }
}
