/*
 * Turns the canvases into batches of textured or plain quads and draws them inside the letterbox.
 * Prepare has to run first in a frame: it refills the shared draw list, which Paint,
 * PaintedNothing and HidesStage then read. Paint uploads the list's vertices and draws its batches
 * in order, so later ones cover earlier ones.
 */
using Silk.NET.OpenGL;

namespace Dremmick.Desktop;

/// <summary>Draws the canvases over the finished picture.</summary>
internal sealed class CanvasPainter
{
    /// <summary>
    /// Two triangles that share the diagonal from corner 0 to corner 2 of a quad's four vertices.
    /// </summary>
    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly Gpu _gpu;
    private readonly UiDrawList _list = new();
    private readonly Shader _plain;
    private readonly Shader _textured;
    private readonly GpuBuffer _vertices;
    private readonly GpuBuffer _indices;
    private readonly uint _layout;
    /// <summary>
    /// The number of quads that the index buffer covers. It starts at 0, so the first Paint with
    /// something to draw fills the buffer.
    /// </summary>
    private int _quadCapacity;

    public CanvasPainter(Gpu gpu)
    {
        _gpu = gpu;
        _plain = NewShader();
        _textured = NewShader("TEXTURED");
        _vertices = new GpuBuffer(gpu.Gl, BufferTargetARB.ArrayBuffer);
        _indices = new GpuBuffer(gpu.Gl, BufferTargetARB.ElementArrayBuffer);
        _layout = gpu.Gl.GenVertexArray();
        gpu.Gl.BindVertexArray(_layout);
        _vertices.Feed(0, [2, 2, 4]);
    }

    public bool PaintedNothing => _list.Batches.IsEmpty;
    public bool HidesStage => _list.HidesStage;

    public void Prepare(UiSystem canvases, Letterbox box) => canvases.Paint(_list, box.PixelScale);

    public void Paint(Letterbox box)
    {
        if (PaintedNothing)
            return;

        var gl = _gpu.Gl;
        // Bound before Reserve, because a vertex array remembers the index buffer that is bound
        // while it is current.
        gl.BindVertexArray(_layout);
        Reserve(_list.Vertices.Length / 4);
        _vertices.Fill(_list.Vertices, BufferUsageARB.StreamDraw);

        gl.Viewport(box.X, box.Y, (uint)box.Width, (uint)box.Height);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var batch in _list.Batches)
            Draw(batch, box);
        // Left on, the scissor test would also crop later clears and blits.
        gl.Disable(EnableCap.ScissorTest);
    }

    private unsafe void Draw(UiBatch batch, Letterbox box)
    {
        // The list may still name a picture that was disposed of after Prepare, and looking it up
        // would make a new copy of it.
        if (batch.Texture is RenderTexture { IsDisposed: true })
            return;

        (batch.Texture is null ? _plain : _textured).Use();
        if (batch.Texture is { } texture)
            _gpu.Textures[texture].Bind();

        var clip = box.ToPixels(batch.Clip.Intersect(Display.Area));
        _gpu.Gl.Scissor((int)clip.Min.X, (int)clip.Min.Y, (uint)clip.Width, (uint)clip.Height);
        // The offset is in bytes: a batch that starts at quad 10 skips 10 * 6 * 4 = 240 of them.
        _gpu.Gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)(batch.Quads * QuadCorners.Length),
            DrawElementsType.UnsignedInt,
            (void*)(batch.FirstQuad * QuadCorners.Length * sizeof(int))
        );
    }

    private void Reserve(int quads)
    {
        if (quads <= _quadCapacity)
            return;

        // Doubling leaves room to grow, so a slowly growing list seldom refills the buffer. A need
        // of 100 quads makes 200, or 1200 indices, where quad 1 gets 4, 5, 6, 4, 6, 7.
        _quadCapacity = 2 * quads;
        var indices = Enumerable.Range(0, _quadCapacity).SelectMany(quad => QuadCorners.Select(at => 4 * quad + at));
        _indices.Fill<int>([.. indices]);
    }

    private Shader NewShader(params string[] switches)
    {
        var shader = new Shader(_gpu.Gl, "canvas", switches);
        shader.Use();
        shader.Set("displaySize", Display.Size);
        return shader;
    }
}
