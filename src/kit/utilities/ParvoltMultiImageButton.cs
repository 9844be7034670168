using Kit = Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

namespace Quorrel.Games.Parvolt.Runtime.Utilities;

/// <inheritdoc/>
public sealed class MultiImageTargetGraphics(params IReadOnlyList<Graphic> graphics)
    : Kit.MultiImageTargetGraphics(graphics);

/// <inheritdoc/>
public sealed class MultiImageButton : Kit.MultiImageButton;
