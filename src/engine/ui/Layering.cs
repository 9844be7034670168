using System.Runtime.InteropServices;

namespace Dremmick.Engine;

/// <summary>A node that can be seen, with what it inherits from the canvases, groups and masks above it.</summary>
internal readonly record struct Layer(UiNode Node, int Order, int Sequence, float Alpha, Rect Clip) : IComparable<Layer>
{
    public int CompareTo(Layer other) => (Order, Sequence).CompareTo((other.Order, other.Sequence));
}

/// <summary>Lists what the canvases show from back to front: the one order that both the eye and the pointer go by.</summary>
internal sealed class Layering
{
    private readonly List<Layer> _layers = [];

    public ReadOnlySpan<Layer> Survey(List<Canvas> canvases)
    {
        _layers.Clear();
        foreach (var canvas in canvases)
        {
            if (canvas.IsOutermost)
                Visit(new Layer(canvas.Node, canvas.SortingOrder, 0, 1, Display.Area));
        }

        var layers = CollectionsMarshal.AsSpan(_layers);
        layers.Sort();
        return layers;
    }

    private void Visit(Layer layer)
    {
        var node = layer.Node;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Canvas { Enabled: false } or CanvasGroup { Enabled: true, IsInvisible: true }:
                    return;
                case Canvas { OverridesSorting: true } canvas:
                    layer = layer with { Order = canvas.SortingOrder, Clip = Display.Area };
                    break;
                case CanvasGroup { Enabled: true } group:
                    layer = layer with { Alpha = layer.Alpha * group.Alpha };
                    break;
                case Mask { Enabled: true }:
                    layer = layer with { Clip = layer.Clip.Intersect(node.ScreenRect) };
                    break;
            }
        }

        _layers.Add(layer with { Sequence = _layers.Count });
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is UiNode { Active: true } child)
                Visit(layer with { Node = child });
        }
    }
}
