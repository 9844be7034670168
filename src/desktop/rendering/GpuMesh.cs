/*
 * Puts a mesh's vertices, indices and blend shapes in buffers and draws many copies of it in one
 * call. The constructor records the mesh's own inputs in a vertex array, while Draw adds those of
 * the instances, whose buffer the caller must have filled beforehand. Vertex inputs 0 to 4 belong
 * to the mesh, 5 to 8 to the instance, and those from 9 to the blend shapes.
 */
using Silk.NET.OpenGL;

namespace Dremmick.Desktop;

/// <summary>One copy of a mesh as the shader takes it: what gives each world coordinate, and a tint.</summary>
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint)
{
    public static Instance At(in Matrix4x4 toWorld, Color tint)
    {
        // System.Numerics multiplies row vectors, so each world coordinate comes from a column of
        // the matrix. A pure move by 5 along x gives X = (1, 0, 0, 5). The fourth column is
        // dropped, as it is constant for moves, turns and scales.
        var columns = Matrix4x4.Transpose(toWorld);
        return new Instance(columns.X, columns.Y, columns.Z, tint);
    }
}

/// <summary>A mesh on the graphics card.</summary>
internal sealed class GpuMesh : IDisposable
{
    private const int FirstInstanceInput = 5;
    private const int FirstBlendShapeInput = 9;

    private readonly Gpu _gpu;
    private readonly uint _layout;
    private readonly uint _indexCount;
    private readonly List<GpuBuffer> _buffers = [];

    public GpuMesh(Gpu gpu, Mesh mesh)
    {
        _gpu = gpu;
        _indexCount = (uint)mesh.Indices.Length;
        _layout = gpu.Gl.GenVertexArray();
        gpu.Gl.BindVertexArray(_layout);

        Upload(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        Upload(BufferTargetARB.ArrayBuffer, mesh.Vertices).Feed(0, [3, 3, 2, 4, 2]);
        // Each shape takes one more input, so two shapes use 9 and 10. OpenGL guarantees only 16
        // inputs, which leaves room for seven shapes.
        foreach (var (index, shape) in mesh.BlendShapes.Index())
            Upload<Vector3>(BufferTargetARB.ArrayBuffer, shape.Offsets).Feed(FirstBlendShapeInput + index, [3]);
    }

    public unsafe void Draw(GpuBuffer instances)
    {
        _gpu.Gl.BindVertexArray(_layout);
        // Repeated for each draw, since a vertex array keeps the buffer that it was last fed from.
        // The divisor makes these inputs advance once per copy, not once per vertex.
        instances.Feed(FirstInstanceInput, [4, 4, 4, 4], perInstance: true);
        _gpu.Gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            _indexCount,
            DrawElementsType.UnsignedInt,
            null,
            (uint)instances.Count
        );
    }

    public void Dispose()
    {
        _gpu.Gl.DeleteVertexArray(_layout);
        _buffers.ForEach(buffer => buffer.Dispose());
    }

    private GpuBuffer Upload<T>(BufferTargetARB target, ReadOnlySpan<T> items)
        where T : unmanaged
    {
        var buffer = new GpuBuffer(_gpu.Gl, target);
        buffer.Fill(items);
        _buffers.Add(buffer);
        return buffer;
    }
}
