/*
 * Runs the life of a round's slimes, from making the player, the boss and the first bots to
 * disposing of them. The calls come in the order Initialize, StartGame, StartPlay, then stops,
 * respawns and continues, and at last Dispose. Two flags steer it: _playing lets Refill add bots,
 * and _roundHasBegun ends the time in which upgrades may still change the start score. A dying
 * slime reports through GoingToDie to TakeOutOfPlay, which moves it from the active slimes to the
 * dead, while ActiveCountChanged leads to Refill.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Shop;
using Quorrel.Games.Zintar.Runtime.Slime.Bots;
using Quorrel.Games.Zintar.Runtime.Slime.Modules;
using Timer = Quorrel.Games.Zintar.Runtime.Level.Timer;

namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>Owns a round's player, bots and boss: makes them, starts and stops them, and refills the bots.</summary>
/// <remarks>Disposing of it ends every slime; initialising it again and <see cref="StartGame"/> begin the next round.</remarks>
public interface SlimesGeneralController : Initializable, IDisposable
{
    /// <summary>The player's slime is about to die.</summary>
    event Action? PlayerSlimeDead;

    /// <summary>There from <see cref="StartGame"/> on.</summary>
    SlimeController PlayerSlime { get; }

    /// <summary>Hidden and out of play until its fight.</summary>
    SlimeController BossSlime { get; }

    void StartGame();
    void StartPlay(Timer sessionTimer);

    /// <summary>No more bots are refilled, but the slimes go on moving.</summary>
    void StopPlay();

    void HideAllEnemies();

    /// <summary>No more bots are refilled, and every slime stops.</summary>
    void StopGame();

    void ContinueGame();

    /// <summary>A new slime where the dead one lies, as big as that ever was.</summary>
    void RespawnPlayer();

    int GetBossSkinIdForLevel(int level);
    void UpdatePlayerSlime(SlimeController playerSlime);
}

public sealed class SlimesGeneralControllerImpl(
    SlimeControllerFactory playerFactory,
    SlimeBotControllerFactory botFactory,
    SlimeBossControllerFactory bossFactory,
    ActiveSlimesCollection slimes,
    LevelConfig level,
    SlimeUpgradesController upgrades,
    GameProperties properties,
    BoostersController boosters,
    SkinShopItemsController skins,
    OutOfViewController view,
    CameraFollower camera,
    RoundDuration roundDuration,
    DifficultyController difficulty,
    BossSkinInformation bossSkins
) : SlimesGeneralController
{
    private static readonly Vector3 BossParking = new(0, 0, -1000);

    private readonly BotSpawner _botSpawner = new(level, slimes, view, botFactory, roundDuration, difficulty);
    /// <summary>
    /// Lets Dispose call off a first wave that is still waiting for its two frames.
    /// </summary>
    private CancellationTokenSource? _firstWave;
    private Timer? _sessionTimer;
    private bool _playing;
    private bool _roundHasBegun;

    public event Action? PlayerSlimeDead;

    public SlimeController PlayerSlime { get; private set; } = null!;
    public SlimeController BossSlime { get; private set; } = null!;

    private int PlayerInitialLevel =>
        level.PlayerSlimeInitialLevel + upgrades.LevelUpgrade.CurrentMultiplier.Rounded + boosters.LevelBooster;

    /// <summary>
    /// Grows by a fixed step with the level number: a start of 20 and a step of 5 give 35 at
    /// LevelNum 3.
    /// </summary>
    private int BossLevel => level.BossInitialLevel + level.BossLevelStep * properties.LevelNum;

    public void Initialize()
    {
        upgrades.LevelUpgrade.UpdateValues += FollowInitialLevel;
        boosters.OnLevelBoosterApplied += FollowInitialLevel;
        upgrades.Bought += CelebrateUpgrade;
        difficulty.ConfigChanged += _botSpawner.UpdateBotsDifficulty;
    }

    public void Dispose()
    {
        // Refilling is shut off and the first wave cancelled before any slime goes, so that
        // clearing up does not bring in new bots.
        _playing = false;
        _firstWave?.Cancel();
        upgrades.LevelUpgrade.UpdateValues -= FollowInitialLevel;
        boosters.OnLevelBoosterApplied -= FollowInitialLevel;
        upgrades.Bought -= CelebrateUpgrade;
        difficulty.ConfigChanged -= _botSpawner.UpdateBotsDifficulty;
        slimes.ActiveCountChanged -= Refill;

        slimes.TotalForEach(Discard);
        slimes.TotalClear();
        Discard(BossSlime);
        Discard(PlayerSlime);
        // Between Initialize and StartGame there is no player, and the upgrade handlers tell that
        // by this null and do nothing.
        PlayerSlime = BossSlime = null!;
    }

    public void StartGame()
    {
        _playing = _roundHasBegun = false;
        CreatePlayer(PlayerInitialLevel);
        slimes.Add(PlayerSlime);
        camera.ForceUpdatePosition();

        // The player is already in the collection and the camera moved to it, which the first wave
        // relies on when it places its bots.
        _firstWave = new CancellationTokenSource();
        CreateFirstWave(_firstWave.Token).Forget();
        CreateBoss();
        KeepRefilling();
        // The timer is null in the first round and the last round's afterwards; StartPlay
        // initialises the spawner again with the current one.
        _botSpawner.Initialize(_sessionTimer);
    }

    public void StartPlay(Timer sessionTimer)
    {
        _roundHasBegun = true;
        _botSpawner.Initialize(_sessionTimer = sessionTimer);
        SetPlaying(true);
    }

    /// <summary>
    /// Writes the field directly, because SetPlaying would also tell the slimes to stop.
    /// </summary>
    public void StopPlay() => _playing = false;

    public void StopGame()
    {
        slimes.ActiveCountChanged -= Refill;
        SetPlaying(false);
    }

    public void ContinueGame()
    {
        KeepRefilling();
        SetPlaying(true);
    }

    public void HideAllEnemies() =>
        slimes.ForEach(static slime =>
        {
            if (!slime.IsPlayer)
                slime.Hide();
        });

    public void RespawnPlayer()
    {
        var dead = PlayerSlime;
        // Has no effect if TakeOutOfPlay has already unsubscribed, since removing a handler that
        // is not there does nothing.
        dead.GoingToDie -= TakeOutOfPlay;
        // The highest score is used because the current one falls on death: a slime that reached
        // 40 and shrank to 25 comes back with 40. CreatePlayer also replaces PlayerSlime, hence
        // the local kept above.
        CreatePlayer(dead.HighestScore);
        PlayerSlime.RequireModule<ImmortalCooldownModule>().Enable();
        PlayerSlime.TeleportTo(dead.Transform.Position);
        KeepRefilling();
        slimes.Add(PlayerSlime);
    }

    public int GetBossSkinIdForLevel(int level) => bossSkins.BossSkinForLevel(level);

    public void UpdatePlayerSlime(SlimeController playerSlime) => PlayerSlime = playerSlime;

    private void CreatePlayer(int score)
    {
        PlayerSlime = playerFactory.Create();
        PlayerSlime.GoingToDie += TakeOutOfPlay;
        PlayerSlime.Initialize();
        PlayerSlime.SetMoving(false);
        PlayerSlime.RequireModule<SlimeScore>().SetScore(score);
        // Zero is a valid skin id; a negative one leaves the slime with the skin it was made with.
        if (skins.PlayerSkinId >= 0)
            PlayerSlime.SetSlimeSkin(skins.PlayerSkinId);
    }

    /// <summary>
    /// The boss is not added to the active slimes here, so it takes no bot's place in Refill and
    /// SetPlaying does not set it moving.
    /// </summary>
    private void CreateBoss()
    {
        BossSlime = bossFactory.Create();
        BossSlime.GoingToDie += TakeOutOfPlay;
        BossSlime.TeleportTo(BossParking);
        BossSlime.Initialize();
        BossSlime.Transform.Active = false;
        BossSlime.RequireModule<SlimeScore>().SetScore(BossLevel);
    }

    // By then the camera has settled on the new player, and the ring has been measured from there.
    private async Task CreateFirstWave(CancellationToken cancellation)
    {
        await Wait.EndOfFrame(cancellation);
        await Wait.EndOfFrame(cancellation);
        CreateBots(_botSpawner.MaxSlimesCount, ahead: false);
    }

    private void CreateBots(int count, bool ahead)
    {
        // The list is only borrowed until the method ends, so nothing may hold on to it.
        using var loan = TemporaryList.Borrow(out List<SlimeController> bots);
        _botSpawner.CreateBots(count, _playing, bots, ahead);
        foreach (var bot in bots)
            bot.GoingToDie += TakeOutOfPlay;
    }

    private void KeepRefilling()
    {
        // Removing first keeps a single subscription however often this is called; with two, each
        // change in the count would run Refill twice.
        slimes.ActiveCountChanged -= Refill;
        slimes.ActiveCountChanged += Refill;
    }

    private void Refill()
    {
        // The 1 is the player's place, as MaxSlimesCount counts bots alone. With a maximum of 10
        // and 8 active slimes, 3 are missing; zero or less adds nothing.
        if (_playing && _botSpawner.MaxSlimesCount + 1 - slimes.ActiveSlimes.Count is > 0 and var missing)
            CreateBots(missing, ahead: true);
    }

    private void SetPlaying(bool playing)
    {
        // The slimes are told only when the flag changes, so a repeated call does not make moving
        // bots pick a new random direction.
        if (_playing == playing)
            return;

        _playing = playing;
        slimes.ForEach(slime => slime.SetMoving(playing));
    }

    private void TakeOutOfPlay(SlimeController slime)
    {
        // Unsubscribing first means that one slime is handled once, even if it announces its death
        // again.
        slime.GoingToDie -= TakeOutOfPlay;
        slimes.Remove(slime);
        // Listeners run when the slime has left the active ones but is not yet listed as dead.
        if (slime.IsPlayer)
            PlayerSlimeDead?.Invoke();
        slimes.AddAsDead(slime);
    }

    private void Discard(SlimeController? slime)
    {
        slime?.GoingToDie -= TakeOutOfPlay;
        slime?.Dispose();
    }

    // A start level that was given up again must not count as a score reached.
    private void FollowInitialLevel()
    {
        if (!_roundHasBegun)
            PlayerSlime?.RequireModule<SlimeScore>().StartOver(PlayerInitialLevel);
    }

    private void CelebrateUpgrade() => PlayerSlime?.RequireModule<SlimeAnimation>().PlayUpgradeFx();
}
