namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>A pickup that lies in the arena.</summary>
public sealed class InGameBoosterView : Component, TriggerListener
{
    public const string Tag = "InGameBooster";

    private const float ShrinkSeconds = 0.3f;

    public event Action<InGameBoosterView, Collider>? OnTriggerEntered;
    public event Action<InGameBoosterView>? OnBoosterDestroyed;

    public required InGameBoosterType Type { get; init; }
    public required Collider Collider { get; init; }

    /// <summary>Several slimes can touch it in one step, and only the first may have it.</summary>
    public bool IsTaken => !Collider.Enabled;

    public void TriggerEntered(Collider other) => OnTriggerEntered?.Invoke(this, other);

    public void DestroyView()
    {
        Collider.Enabled = false;
        OnBoosterDestroyed?.Invoke(this);
        Tweens.Scale(Node, 0, ShrinkSeconds).OnComplete(Node.Destroy);
    }
}
