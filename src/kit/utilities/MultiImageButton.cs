namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

/// <summary>The graphics that the <see cref="MultiImageButton"/> on the same node tints.</summary>
public class MultiImageTargetGraphics(params IReadOnlyList<Graphic> graphics) : Component
{
    public IReadOnlyList<Graphic> GetTargetGraphics => graphics;
}

/// <summary>A button that tints several graphics by its state, in place of its one target.</summary>
public class MultiImageButton : Button
{
    private MultiImageTargetGraphics? _targets;

    protected override void ShowState(ControlState state, bool instant)
    {
        if (_targets is not { IsGone: false })
            _targets = Node.Get<MultiImageTargetGraphics>();

        foreach (var graphic in _targets?.GetTargetGraphics ?? [])
            graphic.FadeTint(Colors[state], instant ? 0 : Colors.FadeDuration);
    }
}
