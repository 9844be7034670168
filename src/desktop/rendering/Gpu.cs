using Silk.NET.OpenGL;
using Texture = Dremmick.Engine.Texture;

namespace Dremmick.Desktop;

/// <summary>The OpenGL context and everything that lives in it.</summary>
internal sealed class Gpu
{
    // About a minute, so that the arena is still there after the lane.
    private const int AssetIdleFrames = 3600;

    // Dragging the window's corner leaves a trail of sizes that nobody will ask for again.
    private const int FilmIdleFrames = 2;
    private const int RowIdleFrames = 60;

    public Gpu(GL gl)
    {
        Gl = gl;
        IsSoftware = gl.GetStringS(StringName.Renderer).Contains("llvmpipe");
        Instances = new GpuBuffer(gl, BufferTargetARB.ArrayBuffer);
        Meshes = new(mesh => new GpuMesh(this, mesh), (_, idle) => idle > AssetIdleFrames);
        StillRows = new(_ => new StillCopies(gl), (_, idle) => idle > RowIdleFrames);
        Films = new(size => new Film(gl, size.Width, size.Height), (_, idle) => idle > FilmIdleFrames);
        Textures = new(
            texture => new GpuTexture(this, texture),
            (texture, idle) => texture is RenderTexture target ? target.IsDisposed : idle > AssetIdleFrames
        );

        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }

    /// <summary>The processor does the drawing, and cannot afford the finest texture filter.</summary>
    public bool IsSoftware { get; }

    /// <summary>Holds the <see cref="Instance"/> records of the mesh being drawn.</summary>
    public GpuBuffer Instances { get; }

    public GpuCache<Mesh, GpuMesh> Meshes { get; }
    public GpuCache<Texture, GpuTexture> Textures { get; }
    public GpuCache<(int Width, int Height), Film> Films { get; }
    public GpuCache<(InstanceRow Row, Camera Camera), StillCopies> StillRows { get; }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    public void Clear(Color color, ClearBufferMask buffers = ClearBufferMask.ColorBufferBit)
    {
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(buffers);
    }

    public void EndFrame()
    {
        Meshes.EndFrame();
        Textures.EndFrame();
        Films.EndFrame();
        StillRows.EndFrame();
    }
}
