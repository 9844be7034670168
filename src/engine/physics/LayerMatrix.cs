namespace Dremmick.Engine;

/// <summary>Says which layers meet. Colliders on any other two pass through each other unnoticed.</summary>
public sealed class LayerMatrix
{
    private const int LayerCount = 32;

    private readonly int[] _partners = new int[LayerCount];

    /// <param name="pairs">The layers that meet, in either order. A layer meets itself only if it is paired so.</param>
    public LayerMatrix(params ReadOnlySpan<(int One, int Other)> pairs)
    {
        foreach (var (one, other) in pairs)
        {
            _partners[one] |= 1 << other;
            _partners[other] |= 1 << one;
        }
    }

    private LayerMatrix(int partnersOfAll) => Array.Fill(_partners, partnersOfAll);

    public static LayerMatrix Everything { get; } = new(partnersOfAll: ~0);

    public bool Meet(int one, int other) => (_partners[one] >> other & 1) != 0;

    internal bool Meet(Collider one, Collider other) => Meet(one.Node.Layer, other.Node.Layer);
}
