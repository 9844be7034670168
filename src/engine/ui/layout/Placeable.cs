namespace Dremmick.Engine;

/// <summary>Anything that has a rectangle on a canvas: a node, a widget, or a bundle of widgets.</summary>
public interface Placeable
{
    UiNode Node { get; }
}

/// <summary>Layout in a chain, so that a screen's code reads like the screen.</summary>
public static class Placement
{
    extension<T>(T item)
        where T : Placeable
    {
        /// <summary>Puts the pivot, at first the centre, this far from a landmark of the parent. The size stays.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var node = item.Node;
            node.SizeDelta = node.Size;
            node.AnchorMin = node.AnchorMax = anchor;
            node.AnchoredPosition = new(x, y);
            return item;
        }

        /// <summary>Gives it a size of its own, whatever the parent's.</summary>
        public T Sized(float width, float height)
        {
            var node = item.Node;
            node.AnchorMin = node.AnchorMax = Vector2.Lerp(node.AnchorMin, node.AnchorMax, node.Pivot);
            node.SizeDelta = new(width, height);
            return item;
        }

        public T Sized(float side) => item.Sized(side, side);

        public T Pivoted(Vector2 pivot)
        {
            item.Node.Pivot = pivot;
            return item;
        }

        /// <summary>Fills the parent, but for the same margin all round.</summary>
        public T Stretch(float inset) => item.Stretch(inset, inset, inset, inset);

        public T Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            item.Spanning(Anchor.BottomLeft, Anchor.TopRight).Node.SetOffsets(new(left, bottom), new(-right, -top));
            return item;
        }

        /// <summary>Fills the part of the parent between two anchors.</summary>
        public T Spanning(Vector2 min, Vector2 max)
        {
            var node = item.Node;
            (node.AnchorMin, node.AnchorMax) = (min, max);
            node.SetOffsets(Vector2.Zero, Vector2.Zero);
            return item;
        }

        /// <summary>A strip as wide as the parent that lies against its top, its bottom or across its centre.</summary>
        public T Across(Vector2 edge, float height, float y = 0, float inset = 0)
        {
            var node = item.Spanning(new(0, edge.Y), new(1, edge.Y)).Pivoted(new(0.5f, edge.Y)).Node;
            node.SizeDelta = new(-2 * inset, height);
            node.AnchoredPosition = new(0, y);
            return item;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public T Turned(float degrees)
        {
            item.Node.LocalRotation = Quaternion.Euler(0, 0, degrees);
            return item;
        }

        /// <summary>Lets no press through to what lies beneath.</summary>
        public T Blocking()
        {
            item.Node.BlocksPointer = true;
            return item;
        }

        /// <summary>Starts out inactive.</summary>
        public T Hidden()
        {
            item.Node.Active = false;
            return item;
        }
    }
}
