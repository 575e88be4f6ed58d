using System.Numerics;

namespace Jigsaw.Assets.Pieces;

/// <summary>How a point lies to the nearest edge.</summary>
/// <param name="Distance">In cells, positive inside the piece.</param>
/// <param name="Outwards">The direction in which that edge faces.</param>
internal readonly record struct EdgeSample(float Distance, Vector2 Outwards)
{
    /// <summary>Measures a point against a top side's cut, taken to run on level beyond its corners.</summary>
    public static EdgeSample Measure(Vector2 point, Vector2[] cut)
    {
        var toEdge = new Vector2(float.PositiveInfinity);
        bool inside = MathF.Abs(point.X) > cut[0].X && point.Y < cut[0].Y;
        for (int i = 1; i < cut.Length; i++)
        {
            Vector2 from = cut[i - 1] - point;
            Vector2 to = cut[i] - point;
            Vector2 along = to - from;
            Vector2 nearest = from + along * Math.Clamp(-Vector2.Dot(from, along) / along.LengthSquared(), 0, 1);
            if (nearest.LengthSquared() < toEdge.LengthSquared())
                toEdge = nearest;

            bool passesOverhead = (from.X > 0) != (to.X > 0) && from.Y - from.X * along.Y / along.X > 0;
            inside ^= passesOverhead;
        }

        float distance = inside ? toEdge.Length() : -toEdge.Length();
        return new EdgeSample(distance, distance == 0 ? Vector2.UnitY : toEdge / distance);
    }

    public EdgeSample TurnedClockwise() => this with { Outwards = new Vector2(Outwards.Y, -Outwards.X) };
}
