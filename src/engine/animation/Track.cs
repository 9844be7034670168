/*
 * Pairs a curve with the properties it drives, without touching a node. The factory methods pick
 * properties from static tables that all tracks share, and On makes a copy aimed at a descendant.
 * Slots then joins each property with the path, and a node or component that is missing shows up
 * only when a slot is bound.
 */
namespace Dremmick.Engine;

/// <summary>A curve that drives a property of the animator's node, or of the descendant given to <see cref="On"/>.</summary>
/// <remarks>Scales multiply the node's resting scale; shifts and turns add to its resting place and angles.</remarks>
public sealed class Track
{
    /// <summary>
    /// A factor of 1.5 on a resting scale of 2 gives 3, and 1 leaves the node at rest.
    /// </summary>
    private static readonly Property[] Scales = PerAxis(
        Property.Factor,
        node => node.LocalScale,
        (node, scale) => node.LocalScale = scale
    );

    private static readonly Property[] Shifts = PerAxis(
        Property.Offset,
        node => node.LocalPosition,
        (node, position) => node.LocalPosition = position
    );

    private static readonly Property[] Turns = PerAxis(
        Property.Offset,
        node => node.LocalRotation.Angles,
        (node, angles) => node.LocalRotation = Quaternion.Euler(angles.X, angles.Y, angles.Z)
    );

    /// <summary>
    /// Indexed by shape from 0. The curve's value is written as it is, not added to the resting
    /// weight.
    /// </summary>
    private static readonly Property[] BlendWeights =
    [
        .. Enumerable
            .Range(0, MeshView.BlendShapes)
            .Select(shape =>
                Property.Of<MeshView>(view => view.GetBlendWeight(shape), (view, to) => view.SetBlendWeight(shape, to))
            ),
    ];

    private static readonly Property GroupAlphas = Property.Of<CanvasGroup>(
        group => group.Alpha,
        (group, alpha) => group.Alpha = alpha
    );

    private static readonly Property GraphicAlphas = Property.Of<Graphic>(
        graphic => graphic.Alpha,
        (graphic, alpha) => graphic.Alpha = alpha
    );

    private readonly Property[] _properties;
    /// <summary>
    /// Null means the animator's own node. On replaces the path rather than extending it, so
    /// On("Panel").On("Title") looks for "Title" alone.
    /// </summary>
    private readonly string? _path;

    private Track(Curve curve, Property[] properties, string? path = null) =>
        (Curve, _properties, _path) = (curve, properties, path);

    internal Curve Curve { get; }
    internal IEnumerable<Slot> Slots => _properties.Select(property => new Slot(_path, property));

    public static Track Scale(Curve curve) => new(curve, Scales);

    public static Track Scale(Axis axis, Curve curve) => new(curve, [Scales[(int)axis]]);

    public static Track Shift(Axis axis, Curve curve) => new(curve, [Shifts[(int)axis]]);

    public static Track Turn(Axis axis, Curve degrees) => new(degrees, [Turns[(int)axis]]);

    public static Track BlendWeight(int shape, Curve curve) => new(curve, [BlendWeights[shape]]);

    public static Track GroupAlpha(Curve curve) => new(curve, [GroupAlphas]);

    /// <summary>The alpha of the node's own image or label.</summary>
    public static Track GraphicAlpha(Curve curve) => new(curve, [GraphicAlphas]);

    /// <param name="path">A child's name, or a path such as "Panel/Title".</param>
    public Track On(string path) => new(Curve, _properties, path);

    /// <summary>
    /// Builds one property per axis, in the order of the enum's values, so that (int)axis finds it
    /// in the table. Each write reads the vector afresh and replaces one element, which lets tracks
    /// on different axes share a node: writing 5 to Y of (1, 2, 3) gives (1, 5, 3).
    /// </summary>
    private static Property[] PerAxis(
        Func<Func<Node, float>, Action<Node, float>, Property> kind,
        Func<Node, Vector3> read,
        Action<Node, Vector3> write
    ) =>
        [
            .. Enum.GetValues<Axis>()
                .Select(axis =>
                    kind(
                        node => read(node)[(int)axis],
                        (node, value) => write(node, read(node).WithElement((int)axis, value))
                    )
                ),
        ];
}

/// <summary>
/// The values index both the property tables and the elements of a vector, so they must run from 0
/// without gaps.
/// </summary>
public enum Axis
{
    X,
    Y,
    Z,
}
