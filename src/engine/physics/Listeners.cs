namespace Dremmick.Engine;

/// <summary>A component that hears of the overlaps, with a trigger on either side, of its node or its node's body.</summary>
public interface TriggerListener
{
    void TriggerEntered(Collider other);

    /// <summary>The two have parted, or one was switched off or destroyed.</summary>
    void TriggerLeft(Collider other) { }
}

/// <summary>A component that hears when a solid collider of its node, or of its node's body, first touches another.</summary>
public interface CollisionListener
{
    void Collided(Collision collision);
}

/// <param name="Other">The node of the other collider's body, or its own if it has none.</param>
/// <param name="Normal">A level unit vector that points away from the other.</param>
public readonly record struct Collision(Node Other, Vector3 Normal);
