namespace Jigsaw.Samples;

/// <summary>A box that casts shadows and darkens the corners around it, turned by degrees about the upright.</summary>
internal readonly record struct Solid(Vector3 Centre, Vector3 Size, float Turn);

/// <summary>
/// One piece of furniture, put together from simple shapes. Its front is towards -z, and each shape is placed by the
/// middle of its underside.
/// </summary>
internal sealed class Joinery(Renderer renderer, List<Solid> solids)
{
    private const float Bevel = 0.006f;

    private static readonly Mesh UnitBall = new Mesh().AddLathe(
        [
            .. Enumerable
                .Range(0, 17)
                .Select(step => new Vector2(float.SinPi(step / 16f), 1 - float.CosPi(step / 16f)) / 2),
        ],
        segments: 32
    );

    public SceneObject SceneObject => renderer.SceneObject;
    public Renderer Renderer => renderer;

    /// <summary>A box with rounded edges, tilted by degrees about its foot.</summary>
    public Joinery Box(Stuff stuff, Vector3 foot, Vector3 size, float rounding = Bevel, Vector3 tilt = default) =>
        Add(stuff, RoundedBox(size, rounding), Placement(foot, tilt));

    /// <summary>A box large enough to cast a shadow.</summary>
    public Joinery Block(Stuff stuff, Vector3 foot, Vector3 size, float rounding = Bevel) =>
        Box(stuff, foot, size, rounding)
            .Shadow(foot + Vector3.UnitY * rounding / 3, size - new Vector3(rounding / 1.5f));

    /// <summary>One shadow for several small shapes, which must enclose it.</summary>
    public Joinery Shadow(Vector3 foot, Vector3 size)
    {
        var transform = renderer.Transform;
        solids.Add(new Solid(transform.ToWorld(foot + Vector3.UnitY * size / 2), size, transform.LocalAngles.Y));
        return this;
    }

    /// <summary>A body turned on a lathe, from an outline of (radius, height) points.</summary>
    public Joinery Turned(Stuff stuff, Vector3 foot, params ReadOnlySpan<Vector2> outline) =>
        Add(stuff, new Mesh().AddLathe(outline, segments: 32), Matrix4x4.CreateTranslation(foot));

    public Joinery Ball(Stuff stuff, Vector3 foot, Vector3 size, Vector3 tilt = default) =>
        Add(stuff, UnitBall, Matrix4x4.CreateScale(size) * Placement(foot, tilt));

    /// <summary>A cushion that stands on its edge: plump, with its seams drawn in between the corners.</summary>
    public Joinery Cushion(Stuff stuff, Vector3 foot, Vector3 size, Vector3 tilt)
    {
        var face = Cloth(
            steps: 16,
            (across, up) =>
            {
                var at = -new Vector2(float.CosPi(across), float.CosPi(up));
                var slack = Vector2.Max(Vector2.One - at * at, Vector2.Zero);
                var drawnIn = at * (Vector2.One - 0.09f * new Vector2(slack.Y, slack.X));
                return new Vector3(drawnIn.X, drawnIn.Y + 0.9f, -MathF.Pow(slack.X * slack.Y, 0.45f)) * size / 2;
            }
        );
        var placement = Placement(foot, tilt);
        return Add(stuff, face, placement).Add(stuff, face, Matrix4x4.CreateRotationY(MathF.PI) * placement);
    }

    /// <summary>A curtain, drawn back into folds that loosen towards the floor.</summary>
    public Joinery Curtain(Stuff stuff, Vector3 foot, Vector2 size, int folds) =>
        Add(
            stuff,
            Cloth(
                steps: 10 * folds,
                (across, up) =>
                {
                    float wave = float.SinPi(2 * folds * across + 0.5f * (1 - up) * float.SinPi(3 * across + foot.X));
                    return new Vector3((across - 0.5f) * size.X * (1.1f - 0.2f * up), up * size.Y, wave * 0.04f);
                }
            ),
            Matrix4x4.CreateTranslation(foot)
        );

    /// <summary>A canvas that shows the piece's one picture.</summary>
    public Joinery Canvas(Texture? picture, Vector3 centre, Vector2 size)
    {
        renderer.Properties.MainTexture = picture;
        var canvas = new Mesh().AddQuad(centre, Vector3.UnitX * size.X, Vector3.UnitY * size.Y);
        return Add(new Stuff(0xFFFFFF, Pattern.Picture), canvas, Matrix4x4.Identity);
    }

