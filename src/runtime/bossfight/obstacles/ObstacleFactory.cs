namespace Quorrel.Games.Zintar.Runtime.BossFight.Runner;

/// <summary>Brings an obstacle of the scene to life.</summary>
public interface ObstacleFactory
{
    /// <returns>None for a holder of a kind that it does not know.</returns>
    Obstacle? Create(ObstacleReferenceHolder holder);
}

/// <summary>Knows one kind.</summary>
public interface CertainObstacleFactory : ObstacleFactory;

/// <summary>Knows every kind that has a factory of its own.</summary>
public interface ObstacleGeneralFactory : ObstacleFactory;

public sealed class ObstacleGeneralFactoryImpl(IReadOnlyList<CertainObstacleFactory> kinds) : ObstacleGeneralFactory
{
    public Obstacle? Create(ObstacleReferenceHolder holder) =>
        kinds.Select(kind => kind.Create(holder)).FirstOrDefault(obstacle => obstacle is not null);
}

public abstract class CertainObstacleFactoryBase<THolder>(Func<THolder, Obstacle> make) : CertainObstacleFactory
{
    public Obstacle? Create(ObstacleReferenceHolder holder) => holder is THolder own ? make(own) : null;
}

public sealed class ObstacleShredderFactoryImpl(ObstacleShredder.Factory factory)
    : CertainObstacleFactoryBase<ObstacleShredderReferenceHolderComponent>(factory.Invoke);

public sealed class ObstacleMultiplierFactoryImpl(ObstacleMultiplier.Factory factory)
    : CertainObstacleFactoryBase<MultiplierReferenceHolderComponent>(factory.Invoke);

public sealed class ObstacleMovingSawFactoryImpl(ObstacleMovingSaw.Factory factory)
    : CertainObstacleFactoryBase<ObstacleSawMovingReferenceHolderComponent>(factory.Invoke);

public sealed class ObstacleHammerFactoryImpl(ObstacleHammer.Factory factory)
    : CertainObstacleFactoryBase<ObstacleHammerReferenceHolderComponent>(factory.Invoke);
