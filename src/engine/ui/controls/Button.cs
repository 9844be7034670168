namespace Dremmick.Engine;

/// <summary>A rectangle that can be tapped. Its looks are its children.</summary>
public class Button : Control, ClickHandler
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Makes this the button's only listener.</summary>
    public void SetListener(Action listener) => Clicked = listener;

    void ClickHandler.OnClick(PointerEvent pointer)
    {
        if (Interactable)
            Guard.Raise(Clicked);
    }
}
