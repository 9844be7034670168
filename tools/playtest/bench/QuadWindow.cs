/*
 * Opens a native window and draws one noise texture across it, as a measure of what any window
 * costs. The constructor sets up the shader, the corners and the texture once and leaves them
 * bound. Draw relies on that state and only issues the draw call and presents, so other GL work on
 * this context in between would break it.
 */
using Dremmick.Desktop;
using Silk.NET.OpenGL;

namespace Dremmick.Playtest;

/// <summary>The game's kind of window with a single texture drawn over it, unblended and without smooth edges.</summary>
internal sealed class QuadWindow : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;
    private const int TextureSide = 256;

    private readonly NativeWindow _window;

    public QuadWindow(WindowOptions options)
    {
        Machine.KeepHeap();
        _window = new NativeWindow(options);
        _window.Show();

        var shader = new Desktop.Shader(_window.Gl, "canvas", "TEXTURED");
        shader.Use();
        // With a display size of one by one, corners from 0 to 1 span the whole window.
        shader.Set("displaySize", Vector2.One);
        LoadQuad(_window.Gl);
        LoadTexture(_window.Gl);
    }

    public void Draw()
    {
        _window.Gl.DrawArrays(PrimitiveType.TriangleFan, 0, 4);
        _window.Present();
    }

    public void Dispose() => _window.Dispose();

    private static void LoadQuad(GL gl)
    {
        var corners = new GpuBuffer(gl, BufferTargetARB.ArrayBuffer);
        gl.BindVertexArray(gl.GenVertexArray());
        // The corners go round the edge, so the fan makes two triangles, 0-1-2 and 0-2-3. The 2, 2
        // and 4 below have to match the vertex's position, texture point and colour.
        corners.Fill([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)]);
        corners.Feed(0, [2, 2, 4]);

        static UiVertex Corner(float x, float y) => new(new(x, y), new(x, y), Color.White);
    }

    private static void LoadTexture(GL gl)
    {
        var noise = new byte[TextureSide * TextureSide * sizeof(int)];
        Random.Shared.NextBytes(noise);
        gl.BindTexture(Flat, gl.GenTexture());
        // Only level 0 is uploaded. The default minifying filter wants mipmaps, without which the
        // texture would be incomplete and not show its noise.
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexImage2D<byte>(
            Flat,
            0,
            InternalFormat.Rgba8,
            TextureSide,
            TextureSide,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            noise
        );
    }
}
