/*
 * Gathers the touching pairs of a step through Note, then Announce compares them with the previous
 * step's page by key. Announce tells of triggers left first, then of new contacts, and last swaps
 * the two pages, so a step's notes must all be in before it runs. Solid pairs are told only when
 * they begin to touch.
 */
namespace Dremmick.Engine;

/// <summary>Compares the contacts of one step with those of the last, and tells the listeners what changed.</summary>
internal sealed class ContactBook
{
    private Page _current = new();
    private Page _previous = new();

    /// <param name="normal">For two solid colliders, the direction from the second to the first.</param>
    public void Note(Collider one, Collider other, Vector3 normal = default)
    {
        var contact = new Contact(one, other, normal, KeyOf(one, other));
        // A pair noted twice in a step, in either order, counts once and keeps its first normal.
        if (_current.Keys.Add(contact.Key))
            _current.Contacts.Add(contact);
    }

    public void Announce(LayerMatrix layers)
    {
        foreach (var contact in _previous.Contacts)
        {
            // Begin strikes out the key of a pair it refuses but leaves the contact listed, so
            // checking the previous keys means that only an overlap that was let in is reported as
            // left.
            if (contact.IsOverlap && _previous.Keys.Contains(contact.Key) && !_current.Keys.Contains(contact.Key))
                TellBoth(contact, static call => (call.Listener as TriggerListener)?.TriggerLeft(call.Other));
        }

        foreach (var contact in _current.Contacts)
        {
            if (!_previous.Keys.Contains(contact.Key))
                Begin(contact, layers);
        }

        (_previous, _current) = (_current, _previous);
        _current.Keys.Clear();
        _current.Contacts.Clear();
    }

    /// <summary>
    /// The smaller serial fills the high half, so order does not matter: 3 and 7, or 7 and 3, both
    /// give 3 * 2^32 + 7.
    /// </summary>
    private static long KeyOf(Collider one, Collider other) =>
        (long)Math.Min(one.Serial, other.Serial) << 32 | (uint)Math.Max(one.Serial, other.Serial);

    // An earlier listener of this step may have taken either side out of play: a food is eaten only once.
    private void Begin(Contact contact, LayerMatrix layers)
    {
        var (one, other, _, key) = contact;
        // The key differs if a listener switched a collider off and on again, since that renews
        // its serial. Without its key, a refused pair counts as new if it is noted next step.
        if (!one.IsRunning || !other.IsRunning || KeyOf(one, other) != key || !layers.Meet(one, other))
            _current.Keys.Remove(key);
        else if (contact.IsOverlap)
            TellBoth(contact, static call => (call.Listener as TriggerListener)?.TriggerEntered(call.Other));
        else
            TellBoth(contact, static call => (call.Listener as CollisionListener)?.Collided(call.Collision));
    }

    private static void TellBoth(Contact contact, Action<Call> tell)
    {
        TellSide(contact.One, contact.Other, contact.Normal, tell);
        // Flipped, so that each side gets the normal that points towards itself.
        TellSide(contact.Other, contact.One, -contact.Normal, tell);
    }

    private static void TellSide(Collider own, Collider other, Vector3 normal, Action<Call> tell)
    {
        TellNode(own.Node, other, normal, tell);
        // A body on the collider's own node has already been reached by the line above, and must
        // not hear twice.
        if (own.Body is { } body && body.Node != own.Node)
            TellNode(body.Node, other, normal, tell);
    }

    private static void TellNode(Node node, Collider other, Vector3 normal, Action<Call> tell)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            // Checked just before each call, so a component that an earlier listener stopped is
            // passed over.
            if (node.Components[i] is { IsRunning: true } component)
                Guard.Run(new Call(component, other, normal), tell);
        }
    }

    private readonly record struct Contact(Collider One, Collider Other, Vector3 Normal, long Key)
    {
        public bool IsOverlap => One.IsTrigger || Other.IsTrigger;
    }

    private readonly record struct Call(Component Listener, Collider Other, Vector3 Normal)
    {
        public Collision Collision => new(Other.Body?.Node ?? Other.Node, Normal);
    }

    private sealed class Page
    {
        private const int Room = 256;

        public List<Contact> Contacts { get; } = new(Room);
        public HashSet<long> Keys { get; } = new(Room);
    }
}
