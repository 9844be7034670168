/*
 * Each Tick rolls the blades by the holder's RotationSpeed, before the run as well as during it,
 * and the base class does the rest; the score is taken by the runner's detector, not here.
 */
namespace Quorrel.Games.Zintar.Runtime.BossFight.Runner;

/// <summary>Toothed rollers in the floor.</summary>
public sealed class ObstacleShredder(ObstacleShredderReferenceHolderComponent holder)
    : ObstacleBase<ObstacleShredderReferenceHolderComponent>(holder)
{
    public delegate ObstacleShredder Factory(ObstacleShredderReferenceHolderComponent holder);

    public override void Tick()
    {
        for (var i = 0; i < Holder.Blades.Count; i++)
            Holder.Blades[i].Roll(Holder.RotationSpeed);
    }
}

public sealed class ObstacleShredderReferenceHolderComponent : AbstractObstacleReferenceHolderComponent
{
    public required IReadOnlyList<Node> Blades { get; init; }

    /// <summary>In degrees a frame.</summary>
    public required float RotationSpeed { get; init; }
}
