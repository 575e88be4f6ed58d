using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Jigsaw.Desktop;

/// <summary>
/// Draws a run of small meshes that share everything but their meshes and placements as one mesh, each vertex with
/// its own placement. A software renderer spends more on starting a draw than on a few triangles.
/// </summary>
/// <remarks>
/// The merged meshes of the last few runs are kept, since a run whose members have not moved (as while the view pans
/// or zooms) is the same mesh from frame to frame.
/// </remarks>
internal sealed unsafe class MergedRuns(GL gl)
{
    /// <summary>The largest mesh that is merged; larger ones are worth a draw of their own.</summary>
    public const int MostVertices = 64;

    /// <summary>The shortest run that is merged.</summary>
    public const int Fewest = 8;

    /// <summary>The first attribute location of the placement, a matrix, which takes four.</summary>
    public const uint ModelLocation = 5;

    private const int MostKept = 6;
    private const double SecondsKept = 4;

    /// <summary>Most recently drawn first.</summary>
    private readonly List<Run> _runs = [];
    private readonly List<Member> _members = [];
    private MergedVertex[] _vertices = [];
    private int[] _indices = [];

    /// <summary>Draws the meshes of the given calls, in their order, with what is bound and set.</summary>
    public void Draw(ReadOnlySpan<DrawCall> calls, List<int> indices)
    {
        _members.Clear();
        foreach (int index in indices)
            _members.Add(new Member(calls[index].Mesh!.Stamp, calls[index].Model));

        int found = _runs.FindIndex(run => run.Holds(_members));
        var run = found >= 0 ? _runs[found] : Merge(calls, indices);
        if (found > 0)
            _runs.RemoveAt(found);
        if (found != 0)
            _runs.Insert(0, run);

        run.LastDrawn = Time.Real;
        gl.BindVertexArray(run.Handle);
        gl.DrawElements(PrimitiveType.Triangles, (uint)run.IndexCount, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>Frees the runs that have not been drawn for a while.</summary>
    public void Sweep()
    {
        for (int i = _runs.Count - 1; i >= 0; i--)
            if (Time.Real - _runs[i].LastDrawn > SecondsKept)
                Free(i);
    }

    private Run Merge(ReadOnlySpan<DrawCall> calls, List<int> indices)
    {
        if (_runs.Count == MostKept)
            Free(_runs.Count - 1);

        int vertexCount = 0,
            indexCount = 0;
        foreach (int index in indices)
            (vertexCount, indexCount) = (
                vertexCount + calls[index].Mesh!.Vertices.Length,
                indexCount + calls[index].Mesh!.Indices.Length
            );
        if (_vertices.Length < vertexCount)
            _vertices = new MergedVertex[vertexCount * 2];
        if (_indices.Length < indexCount)
            _indices = new int[indexCount * 2];

        int vertex = 0,
            at = 0;
        foreach (int index in indices)
        {
            var mesh = calls[index].Mesh!;
            foreach (int corner in mesh.Indices)
                _indices[at++] = vertex + corner;
            foreach (var one in mesh.Vertices)
                _vertices[vertex++] = new MergedVertex(one, calls[index].Model);
        }

        var run = new Run([.. _members], gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), indexCount);
        gl.BindVertexArray(run.Handle);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, run.Vertices);
        gl.BufferData<MergedVertex>(
            BufferTargetARB.ArrayBuffer,
            _vertices.AsSpan(0, vertexCount),
            BufferUsageARB.StreamDraw
        );
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, run.Indices);
        gl.BufferData<int>(
            BufferTargetARB.ElementArrayBuffer,
            _indices.AsSpan(0, indexCount),
            BufferUsageARB.StreamDraw
        );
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

        return run;
    }

    private void Free(int index)
    {
        var run = _runs[index];
        gl.DeleteVertexArray(run.Handle);
        gl.DeleteBuffers([run.Vertices, run.Indices]);
        _runs.RemoveAt(index);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct MergedVertex(Vertex Vertex, Matrix4x4 Model);

    private readonly record struct Member(long Mesh, Matrix4x4 Model);

    private sealed record Run(Member[] Members, uint Handle, uint Vertices, uint Indices, int IndexCount)
    {
        public double LastDrawn { get; set; }

        public bool Holds(List<Member> members) =>
            MemoryMarshal
                .AsBytes(Members.AsSpan())
                .SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(members)));
    }
}
