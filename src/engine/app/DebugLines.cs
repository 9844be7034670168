namespace Dremmick.Engine;

/// <param name="Until">The game time after which the line is dropped.</param>
public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color, double Until);

/// <summary>Lines that code draws to show what it is thinking. They are kept only while somebody asks for them.</summary>
public sealed class DebugLines
{
    private readonly List<DebugLine> _lines = [];

    public bool Recording { get; set; }
    public IReadOnlyList<DebugLine> Lines => _lines;

    /// <summary>Keeps a line for some game time, and at least for the rest of this frame.</summary>
    public void Draw(Vector3 from, Vector3 to, Color color, float seconds = 0)
    {
        if (Recording)
            _lines.Add(new DebugLine(from, to, color, Time.Now + seconds));
    }

    internal void DropExpired() => _lines.RemoveAll(static line => line.Until <= Time.Now);
}
