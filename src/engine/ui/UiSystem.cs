namespace Dremmick.Engine;

public sealed class UiSystem
{
    /// <summary>Fills the list with this frame, for a window that has the given pixels to each of the display.</summary>
    public void Paint(UiDrawList list, float pixelScale) => list.Clear();

    internal void Dispatch(InputQueue input) { }
}
