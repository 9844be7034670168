namespace Dremmick.Engine;

/// <summary>A component that lives on a <see cref="UiNode"/>.</summary>
public abstract class Widget : Component, Placeable
{
    public new UiNode Node => (UiNode)base.Node;
}

/// <summary>Makes widgets, each on a new child node that fills its parent until it is placed.</summary>
public static class Widgets
{
    extension(Placeable parent)
    {
        public UiNode Child(string name) => new(name, parent.Node);

        public T Child<T>(string name, T widget)
            where T : Component => parent.Child(name).Add(widget);

        /// <summary>An icon starts at its natural size, in the centre.</summary>
        public Image AddImage(string name, Sprite sprite)
        {
            var image = parent.Child(name, new Image { Sprite = sprite });
            return sprite.FillsBox ? image : image.Sized(sprite.Size.X, sprite.Size.Y);
        }

        public Image AddImage(string name, Color color) => parent.Child(name, new Image { Color = color });

        public Label AddLabel(string name, TextStyle style, string text = "") =>
            parent.Child(name, new Label(style) { Text = text });
    }
}
