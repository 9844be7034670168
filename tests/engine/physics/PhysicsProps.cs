/*
 * Builds the simple scenes of the physics tests and records what is touched in them. The builders
 * make nodes in the current world, so a test must create its world first. The listener adds a line
 * per contact in the order of the calls, and tests compare the whole list.
 */
namespace Dremmick.Tests;

/// <summary>Balls, walls and crumbs to bump together.</summary>
internal static class PhysicsProps
{
    /// <summary>A body resting on the ground, as a slime does.</summary>
    public static Body Ball(string name, float x = 0, float z = 0, float scale = 1, Vector3 velocity = default)
    {
        // With the centre half a unit up and a radius of 0.5, the lowest point stays on the ground
        // at any scale.
        var node = new Node(name) { Position = new Vector3(x, 0, z), LocalScale = new Vector3(scale) };
        node.Add(new SphereCollider { Centre = Vector3.Up / 2 });
        return node.Add(new Body { Velocity = velocity });
    }

    public static BoxCollider Box(string name, Vector3 at, Vector3 size, bool trigger = false) =>
        new Node(name) { Position = at, LocalScale = size }.Add(new BoxCollider { IsTrigger = trigger });

    /// <summary>
    /// Lies on the ground, as its height equals its radius, and blocks nothing, being a trigger.
    /// </summary>
    public static SphereCollider Crumb(string name, float x = 0, float z = 0) =>
        new Node(name) { Position = new Vector3(x, 0.1f, z) }.Add(
            new SphereCollider { Radius = 0.1f, IsTrigger = true }
        );

    public static void Fence(float side)
    {
        foreach (var edge in (float[])[-side / 2, side / 2])
        {
            // Centred on the edge, so the inner face lies 0.1 further in: at 9.9 for a side of 20.
            Box("Wall", Vector3.Right * edge, new Vector3(0.2f, 4, side));
            Box("Wall", Vector3.Forward * edge, new Vector3(side, 4, 0.2f));
        }
    }
}

/// <summary>Writes down the contacts that its node hears of.</summary>
internal sealed class ContactEar : Component, TriggerListener, CollisionListener
{
    public List<string> Heard { get; } = [];
    public Vector3 Normal { get; private set; }
    public Action<Collider>? OnEntry { get; init; }

    public void TriggerEntered(Collider other)
    {
        // Noted before OnEntry runs, so that whatever the callback sets off comes later in the
        // list.
        Heard.Add($"enter {other.Node.Name}");
        OnEntry?.Invoke(other);
    }

    public void TriggerLeft(Collider other) => Heard.Add($"leave {other.Node.Name}");

    public void Collided(Collision collision)
    {
        Heard.Add($"hit {collision.Other.Name}");
        Normal = collision.Normal;
    }
}