    public Joinery Rod(Stuff stuff, Vector3 from, Vector3 to, float radius)
    {
        float length = Vector3.Distance(from, to);
        Vector2[] outline =
        [
            new(0, 0),
            new(radius, 0),
            new(radius, 0),
            new(radius, length),
            new(radius, length),
            new(0, length),
        ];
        return Add(
            stuff,
            new Mesh().AddLathe(outline, segments: radius < 0.03f ? 8 : 40),
            Matrix4x4.CreateRotationX(MathF.PI / 2)
                * Matrix4x4.CreateFromQuaternion(Angles.Facing(to - from))
                * Matrix4x4.CreateTranslation(from)
        );
    }

    /// <summary>Four splayed legs under the corners of a rectangle whose middle is at the top of them.</summary>
    public Joinery Legs(Stuff stuff, Vector3 top, Vector2 span, float radius = 0.018f)
    {
        foreach (var corner in new Vector3[] { new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1) })
        {
            var hip = top + corner * new Vector3(span.X, 0, span.Y) / 2;
            Rod(stuff, (hip + corner * top.Y / 10) with { Y = 0 }, hip, radius);
        }

        return this;
    }

    private static Matrix4x4 Placement(Vector3 foot, Vector3 tilt) =>
        Matrix4x4.CreateFromQuaternion(Angles.ToRotation(tilt)) * Matrix4x4.CreateTranslation(foot);

    private static Mesh RoundedBox(Vector3 size, float rounding)
    {
        var lift = Vector3.UnitY * size / 2;
        if (rounding == 0)
            return new Mesh().AddBox(lift, size);

        var core = Vector3.Max(size / 2 - new Vector3(rounding), Vector3.Zero);
        float[] steps = rounding > 0.02f ? [0, 0.4f, 1] : [0, 1];
        (int Side, float Out)[] stops =
        [
            .. steps.Reverse().Select(step => (-1, -step)),
            .. steps.Select(step => (1, step)),
        ];
        int[] indices = GridIndices(stops.Length);

        var mesh = new Mesh();
        for (int first = 0; first < Mesh.Cube.Vertices.Length; first += 4)
        {
            var face = Mesh.Cube.Vertices.Slice(first, 4);
            var (normal, across, up) = (
                face[0].Normal,
                face[2].Position - face[0].Position,
                face[3].Position - face[0].Position
            );
            var vertices =
                from row in stops
                from column in stops
                let outwards = Vector3.Normalize(normal + across * column.Out + up * row.Out)
                let inner = (normal + across * column.Side + up * row.Side) * core
                select new Vertex(lift + inner + outwards * (size / 2 - core), outwards, default);
            mesh.Add([.. vertices], indices);
        }

        return mesh;
    }

    /// <summary>A smooth sheet, from the place of each point in it: from 0 to 1 across and upwards.</summary>
    private static Mesh Cloth(int steps, Func<float, float, Vector3> place)
    {
        var vertices =
            from row in Enumerable.Range(0, steps + 1)
            from column in Enumerable.Range(0, steps + 1)
            let across = At(column + 1, row) - At(column - 1, row)
            let up = At(column, row + 1) - At(column, row - 1)
            select new Vertex(At(column, row), Vector3.Normalize(Vector3.Cross(up, across)), default);
        return new Mesh().Add([.. vertices], GridIndices(steps + 1));

        Vector3 At(float column, float row) => place(Math.Clamp(column / steps, 0, 1), Math.Clamp(row / steps, 0, 1));
    }

    private static int[] GridIndices(int side) =>
        [
            .. from row in Enumerable.Range(0, side - 1)
            from column in Enumerable.Range(0, side - 1)
            from corner in new[] { 0, side + 1, 1, side + 1, 0, side }
            select row * side + column + corner,
        ];

    private Joinery Add(Stuff stuff, Mesh shape, Matrix4x4 placement)
    {
        var mesh = renderer.Mesh ??= new Mesh();
        int first = mesh.Vertices.Length;
        foreach (ref var vertex in mesh.Add(shape, placement, Colour.Rgb(stuff.Rgb)).Edit()[first..])
            vertex.Uv2 = new Vector2((float)stuff.Pattern, stuff.Gloss);
        return this;
    }
}
