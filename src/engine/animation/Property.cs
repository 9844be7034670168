namespace Dremmick.Engine;

/// <summary>A number that tracks can drive. Binding it to a node takes the node as it is then for its rest.</summary>
internal sealed class Property(Func<Node, Channel> bind)
{
    public static Property Factor(Func<Node, float> read, Action<Node, float> write) =>
        Relative(neutral: 1, read, (node, rest, factor) => write(node, rest * factor));

    public static Property Offset(Func<Node, float> read, Action<Node, float> write) =>
        Relative(neutral: 0, read, (node, rest, offset) => write(node, rest + offset));

    public static Property Of<T>(Func<T, float> read, Action<T, float> write)
        where T : Component =>
        new(node =>
        {
            var owner = node.Get<T>() ?? throw new InvalidOperationException($"\"{node}\" has no {typeof(T).Name}.");
            return new Channel(read(owner), value => write(owner, value));
        });

    public Channel Bind(Node node) => bind(node);

    private static Property Relative(float neutral, Func<Node, float> read, Action<Node, float, float> write) =>
        new(node =>
        {
            var rest = read(node);
            return new Channel(neutral, value => write(node, rest, value));
        });
}

/// <summary>A property of the node at a path below an animator.</summary>
internal readonly record struct Slot(string? Path, Property Property)
{
    public Channel Bind(Node root) =>
        Property.Bind(
            Path is null
                ? root
                : root.Find(Path) ?? throw new InvalidOperationException($"\"{root}\" has no \"{Path}\".")
        );
}

/// <summary>A property bound to its node, which remembers what it shows so that a new state can blend from there.</summary>
internal sealed class Channel(float rest, Action<float> write)
{
    private readonly float _rest = rest;
    private float _shown = rest;
    private float _blendFrom;

    public void BeginBlend() => _blendFrom = _shown;

    /// <param name="value">None stands for the resting value.</param>
    public void Show(float? value, float weight = 1)
    {
        var blended = weight < 1 ? float.Lerp(_blendFrom, value ?? _rest, weight) : value ?? _rest;
        if (blended != _shown)
            write(_shown = blended);
    }
}
