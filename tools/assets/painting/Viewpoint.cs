using System.Numerics;

namespace Jigsaw.Assets.Painting;

/// <summary>
/// One-point perspective. In the scene x runs to the right, y up from the ground and z away from the eye.
/// </summary>
internal readonly record struct Viewpoint(SKPoint Vanishing, float Focal, float EyeHeight)
{
    public float ScaleAt(float z) => Focal / z;

    public SKPoint Project(float x, float y, float z) =>
        new(Vanishing.X + x * ScaleAt(z), Vanishing.Y + (EyeHeight - y) * ScaleAt(z));

    /// <summary>Paints on a sheet that faces the eye, with its origin at a place in the scene.</summary>
    public SKAutoCanvasRestore Facing(Painter painter, float x, float y, float z) =>
        OnPlane(painter, new(x, y, z), Vector3.UnitX, -Vector3.UnitY);

    /// <summary>Paints on any plane, given where its origin lies and which way its own x and y run.</summary>
    public SKAutoCanvasRestore OnPlane(Painter painter, Vector3 origin, Vector3 across, Vector3 down)
    {
        var (u, v, o) = (Homogeneous(across), Homogeneous(down), Homogeneous(origin - EyeHeight * Vector3.UnitY));
        (u, v, o) = (u / o.Z, v / o.Z, o / o.Z);
        var restore = new SKAutoCanvasRestore(painter.Canvas);
        painter.Canvas.Concat(new SKMatrix(u.X, v.X, o.X, u.Y, v.Y, o.Y, u.Z, v.Z, 1));
        return restore;
    }

    private Vector3 Homogeneous(Vector3 place) =>
        new(Vanishing.X * place.Z + Focal * place.X, Vanishing.Y * place.Z - Focal * place.Y, place.Z);
}
