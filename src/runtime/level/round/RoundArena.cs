/*
 * Drives the services behind slimes, food, camera, borders, boss fight and boosters in the order
 * they depend on one another. Populate fills the arena the first time; after that, Clear and
 * Repopulate work as a pair. LaunchBoosters and RestoreBoosters open and close the boosters, and
 * the remaining methods handle the player's loss, revival, time over and extra time.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.Runtime.BossFight;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Slime.Modules;

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Everything that stands in the arena: sets it up, looks after the player, and clears it away.</summary>
public sealed class RoundArena(
    SlimesGeneralController slimes,
    FoodSpawner food,
    CameraFollower camera,
    BordersController borders,
    OutOfViewController outOfView,
    BossFightController bossFight,
    BoostersController boosters,
    InLevelBoosterSpawner pickupSpawner,
    InLevelBoostersController pickups,
    GameProperties properties
)
{
    /// <summary>Lays this level's ground, and undoes what a boss fight did to the walls and the light.</summary>
    public void SetUpSceneEnvironment(Action? onGroundLaid = null)
    {
        // The colour is chosen by LevelNum, so a change of level shows only after this runs again.
        borders.SetColor(properties.LevelNum, onGroundLaid);
        borders.SetVisible(true);
        borders.SetVisibleGround(true);
        borders.SetLightMode(LightMode.Default);
        World.Current.Stage.FogEnabled = false;
        World.Current.Stage.AmbientIntensity = 1;
    }

    public void Populate()
    {
        slimes.StartGame();
        // The slimes must have started, because the camera needs the player's transform.
        camera.SetFollowerTargetInstant(slimes.PlayerSlime.Transform);
        food.StartGame();
        outOfView.StartGame();
    }

    public void Clear()
    {
        slimes.Dispose();
        food.Dispose();
        camera.Dispose();
        bossFight.Dispose();
    }

    /// <summary>Brings back the services that <see cref="Clear"/> disposed of.</summary>
    public void Repopulate()
    {
        camera.Reset();
        slimes.Initialize();
        slimes.StartGame();
        outOfView.StartGame();
        food.StartGame();
        bossFight.Initialize();
        camera.Initialize();
        camera.SetFollowerTargetInstant(slimes.PlayerSlime.Transform);
    }

    public void LaunchBoosters()
    {
        // The player slime must already stand: pickups subscribes to its collider in GameLaunched,
        // and watches nothing if there is none.
        boosters.GameLaunched();
        pickupSpawner.GameLaunched();
        pickups.GameLaunched();
    }

    public void RestoreBoosters()
    {
        boosters.Restore();
        StopPickups();
    }

    public void ShieldPlayerForTimeOver()
    {
        // From here a shield that runs out cannot take away the immortality set on the next line.
        pickups.OnTimeOver();
        SetPlayerImmortal(true);
    }

    public void ReleasePlayerForExtraTime()
    {
        // Must come before OnExtraTimeAdd, which grants a new 10-second shield; the other way
        // round, this would strip its immortality at once.
        SetPlayerImmortal(false);
        pickups.OnExtraTimeAdd();
    }

    public void LosePlayer() => camera.StopFollowing();

    /// <summary>No more pickups come in this round.</summary>
    public void RevivePlayer()
    {
        slimes.RespawnPlayer();
        // Stopping resets speed and protection, so it has to precede OnPlayerRevive, which grants
        // both anew.
        StopPickups();
        boosters.OnPlayerRevive();
        pickups.OnPlayerRevive();
        // Takes up the following that LosePlayer stopped.
        camera.SetFollowerTarget(slimes.PlayerSlime.Transform);
    }

    private void StopPickups()
    {
        pickupSpawner.GameStopped();
        pickups.GameStopped();
    }

    private void SetPlayerImmortal(bool immortal) =>
        slimes.PlayerSlime.RequireModule<ImmortalCooldownModule>().SetImmortalManually(immortal);
}
