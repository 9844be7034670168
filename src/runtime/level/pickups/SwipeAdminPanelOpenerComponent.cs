namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>An invisible area that reports a swipe and ignores a tap.</summary>
public sealed class SwipeAdminPanelOpenerComponent : Component, BeginDragHandler
{
    public event Action? OnBeganDrag;

    public void OnBeginDrag(PointerEvent pointer)
    {
        Log.Info("Onbegandrag");
        OnBeganDrag?.Invoke();
    }

    public void OnDrag(PointerEvent pointer) { }
}
