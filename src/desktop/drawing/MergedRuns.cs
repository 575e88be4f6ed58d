using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Jigsaw.Desktop;

/// <summary>
/// Draws a run of small meshes that share everything but their meshes and placements as one mesh, each vertex with
/// its own placement. A software renderer spends more on starting a draw than on a few triangles.
/// </summary>
/// <remarks>
/// Every run is written into the same two buffers, which only ever grow, so that drawing makes and frees no memory on
/// the device. A run may overwrite the one before, as each draw keeps the vertices that it was issued with; a software
/// renderer has read them by then, so this costs it no wait.
/// </remarks>
internal sealed unsafe class MergedRuns(GL gl)
{
    /// <summary>The largest mesh that is merged; larger ones are worth a draw of their own.</summary>
    public const int MostVertices = 64;

    /// <summary>The shortest run that is merged.</summary>
    public const int Fewest = 8;

    /// <summary>The first attribute location of the placement, a matrix, which takes four.</summary>
    public const uint ModelLocation = 5;

    private MergedVertex[] _vertices = [];
    private int[] _indices = [];
    private uint _handle,
        _vertexBuffer,
        _indexBuffer;
    private int _vertexRoom,
        _indexRoom;

    /// <summary>Draws the meshes of the given calls, in their order, with what is bound and set.</summary>
    public void Draw(ReadOnlySpan<DrawCall> calls, List<int> members)
    {
        int vertexCount = 0,
            indexCount = 0;
        foreach (int member in members)
            (vertexCount, indexCount) = (
                vertexCount + calls[member].Mesh!.Vertices.Length,
                indexCount + calls[member].Mesh!.Indices.Length
            );
        if (_vertices.Length < vertexCount)
            _vertices = new MergedVertex[BitOperations.RoundUpToPowerOf2((uint)vertexCount)];
        if (_indices.Length < indexCount)
            _indices = new int[BitOperations.RoundUpToPowerOf2((uint)indexCount)];

        int vertex = 0,
            at = 0;
        foreach (int member in members)
        {
            ref readonly var call = ref calls[member];
            foreach (int corner in call.Mesh!.Indices)
                _indices[at++] = vertex + corner;
            foreach (var one in call.Mesh.Vertices)
                _vertices[vertex++] = new MergedVertex(one, call.Model);
        }

        if (_handle == 0)
            Make();
        gl.BindVertexArray(_handle);
        Fill(BufferTargetARB.ArrayBuffer, _vertexBuffer, _vertices.AsSpan(0, vertexCount), ref _vertexRoom);
        Fill(BufferTargetARB.ElementArrayBuffer, _indexBuffer, _indices.AsSpan(0, indexCount), ref _indexRoom);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>Copies into a buffer, first making it larger, by powers of two, where it must be.</summary>
    private void Fill<T>(BufferTargetARB target, uint buffer, ReadOnlySpan<T> values, ref int room)
        where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        if (room < values.Length)
        {
            room = (int)BitOperations.RoundUpToPowerOf2((uint)values.Length);
            gl.BufferData(target, (nuint)(room * sizeof(T)), null, BufferUsageARB.StreamDraw);
        }

        gl.BufferSubData(target, 0, values);
    }

    private void Make()
    {
        (_handle, _vertexBuffer, _indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_handle);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indexBuffer);
        Uploads.Describe(gl, (uint)sizeof(MergedVertex));
        for (uint column = 0; column < 4; column++)
        {
            gl.EnableVertexAttribArray(ModelLocation + column);
            gl.VertexAttribPointer(
                ModelLocation + column,
                4,
                VertexAttribPointerType.Float,
                false,
                (uint)sizeof(MergedVertex),
                (void*)(sizeof(Vertex) + column * sizeof(Vector4))
            );
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct MergedVertex(Vertex Vertex, Matrix4x4 Model);
}
