namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

/// <summary>Anchors its rectangle to the safe area: always at the sides, and at the top and bottom if asked.</summary>
public class ScreenSafeArea : Component
{
    public bool SafeTop { get; init; } = true;
    public bool SafeBottom { get; init; } = true;

    protected override void OnCreate()
    {
        if (Node is not UiNode panel)
            return;

        var (min, max) = (Display.SafeArea.Min / Display.Size, Display.SafeArea.Max / Display.Size);
        panel.AnchorMin = SafeBottom ? min : min with { Y = panel.AnchorMin.Y };
        panel.AnchorMax = SafeTop ? max : max with { Y = panel.AnchorMax.Y };
    }
}

/// <summary>Anchors its rectangle to the safe area on all four sides.</summary>
public sealed class SafeAreaFitter : ScreenSafeArea;
