using Silk.NET.OpenGL;

namespace Dremmick.Desktop;

/// <summary>Vertices or indices on the graphics card.</summary>
internal sealed class GpuBuffer(GL gl, BufferTargetARB target) : IDisposable
{
    private readonly uint _handle = gl.GenBuffer();

    /// <summary>The number of items that it was last filled with.</summary>
    public int Count { get; private set; }

    /// <summary>Replaces the contents. Drawing that is under way keeps the old ones, so nothing waits.</summary>
    public void Fill<T>(ReadOnlySpan<T> items, BufferUsageARB usage = BufferUsageARB.StaticDraw)
        where T : unmanaged
    {
        gl.BindBuffer(target, _handle);
        gl.BufferData(target, items, usage);
        Count = items.Length;
    }

    /// <summary>Feeds consecutive inputs of the vertex shader, each from so many floats of every record.</summary>
    public unsafe void Feed(int firstInput, ReadOnlySpan<int> floats, bool perInstance = false)
    {
        var stride = 0;
        foreach (var count in floats)
            stride += count * sizeof(float);

        gl.BindBuffer(target, _handle);
        var (input, offset) = ((uint)firstInput, 0);
        foreach (var count in floats)
        {
            gl.EnableVertexAttribArray(input);
            gl.VertexAttribPointer(input, count, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            gl.VertexAttribDivisor(input++, perInstance ? 1u : 0);
            offset += count * sizeof(float);
        }
    }

    public void Dispose() => gl.DeleteBuffer(_handle);
}
