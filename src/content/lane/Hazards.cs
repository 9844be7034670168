using Quorrel.Games.Zintar.Runtime.BossFight.Runner;

namespace Dremmick.Content;

/// <summary>Builds saws, hammers and shredders. Each hurts a little less widely than it looks.</summary>
public static class Hazards
{
    // A slime is hit on entering and every tenth of a second after, so two or three times on its way through.
    private const float SawShare = 0.08f;
    private const float HammerShare = 0.1f;
    private const float ShredderShare = 0.06f;

    private const float Mercy = 0.25f;
    private const RunnerObstacleColliderAction Damage = RunnerObstacleColliderAction.Damage;

    private static readonly Curve Blow = Curve.Linear((0, 0), (0.4f, 0.12f), (0.7f, 0.42f), (1, 1));

    public static void AddTo(Node chunk, Hazard hazard)
    {
        var root = chunk.Place(hazard.GetType().Name, x: hazard.Middle, z: hazard.Z);
        root.Add<Component>(
            hazard switch
            {
                Saw saw => Build(root, saw),
                Hammer hammer => Build(root, hammer),
                _ => BuildShredder(root, hazard.Width),
            }
        );
    }

    private static ObstacleSawMovingReferenceHolderComponent Build(Node root, Saw saw)
    {
        var (carriage, reach) = (root.Place("Carriage"), saw.Width / 2 - HazardArt.SawRadius);
        HazardArt.AddSawRail(root, saw.Width);
        return new()
        {
            Collider = carriage.AddTrigger(Damage, SawShare, 2 * (HazardArt.SawRadius - Mercy), depth: 0.4f),
            SawMovingTransform = carriage,
            SawTransform = HazardArt.AddSawBlade(carriage),
            RotationSpeed = -8,
            SawMoveFloatRange = new(-reach, reach),
            Duration = saw.Seconds,
            Interval = 0.15f,
            StartFromLeft = saw.StartsLeft,
        };
    }

    // A hammer always falls to its own right, so the one on the right of the lane is turned round.
    private static ObstacleHammerReferenceHolderComponent Build(Node root, Hammer hammer)
    {
        root.LocalPosition = new((int)hammer.Side * (Hammer.Gap + HazardArt.HammerLength), 0, hammer.Z);
        root.LocalRotation = Quaternion.Euler(0, hammer.Side == Side.Left ? 0 : 180, 0);
        var arm = HazardArt.AddHammer(root);
        return new()
        {
            Collider = arm.AddTrigger(Damage, HammerShare, width: 1.2f, depth: 1.2f, HazardArt.HammerLength - Mercy),
            RotatingTransform = arm,
            HitCurve = Blow,
            HitDuration = 0.2f,
            StartDelay = hammer.Delay,
        };
    }

    private static ObstacleShredderReferenceHolderComponent BuildShredder(Node root, float width) =>
        new()
        {
            Collider = root.AddTrigger(Damage, ShredderShare, width - 2 * Mercy, depth: 1.8f),
            Blades = HazardArt.AddShredder(root, width),
            RotationSpeed = 7,
        };
}
