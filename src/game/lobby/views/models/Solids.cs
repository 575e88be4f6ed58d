namespace Jigsaw.Lobbies;

/// <summary>The shapes that the lobby's furniture is modelled from.</summary>
internal static class Solids
{
    private const float WoodTile = 4;

    private static readonly (Vector3 Across, Vector3 Up)[] BoxFaces =
    [
        (Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitX, -Vector3.UnitZ),
        (-Vector3.UnitX, -Vector3.UnitZ),
        (Vector3.UnitY, -Vector3.UnitZ),
        (-Vector3.UnitY, -Vector3.UnitZ),
    ];

    /// <summary>
    /// The part of a texture for a face of that direction and size, its longer side first; null for no face.
    /// </summary>
    public delegate Rect? Wrapping(Vector3 outwards, Vector2 size);

    /// <summary>Turns a lathed body so that its top faces the viewer.</summary>
    public static Matrix4x4 FacingViewer { get; } = Placed(Vector3.Zero, new Vector3(-90, 0, 0));

    public static Matrix4x4 Placed(Vector3 position, Vector3 degrees = default, float scale = 1) =>
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromQuaternion(Angles.ToRotation(degrees))
        * Matrix4x4.CreateTranslation(position);

    /// <summary>A body turned about the y axis, from pairs of radius and height.</summary>
    public static Mesh Turned(Colour colour, int segments, params ReadOnlySpan<(float Radius, float Height)> outline) =>
        new Mesh().AddLathe(
            [.. outline.ToArray().Select(point => new Vector2(point.Radius, point.Height))],
            segments,
            colour
        );

    /// <summary>Appends a box whose edges catch the light.</summary>
    public static Mesh AddBevelledBox(
        this Mesh mesh,
        Vector3 centre,
        Vector3 size,
        float bevel,
        Colour colour,
        Wrapping? wrapping = null
    )
    {
        foreach (var face in BoxFaces)
        {
            var (across, up) = Along(face.Up, size) > Along(face.Across, size) ? (face.Up, -face.Across) : face;
            var outwards = Vector3.Cross(up, across);
            var extent = new Vector2(Along(across, size), Along(up, size));
            if ((wrapping is null ? Rect.Unit : wrapping(outwards, extent)) is not { } uv)
                continue;

            mesh.AddGrid(
                4,
                4,
                (column, row) =>
                {
                    var share = new Vector2(Stop(column, bevel / extent.X), Stop(row, bevel / extent.Y));
                    var sharp = (outwards / 2 + across * (share.X - 0.5f) + up * (share.Y - 0.5f)) * size;
                    var core = Vector3.Clamp(sharp, new Vector3(bevel) - size / 2, size / 2 - new Vector3(bevel));
                    var normal = Vector3.Normalize(sharp - core);
                    return new Vertex(centre + core + normal * bevel, normal, uv.At(share), share, colour);
                }
            );
        }

        return mesh;

        static float Along(Vector3 axis, Vector3 size) => MathF.Abs(Vector3.Dot(axis, size));

        static float Stop(int index, float margin) =>
            index switch
            {
                0 => 0,
                1 => margin,
                2 => 1 - margin,
                _ => 1,
            };
    }

    /// <summary>Appends a piece of wood, cut along the grain from a place of its own.</summary>
    public static Mesh AddBoard(this Mesh mesh, Vector3 centre, Vector3 size, float shade = 1, float bevel = 0.025f) =>
        mesh.AddBevelledBox(
            centre,
            size,
            bevel,
            Grey(shade),
            (_, face) =>
                new Rect(centre.Y * 0.7f, centre.X * 0.3f + centre.Y * 0.45f, face.X / WoodTile, face.Y / WoodTile * 2)
        );

    /// <summary>Appends a round bar that is bent in the x-y plane, anticlockwise from one angle to another.</summary>
    public static Mesh AddArc(
        this Mesh mesh,
        Vector3 centre,
        float radius,
        float thickness,
        (float From, float To) degrees,
        Colour colour
    ) =>
        mesh.AddGrid(
            13,
            9,
            (step, around) =>
            {
                var outwards = Heading(float.Lerp(degrees.From, degrees.To, step / 12f));
                var (sin, cos) = float.SinCosPi(around / 4f);
                var normal = outwards * cos + Vector3.UnitZ * -sin;
                return new Vertex(
                    centre + outwards * radius + normal * thickness / 2,
                    normal,
                    default,
                    default,
                    colour
                );
            }
        );

    /// <summary>Appends a flat rectangle with round corners that faces the viewer.</summary>
    public static Mesh AddPlaque(this Mesh mesh, Vector3 centre, Vector2 size, float corner, Colour colour) =>
        mesh.AddGrid(
            4 * 5 + 1,
            2,
            (step, row) =>
            {
                int quarter = step % 20 / 5;
                var pivot = Heading(45 + 90 * quarter) * MathF.Sqrt(2) * new Vector3(size / 2 - new Vector2(corner), 0);
                var rim = pivot + Heading(90 * quarter + 22.5f * (step % 5)) * corner;
                return new Vertex(row == 0 ? centre + rim : centre, -Vector3.UnitZ, default, default, colour);
            }
        );

    /// <summary>Appends a flat triangle whose corners run clockwise.</summary>
    public static Mesh AddFacet(this Mesh mesh, Vector3 a, Vector3 b, Vector3 c, Colour colour)
    {
        var corner = new Vertex(a, Vector3.Normalize(Vector3.Cross(b - a, c - a)), default, default, colour);
        return mesh.Add([corner, corner with { Position = b }, corner with { Position = c }], [0, 1, 2]);
    }

    /// <summary>Appends a sheet whose columns go to the right and whose rows go up, seen from its front.</summary>
    public static Mesh AddGrid(this Mesh mesh, int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
        {
            int here = vertices.Count;
            vertices.Add(vertexAt(column, row));
            if (row > 0 && column > 0)
                indices.AddRange(here - columns - 1, here - 1, here, here - columns - 1, here, here - columns);
        }

        return mesh.Add([.. vertices], [.. indices]);
    }

    /// <summary>Multiplies each vertex's colour by a function of its place: shade that is painted on.</summary>
    public static Mesh Shaded(this Mesh mesh, Func<Vector3, float> brightness)
    {
        foreach (ref var vertex in mesh.Edit())
            vertex.Colour = (vertex.Colour * brightness(vertex.Position)).WithAlpha(vertex.Colour.A);
        return mesh;
    }

    /// <summary>The direction in the x-y plane at so many degrees anticlockwise from the right.</summary>
    public static Vector3 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180), 0);

    public static Colour Grey(float brightness) => new(brightness, brightness, brightness);
}
