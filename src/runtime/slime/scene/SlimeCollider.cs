/*
 * Turns the contact callbacks of a scene component into events, so that classes which are not
 * components can subscribe to them. The two spheres are handed in at construction and only
 * exposed, and an event does not tell which of them was touched.
 */
namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>Passes on the contacts of its node, and on a slime's root those of the whole body.</summary>
public interface SlimeCollider
{
    event Action<Collider>? TriggerEnter;
    event Action<Collider>? TriggerExit;
    event Action<Collision>? CollisionEnter;

    SphereCollider SlimeCollider { get; }
    SphereCollider SlimeTrigger { get; }
}

public sealed class SlimeColliderComponent : Component, SlimeCollider, TriggerListener, CollisionListener
{
    public event Action<Collider>? TriggerEnter;
    public event Action<Collider>? TriggerExit;
    public event Action<Collision>? CollisionEnter;

    public required SphereCollider SlimeCollider { get; init; }
    public required SphereCollider SlimeTrigger { get; init; }

    /// <summary>
    /// Implemented explicitly, so the callbacks can be reached only through the listener
    /// interfaces.
    /// </summary>
    void TriggerListener.TriggerEntered(Collider other) => TriggerEnter?.Invoke(other);

    void TriggerListener.TriggerLeft(Collider other) => TriggerExit?.Invoke(other);

    void CollisionListener.Collided(Collision collision) => CollisionEnter?.Invoke(collision);
}
