using System.Runtime.InteropServices;

namespace Dremmick.Engine;

/// <summary>A corner of a quad, in display pixels. The tint multiplies the texture.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Tint);

/// <summary>A run of quads that share a texture and a clipping rectangle. Without a texture they are plain colour.</summary>
public record struct UiBatch(Texture? Texture, Rect Clip, int FirstQuad, int Quads);

/// <summary>One frame of the canvases as quads, from back to front.</summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<UiBatch> _batches = [];

    /// <summary>Four to a quad, in order around it.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>The first quad is opaque and fills the display, so that nothing behind the canvases shows.</summary>
    public bool HidesStage { get; private set; }

    /// <param name="behindBackdrop">The next quad will hide all that came before it.</param>
    public void Clear(bool behindBackdrop = false)
    {
        HidesStage = behindBackdrop;
        _vertices.Clear();
        _batches.Clear();
    }

    public void AddQuad(Texture? texture, Rect clip, params ReadOnlySpan<UiVertex> corners)
    {
        if (_batches is not [.., var last] || last.Texture != texture || last.Clip != clip)
            _batches.Add(new UiBatch(texture, clip, _vertices.Count / 4, 0));

        CollectionsMarshal.AsSpan(_batches)[^1].Quads++;
        _vertices.AddRange(corners);
    }
}
