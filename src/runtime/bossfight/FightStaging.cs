using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Slime.Modules;

namespace Quorrel.Games.Zintar.Runtime.BossFight;

/// <summary>Puts the two slimes into a scene of the fight, and keeps that scene's cameras on them.</summary>
public sealed class FightStaging(CameraFollower gameCamera, SlimeScaleCalculator scales) : AfterFrame, IDisposable
{
    private const float OpeningShotSeconds = 0.1f;
    private const float FollowRate = 15;
    private const float RootLead = 2;
    private const float PlayerSetback = 1;
    private const float BossSetback = 3;

    private readonly Dictionary<Node, Node> _followerToTargetMap = new(2);
    private Tween _openingShot;

    /// <summary>Takes the view from the arena's camera to the opening shot, and from there to the player.</summary>
    public void Open(FightSceneReferenceHolder scene)
    {
        scene.MainTransform.Active = false;
        scene.InitialCameraObject.Active = scene.BossCameraObject.Active = false;
        scene.MainTransform.Active = true;
        gameCamera.SetActiveGameVirtualCamera(false);
        scene.InitialCameraObject.Active = true;

        _openingShot = Tweens.After(
            OpeningShotSeconds,
            () =>
            {
                scene.InitialCameraObject.Active = false;

                // A duel can be lost before the opening shot has ended.
                scene.PlayerCameraObject.Active = !scene.BossCameraObject.Active;
            }
        );
    }

    /// <param name="shifted">
    /// Moves the start point forward by the slime's size first, so that all of a big slime stands beyond it.
    /// </param>
    public void Place(SlimeController slime, Node startPoint, Node followRoot, bool shifted = false)
    {
        slime.Transform.Active = true;
        if (shifted)
            startPoint.Position += Vector3.Forward * slime.Transform.LocalScale.Z;
        slime.TeleportTo(startPoint);
        slime.RequireModule<ISlimeMover>().ResetAccumulatedData();
        followRoot.Position = slime.Transform.Position with { Y = 0 };
        _followerToTargetMap[followRoot] = slime.Transform;
    }

    /// <summary>The bigger the boss is beside the player, the farther back its camera stands.</summary>
    public void SetCameraOffsets(FightSceneReferenceHolder scene, SlimeController player, SlimeController boss)
    {
        var bossSetback = BossSetback * scales.FightSize(boss) / scales.FightSize(player);
        scene.CameraRootPlayerTransform.LocalPosition = Vector3.Forward * (RootLead - PlayerSetback);
        scene.CameraRootBossTransform.LocalPosition = Vector3.Forward * (RootLead - bossSetback);
    }

    public void LateTick()
    {
        var share = (Time.Delta * FollowRate).Clamped01;
        foreach (var (root, target) in _followerToTargetMap)
            root.Position = Vector2.Lerp(root.Position.Ground, target.Position.Ground, share).OnGround;
    }

    /// <summary>Lets go of the scene, and is then ready for the next.</summary>
    public void Dispose()
    {
        _openingShot.Kill();
        _followerToTargetMap.Clear();
    }
}
