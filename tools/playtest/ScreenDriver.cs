namespace Dremmick.Playtest;

/// <summary>Reads and works a world's screens as a player would. What it does takes effect in the next frame.</summary>
/// <remarks>A name is a node's own, or a path such as "Shop/Close" that may skip the nodes in between.</remarks>
public sealed class ScreenDriver(World world)
{
    // The centre first; a backdrop or the joystick may only be free towards its edges.
    private static readonly Vector2[] Aims =
    [
        Anchor.Centre,
        new(0.5f, 0.25f),
        new(0.5f, 0.75f),
        new(0.5f, 0.1f),
        new(0.5f, 0.9f),
    ];

    /// <summary>The shown nodes of that name, in the order of the scene.</summary>
    public IEnumerable<UiNode> Shown(string name)
    {
        world.MakeCurrent();
        var path = name.Split('/');
        return world.Scenes.Nodes().OfType<UiNode>().Where(node => Matches(node, path) && node.IsShown);
    }

    public bool IsShown(string name) => Shown(name).Any();

    public UiNode Find(string name) =>
        Shown(name).FirstOrDefault() ?? throw new InvalidOperationException($"Nothing called \"{name}\" is shown.");

    /// <summary>The text of the first label shown on or under the node.</summary>
    public string TextOf(string name) =>
        Shown(name).SelectMany(node => node.GetInBranch<Label>()).FirstOrDefault(label => label.Node.IsShown)?.Text
        ?? throw new InvalidOperationException($"No text called \"{name}\" is shown.");

    /// <summary>Whether a tap would reach a control of that name, and it is not disabled.</summary>
    public bool CanTap(string name) =>
        Controls(name)
            .Any(node => ReachablePoint(node) is not null && node.Get<Control>() is not { Interactable: false });

    /// <summary>Taps a control through the real hit test, scrolling to it first if need be.</summary>
    public void Tap(string name)
    {
        foreach (var control in Controls(name))
        {
            world.Canvases.Arrange();
            control.Parent?.GetInParents<ScrollView>()?.Reveal(control);
            if (ReachablePoint(control) is not { } point)
                continue;

            Tap(point);
            return;
        }

        var node = Controls(name).FirstOrDefault() ?? Find(name);
        var instead = world.Canvases.TargetAt(node.ScreenRect.Centre)?.ToString() ?? "nothing";
        throw new InvalidOperationException(
            $"A tap on \"{node}\" at {node.ScreenRect.Centre} would land on {instead}."
        );
    }

    public void Tap(Vector2 point)
    {
        world.Input.Press(point);
        world.Input.Release(point);
    }

    /// <summary>Every control that is shown, covered or not, in the order of the scene.</summary>
    public List<UiNode> Controls() => [.. world.Scenes.Nodes().OfType<UiNode>().Where(TakesTaps)];

    /// <summary>Where a tap reaches the node, if anywhere.</summary>
    public Vector2? ReachablePoint(UiNode node)
    {
        world.Canvases.Arrange();
        var area = node.ScreenRect;
        return Aims.Select(aim => (Vector2?)(area.Min + area.Size * aim))
            .FirstOrDefault(point => world.Canvases.TargetAt(point!.Value) == node);
    }

    // A name may stand for a bundle, such as a shop tile, whose one control lies inside it.
    private List<UiNode> Controls(string name) =>
        [
            .. Shown(name)
                .Select(node => TakesTaps(node) ? [node] : node.Branch().OfType<UiNode>().Where(TakesTaps).ToList())
                .Where(controls => controls.Count == 1)
                .Select(controls => controls[0]),
        ];

    private static bool TakesTaps(UiNode node) => node.Get<PointerHandler>() is not null && node.IsShown;

    private static bool Matches(Node node, string[] path)
    {
        if (node.Name != path[^1])
            return false;

        var unmatched = path.Length - 1;
        for (var above = node.Parent; above is not null && unmatched > 0; above = above.Parent)
        {
            if (above.Name == path[unmatched - 1])
                unmatched--;
        }

        return unmatched == 0;
    }
}
