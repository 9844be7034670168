/*
 * Colliders wait in a queue until the next step, which hands each to its body or files it in a
 * grid as scenery. The step then has the bodies plan their travel, corrects those plans by pushes,
 * and only afterwards lets the bodies arrive and announces the noted contacts. Solid and trigger
 * pairs go through the same sweep, which reads travel as corrected so far, so the order of the
 * passes decides the outcome.
 */
namespace Dremmick.Engine;

/// <summary>Moves the bodies in fixed steps, keeps them out of each other and of walls, and finds their contacts.</summary>
/// <remarks>No game code runs until a step's work is done, so listeners may change whatever they like.</remarks>
public sealed class PhysicsSpace
{
    private const int Room = 256;

    private readonly SceneryGrid _scenery = new();
    private readonly ContactBook _contacts = new();
    private readonly List<Collider> _unplaced = new(Room);
    /// <summary>
    /// Shared by all searches: each one clears it, so it holds only the latest result.
    /// </summary>
    private readonly List<Collider> _nearby = new(Room);
    private int _lastSerial;

    public LayerMatrix Layers { get; set; } = LayerMatrix.Everything;

    internal List<Body> Bodies { get; } = [];

    /// <returns>The collider's new serial number.</returns>
    internal int Add(Collider collider)
    {
        PlaceAgain(collider);
        return ++_lastSerial;
    }

    /// <summary>
    /// The queue is left alone: a collider still waiting there is dropped by the next step unless
    /// it runs again by then.
    /// </summary>
    internal void Remove(Collider collider)
    {
        collider.Body?.Colliders.Remove(collider);
        _scenery.Remove(collider);
    }

    internal void PlaceAgain(Collider collider)
    {
        // The flag keeps a collider from being queued twice, however often it changes between
        // steps.
        if (!collider.AwaitsPlacing)
            _unplaced.Add(collider);
        collider.AwaitsPlacing = true;
    }

    /// <summary>Comes before the fixed ticks of a step.</summary>
    internal void Rewind()
    {
        foreach (var body in Bodies)
            body.Rewind();
    }

    internal void Step()
    {
        PlaceColliders();
        foreach (var body in Bodies)
            body.Plan();

        // Walls have the last word, so that no crowd can press a body through one.
        MeetEachOther(solid: true);
        foreach (var body in Bodies)
            MeetScenery(body);
        // Triggers between bodies wait until walls have corrected all travel, so an overlap that a
        // wall prevented is not noted.
        MeetEachOther(solid: false);

        foreach (var body in Bodies)
            body.Arrive();
        _contacts.Announce(Layers);
    }

    internal void Interpolate(float progress)
    {
        foreach (var body in Bodies)
            body.Interpolate(progress);
    }

    private void PlaceColliders()
    {
        foreach (var collider in _unplaced)
        {
            collider.AwaitsPlacing = false;
            if (collider.IsRunning)
                Place(collider);
        }

        _unplaced.Clear();
    }

    private void Place(Collider collider)
    {
        // Only a sphere outside the grid looks for a body; one already filed there stays scenery.
        if (collider is SphereCollider && collider.Cell == SceneryGrid.Nowhere)
            collider.Body = collider.Node.GetInParents<Body>();

        if (collider.Body is { } body)
        {
            body.Colliders.Add(collider);
            return;
        }

        // The grid files by footprint and centre, so measuring comes first.
        collider.Measure();
        _scenery.Place(collider);
    }

    private void MeetEachOther(bool solid)
    {
        for (var i = 0; i < Bodies.Count; i++)
        {
            // Starting at i + 1 meets each pair once and no body with itself.
            for (var j = i + 1; j < Bodies.Count; j++)
            {
                if (Bodies[i].Path.Overlaps(Bodies[j].Path))
                    Meet(Bodies[i], Bodies[j].Colliders, solid);
            }
        }
    }

    private void MeetScenery(Body body)
    {
        if (body.Colliders.Count == 0)
            return;

        var planned = body.Travel;
        FindSolidsAndSlide(body);

        // Sliding along one wall may lead into another.
        if (body.Travel != planned)
            FindSolidsAndSlide(body);
        Meet(body, _nearby, solid: false);
    }

    private void FindSolidsAndSlide(Body body)
    {
        _scenery.Find(body.Path, _nearby);
        Meet(body, _nearby, solid: true);
    }

    private void Meet(Body body, List<Collider> others, bool solid)
    {
        foreach (var other in others)
        {
            foreach (var own in body.Colliders)
            {
                // The solid pass skips pairs with a trigger on either side, and the other pass
                // skips the rest.
                if (solid == (own.IsTrigger || other.IsTrigger) || !Layers.Meet(own, other))
                    continue;

                // The other counts as standing still: travels of 3 and 1 along one line leave 2 to
                // sweep. Read afresh for each pair, as a push may have changed it.
                var travel = body.Travel - (other.Body?.Travel ?? Vector3.Zero);
                if (!other.Hull.IsHitBy(own.Hull, travel, out var at))
                    continue;

                if (!solid)
                    _contacts.Note(own, other);
                else if (other.Hull.BarrierFor(at, own.Hull.Radius) is { } barrier)
                    Collide(own, other, barrier.Normal, -Plane.DotCoordinate(barrier, own.Hull.Centre + travel));
            }
        }
    }

    // All bodies weigh the same and none bounces: the game does its own bouncing.
    private void Collide(Collider own, Collider other, Vector3 normal, float depth)
    {
        var first = own.Body is { Kinematic: false } ? own.Body : null;
        var second = other.Body is { Kinematic: false } ? other.Body : null;
        if (first is null && second is null)
            return;

        // Noted before the depth is tested, so a touch without overlap still counts as a contact.
        _contacts.Note(own, other, normal);
        if (depth <= 0)
            return;

        // With depth 0.2 and closing speed 4, two movable bodies get 0.1 and 2 each; a lone one
        // gets it all.
        var share = first is null || second is null ? 1 : 0.5f;
        var approach = (second?.Velocity ?? Vector3.Zero) - (first?.Velocity ?? Vector3.Zero);
        // The normal points towards the first, so a positive value means approach; bodies already
        // parting are only moved apart.
        var closing = Math.Max(Vector3.Dot(approach, normal), 0);
        first?.Push(normal, depth * share, closing * share);
        second?.Push(-normal, depth * share, closing * share);
    }
}
