using System.Runtime.InteropServices;

namespace Jigsaw.Engine;

public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector2 Uv2, Colour Colour)
{
    public Vertex(Vector3 position, Vector3 normal, Vector2 uv)
        : this(position, normal, uv, uv, Colour.White) { }
}

/// <summary>Triangles, whose corners run clockwise when seen from the front.</summary>
public sealed class Mesh : DeviceResource
{
    private static readonly Vector2[] QuadCorners = [new(0, 0), new(1, 1), new(1, 0), new(0, 1)];

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private (long Stamp, Bounds Box) _bounds;

    /// <summary>A shared unit square that faces the viewer. Edit only a <see cref="Copy"/> of it.</summary>
    public static Mesh Quad { get; } = new Mesh().AddQuad(Vector3.Zero, Vector3.UnitX, Vector3.UnitY).Measured();

    /// <summary>A shared unit cube.</summary>
    public static Mesh Cube { get; } = new Mesh().AddBox(Vector3.Zero, Vector3.One).Measured();

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public Bounds Bounds => Measured()._bounds.Box;

    /// <summary>The vertices, to be changed before the frame ends.</summary>
    public Span<Vertex> Edit()
    {
        NoteChange();
        return CollectionsMarshal.AsSpan(_vertices);
    }

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        NoteChange();
    }

    public Mesh Copy() => new Mesh().Add(Vertices, Indices);

    /// <summary>Appends triangles, whose indices count from the first of the given vertices.</summary>
    public Mesh Add(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        foreach (int index in indices)
            _indices.Add(_vertices.Count + index);
        _vertices.AddRange(vertices);
        NoteChange();
        return this;
    }

    /// <summary>Appends another mesh, moved, turned and scaled, and tinted if a colour is given.</summary>
    public Mesh Add(Mesh other, Matrix4x4 placement, Colour? tint = null)
    {
        Matrix4x4.Invert(placement, out var inverse);
        int first = _vertices.Count;
        foreach (ref var vertex in Add(other.Vertices, other.Indices).Edit()[first..])
        {
            vertex.Position = Vector3.Transform(vertex.Position, placement);
            vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, Matrix4x4.Transpose(inverse)));
            vertex.Colour = tint ?? vertex.Colour;
        }

        return this;
    }

    /// <summary>Appends a quad by its two edges. Its vertices are bottom left, top right, bottom right, top left.</summary>
    public Mesh AddQuad(
        Vector3 centre,
        Vector3 across,
        Vector3 up,
        Colour? colour = null,
        Rect? uv = null,
        Rect? uv2 = null
    )
    {
        var normal = Vector3.Normalize(Vector3.Cross(up, across));
        Span<Vertex> corners = stackalloc Vertex[4];
        for (int i = 0; i < 4; i++)
        {
            var corner = QuadCorners[i];
            var position = centre + across * (corner.X - 0.5f) + up * (corner.Y - 0.5f);
            corners[i] = new Vertex(
                position,
                normal,
                uv?.At(corner) ?? corner,
                uv2?.At(corner) ?? corner,
                colour ?? Colour.White
            );
        }

        return Add(corners, [0, 1, 2, 1, 0, 3]);
    }

    /// <summary>Appends a box. Each face shows the whole texture, or with a tile size one copy per so many units.</summary>
    public Mesh AddBox(Vector3 centre, Vector3 size, Colour? colour = null, float? tileSize = null)
    {
        var (x, y, z) = (Vector3.UnitX * size, Vector3.UnitY * size, Vector3.UnitZ * size);
        foreach (
            var (outwards, across, up) in new[]
            {
                (-z, x, y),
                (z, -x, y),
                (x, z, y),
                (-x, -z, y),
                (y, x, z),
                (-y, x, -z),
            }
        )
        {
            Rect? uv = tileSize is float tile ? new Rect(0, 0, across.Length() / tile, up.Length() / tile) : null;
            AddQuad(centre + outwards / 2, across, up, colour, uv);
        }

        return this;
    }

    /// <summary>Appends a body turned about the y axis, from an outline of (radius, height) points going upwards.</summary>
    public Mesh AddLathe(ReadOnlySpan<Vector2> outline, int segments = 24, Colour? colour = null)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (int ring = 0; ring < outline.Length; ring++)
        {
            // A point given twice makes a sharp edge, since each copy then takes the slope of one side.
            var slope = Vector2.Normalize(
                outline[Math.Min(ring + 1, outline.Length - 1)] - outline[Math.Max(ring - 1, 0)]
            );
            for (int step = 0; step <= segments; step++)
            {
                var (sin, cos) = float.SinCosPi(2f * step / segments);
                var position = new Vector3(cos * outline[ring].X, outline[ring].Y, sin * outline[ring].X);
                var uv = new Vector2((float)step / segments, (float)ring / (outline.Length - 1));
                int here = vertices.Count,
                    below = here - segments - 1;
                vertices.Add(
                    new Vertex(
                        position,
                        new Vector3(cos * slope.Y, -slope.X, sin * slope.Y),
                        uv,
                        uv,
                        colour ?? Colour.White
                    )
                );
                if (ring > 0 && step > 0)
                    indices.AddRange(below - 1, here - 1, here, below - 1, here, below);
            }
        }

        return Add([.. vertices], [.. indices]);
    }

    /// <summary>Trims a flat, upright quad to a part of itself without moving the textures, to save on pixels.</summary>
    public void CropQuad(Rect keep)
    {
        var vertices = Edit();
        var (low, high) = (vertices[0], vertices[1]);
        for (int i = 0; i < 4; i++)
        {
            var corner = keep.At(QuadCorners[i]);
            var share = (corner - low.Position.AsVector2()) / (high.Position - low.Position).AsVector2();
            vertices[i].Position = new Vector3(corner, low.Position.Z);
            vertices[i].Uv = Vector2.Lerp(low.Uv, high.Uv, share);
            vertices[i].Uv2 = Vector2.Lerp(low.Uv2, high.Uv2, share);
        }
    }

    private Mesh Measured()
    {
        if (_bounds.Stamp == Stamp)
            return this;

        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in Vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        _bounds = (Stamp, _vertices.Count == 0 ? default : new Bounds((min + max) / 2, max - min));
        return this;
    }
}
