using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Jigsaw.Desktop;

/// <summary>
/// Draws a run of small meshes that share everything but their meshes, placements and the values that travel with
/// vertices as one mesh, each vertex with its own placement and values. A software renderer spends more on starting a
/// draw than on a few triangles.
/// </summary>
/// <remarks>
/// Every run is written into the same two buffers, which only ever grow, so that drawing makes and frees no memory on
/// the device. A run may overwrite the one before, as each draw keeps the vertices that it was issued with; a software
/// renderer has read them by then, so this costs it no wait. Each count of value slots lays the buffer out its own
/// way, with a vertex array of its own.
/// </remarks>
internal sealed unsafe class MergedRuns(GL gl)
{
    /// <summary>The largest mesh that is merged; larger ones are worth a draw of their own.</summary>
    public const int MostVertices = 64;

    /// <summary>The shortest run that is merged.</summary>
    public const int Fewest = 8;

    /// <summary>The first attribute location of the placement, a matrix, which takes four.</summary>
    public const uint ModelLocation = 5;

    private static readonly int VertexFloats = sizeof(Vertex) / sizeof(float);

    private readonly uint[] _arrays = new uint[ShaderProgram.MostSlots + 1];
    private float[] _vertices = [];
    private int[] _indices = [];
    private uint _vertexBuffer,
        _indexBuffer;
    private int _vertexRoom,
        _indexRoom;

    /// <summary>Draws the meshes of the given calls, in their order, with what is bound and set.</summary>
    public void Draw(ReadOnlySpan<DrawCall> calls, List<int> members, ShaderProgram program)
    {
        int stride = VertexFloats + 16 + 4 * program.Slots;
        int vertexCount = 0,
            indexCount = 0;
        foreach (int member in members)
            (vertexCount, indexCount) = (
                vertexCount + calls[member].Mesh!.Vertices.Length,
                indexCount + calls[member].Mesh!.Indices.Length
            );
        if (_vertices.Length < vertexCount * stride)
            _vertices = new float[BitOperations.RoundUpToPowerOf2((uint)(vertexCount * stride))];
        if (_indices.Length < indexCount)
            _indices = new int[BitOperations.RoundUpToPowerOf2((uint)indexCount)];

        Span<Vector4> slots = stackalloc Vector4[ShaderProgram.MostSlots];
        var slotFloats = MemoryMarshal.Cast<Vector4, float>(slots[..program.Slots]);
        int vertex = 0,
            at = 0;
        foreach (int member in members)
        {
            ref readonly var call = ref calls[member];
            program.FillSlots(call, slots);
            var model = MemoryMarshal.Cast<Matrix4x4, float>(new ReadOnlySpan<Matrix4x4>(in call.Model));
            foreach (int corner in call.Mesh!.Indices)
                _indices[at++] = vertex + corner;
            foreach (ref readonly var one in call.Mesh.Vertices)
            {
                var into = _vertices.AsSpan(vertex++ * stride, stride);
                MemoryMarshal.Cast<Vertex, float>(new ReadOnlySpan<Vertex>(in one)).CopyTo(into);
                model.CopyTo(into[VertexFloats..]);
                slotFloats.CopyTo(into[(VertexFloats + 16)..]);
            }
        }

        gl.BindVertexArray(ArrayFor(program.Slots, stride));
        Fill(BufferTargetARB.ArrayBuffer, _vertexBuffer, _vertices.AsSpan(0, vertexCount * stride), ref _vertexRoom);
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

    /// <summary>The vertex array that reads the buffer laid out for a count of slots, made when first needed.</summary>
    private uint ArrayFor(int slots, int stride)
    {
        if (_arrays[slots] != 0)
            return _arrays[slots];

        if (_vertexBuffer == 0)
            (_vertexBuffer, _indexBuffer) = (gl.GenBuffer(), gl.GenBuffer());
        uint array = _arrays[slots] = gl.GenVertexArray();
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indexBuffer);
        uint bytes = (uint)(stride * sizeof(float));
        Uploads.Describe(gl, bytes);
        for (uint column = 0; column < 4 + slots; column++)
        {
            uint location = column < 4 ? ModelLocation + column : ShaderProgram.SlotLocation + column - 4;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(
                location,
                4,
                VertexAttribPointerType.Float,
                false,
                bytes,
                (void*)(sizeof(Vertex) + column * sizeof(Vector4))
            );
        }
        return array;
    }
}
