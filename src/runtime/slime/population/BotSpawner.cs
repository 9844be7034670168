/*
 * Decides the number, scores, places and manners of the bots from the current difficulty preset.
 * CreateBots finds the strength bands that the bots in play leave free, draws a score from one,
 * spawns a bot, sets it up and adds it to the collection. The share of the round that has passed
 * switches between the early and the late settings. Call Initialize first, with the player already
 * in the collection, because the counts and scores rest on the player's.
 */
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Slime.Bots;
using Quorrel.Games.Zintar.Runtime.Slime.Modules;
using Timer = Quorrel.Games.Zintar.Runtime.Level.Timer;

namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>Decides how many bots there are, how strong a new one is, where it appears and how it treats the player.</summary>
public sealed class BotSpawner(
    LevelConfig level,
    ActiveSlimesCollection slimes,
    OutOfViewController view,
    SlimeBotControllerFactory botFactory,
    RoundDuration roundDuration,
    DifficultyController difficulty
)
{
    private const float AheadDegrees = 30;
    private const int QuarterTurns = 4;

    private static readonly Color DebugRed = new(1, 0, 0);

    private readonly StrengthBands _bands = new();
    private Timer? _sessionTimer;

    /// <summary>Without the player.</summary>
    public int MaxSlimesCount => GetSlimesCountByPlayerLevel();

    private DifficultyConfig Preset => difficulty.CurrentDifficultyConfig;
    private SlimeController Player => slimes.PlayerSlime!;

    /// <summary>
    /// With 30 of 120 seconds left, 0.75 of the round has passed and is held against the threshold.
    /// Without a timer the share is 0.
    /// </summary>
    private bool IsLateGame =>
        (_sessionTimer is null ? 0 : 1 - _sessionTimer.TimeLeft / roundDuration.Duration) > Preset.LateGameThreshold;

    public void Initialize(Timer? sessionTimer)
    {
        _sessionTimer = sessionTimer;
        _bands.GetDistributionList(Preset.EnemiesSpawnLevelDistribution, MaxSlimesCount);
    }

    /// <summary>Puts bots into play and lists them. Those of one batch do not take each other's bands.</summary>
    /// <param name="scoreConstraint">What their scores stay under, in place of the preset's limit.</param>
    public void CreateBots(
        int targetCount,
        bool playing,
        List<SlimeController> spawnedSlimes,
        bool spawnForward,
        int? scoreConstraint = null
    )
    {
        using var loan = TemporaryList.Borrow(out List<FloatRange> freeBands);
        // Once for the whole batch: Add only queues a bot, so a search inside the loop would not
        // see the earlier ones anyway.
        FindFreeBands(freeBands);
        for (var i = 0; i < targetCount; i++)
        {
            var score = GetRandomScore(freeBands, scoreConstraint);
            var bot = SpawnRandomBot(spawnForward);
            spawnedSlimes.Add(bot);
            bot.Initialize();
            SetAggressivenessOfSlime(bot);
            bot.SetScore(score);
            bot.SetMoving(playing);
            slimes.Add(bot);
        }
    }

    public void UpdateBotsDifficulty()
    {
        foreach (var slime in slimes.ActiveSlimes)
        {
            if (!slime.IsPlayer)
                SetAggressivenessOfSlime(slime);
        }
    }

    public SlimeBotController SpawnRandomBot(bool spawnForward) => SpawnRandomBot(botFactory, spawnForward);

    /// <summary>Makes a bot just out of view, for the caller to initialise.</summary>
    public SlimeBotController SpawnRandomBot(SLimeFactory factory, bool spawnForward)
    {
        var bot = factory.Create();
        var player = spawnForward ? slimes.PlayerSlime?.Transform : null;
        // Without spawnForward, or without a player, the direction is random all round; otherwise
        // it lies within 30 degrees of the player's heading.
        var position = PlaceTowards(player is null ? Chance.InsideCircle().Normalized.OnGround : AheadOf(player));
        if (player is not null)
            World.Current.DebugLines.Draw(player.Position + Vector3.Up, position + Vector3.Up, DebugRed, seconds: 1);

        bot.TeleportTo(position);
        return bot;
    }

    private static Vector3 AheadOf(Node player) =>
        Quaternion.Euler(0, Chance.Range(-AheadDegrees, AheadDegrees), 0).Turn(player.Forward).Ground.OnGround;

    private int GetSlimesCountByPlayerLevel() => Preset.EnemiesCountByPlayerLevel.Evaluate(Player.Score).Rounded;

    private Vector3 PlaceTowards(Vector3 direction)
    {
        // Tries up to four directions a quarter turn apart and takes the first position inside the
        // level. After four turns direction is back at the start, so the fallback moves that first
        // position inside.
        for (var turn = 0; turn < QuarterTurns; turn++, direction = direction.QuarterTurned)
        {
            var position = view.ClampToOutOvView(direction);
            if (level.IsInside(position))
                return position;
        }

        return level.MoveInside(view.ClampToOutOvView(direction));
    }

    private void FindFreeBands(List<FloatRange> freeBands)
    {
        using var loan = TemporaryList.Borrow(out List<float> strengths);
        // Strength is a bot's place between score 1 and the top score: with a Max of 1.5 and a
        // best of 134 the span is 200, and a bot whose highest score is 51 gets 50 / 200 = 0.25. A
        // span of 0 cannot be divided by, so the strength is then 0.
        var span = Preset.EnemySpawnLevelMultiplierDefault.Max * Player.HighestScore - 1;
        foreach (var slime in slimes.ActiveSlimes)
        {
            if (!slime.IsPlayer)
                strengths.Add(span == 0 ? 0 : ((slime.HighestScore - 1) / span).Clamped01);
        }

        _bands.RefreshMapAndUpdateFreeSlots(strengths, freeBands);
    }

    private float GetRandomValue(List<FloatRange> freeBands)
    {
        // With no band free, the whole range from 0 to 1 is open.
        var band = freeBands.Count > 0 ? freeBands[Chance.Range(0, freeBands.Count)] : new FloatRange(0, 1);
        return Preset.EnemiesSpawnLevelDistribution.Evaluate(Chance.Range(band.Min, band.Max));
    }

    private int GetRandomScore(List<FloatRange> freeBands, int? scoreConstraint)
    {
        var strength = GetRandomValue(freeBands).Clamped01;
        var (smallest, biggest) = IsLateGame
            ? (Preset.EnemySpawnMinimalLevelMultiplierLateGame, Preset.EnemySpawnLevelMultiplierLateGame)
            : (Preset.EnemySpawnMinimalLevelMultiplierDefault, Preset.EnemySpawnLevelMultiplierDefault);

        var best = Player.HighestScore;
        // With a best of 100, smallest 0.2, biggest 0.5 to 1.5 and strength 0.5, the score is
        // drawn from 20 up to 100. A scoreConstraint replaces the 100, and strength then has no
        // effect.
        var low = Math.Max(1, (smallest * best).Rounded);
        var high = scoreConstraint ?? float.Lerp(biggest.Min * best, biggest.Max * best, strength).Rounded;
        return Chance.Range(low, high);
    }

    private void SetAggressivenessOfSlime(SlimeController slime)
    {
        var (isAggressive, hunts) = IsLateGame
            ? (Preset.AreEnemiesAggressiveInLateGame, Preset.AreEnemiesHuntPlayerWithHighestPriorityInLateGame)
            : (Preset.AreEnemiesAggressiveInEarlyGame, Preset.AreEnemiesHuntPlayerWithHighestPriorityInEarlyGame);

        // Expects a bot: RequireModule is asked for a BotModule, and UpdateBotsDifficulty leaves
        // the player out.
        var mind = slime.RequireModule<BotModule>();
        mind.SetIgnorePlayer(!isAggressive);
        mind.SetPlayerHuntMode(hunts);
    }
}
