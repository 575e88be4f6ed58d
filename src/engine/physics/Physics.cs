/*
 * Finds the colliders on a ray in two passes. RaycastAll first compares the ray with the
 * colliders' flat x and y extents, several per vector instruction, and then asks
 * BoxCollider.Raycast for the exact answer on those that remain. Footprints caches the extents
 * under the same indices as the registry's running list, so Refresh has to come before the arrays
 * are read.
 */
namespace Jigsaw.Engine;

/// <summary>Ray casts against all running colliders.</summary>
public static class Physics
{
    private static readonly ProcessWide<Footprints> State = new(() => new Footprints());

    /// <summary>Replaces the list's content with every collider on a ray, in no particular order.</summary>
    public static void RaycastAll(Ray ray, List<RayHit> hits, float maxDistance = float.PositiveInfinity)
    {
        hits.Clear();
        var colliders = Registry<BoxCollider>.Running;
        var footprints = State.Value;
        footprints.Refresh(colliders);

        // A ray along z at x = 3 covers only 3 to 3; with a positive x direction it covers 3 to
        // infinity. Distance is ignored here, so this pass may let through too many but drops no
        // hit.
        var (left, right) = Sweep(ray.Origin.X, ray.Direction.X);
        var (bottom, top) = Sweep(ray.Origin.Y, ray.Direction.Y);
        for (int first = 0; first < colliders.Count; first += Vector<float>.Count)
        {
            var crossed =
                Vector.LessThanOrEqual(new Vector<float>(footprints.Left, first), right)
                & Vector.GreaterThanOrEqual(new Vector<float>(footprints.Right, first), left)
                & Vector.LessThanOrEqual(new Vector<float>(footprints.Bottom, first), top)
                & Vector.GreaterThanOrEqual(new Vector<float>(footprints.Top, first), bottom);
            if (crossed == Vector<int>.Zero)
                continue;

            // The last vector can reach past the colliders into spare or outdated slots, hence the
            // cap. A lane that passed all four comparisons is nonzero.
            for (int i = first; i < Math.Min(first + Vector<float>.Count, colliders.Count); i++)
                if (crossed[i - first] != 0 && colliders[i].Raycast(ray, maxDistance, out float distance))
                    hits.Add(new RayHit(colliders[i], distance));
        }
    }

    /// <summary>The stretch of one axis that a ray covers.</summary>
    private static (Vector<float> Low, Vector<float> High) Sweep(float origin, float direction) =>
        (new(direction < 0 ? float.NegativeInfinity : origin), new(direction > 0 ? float.PositiveInfinity : origin));

    /// <summary>The colliders' extents in x and y, side by side, so that a ray along z rules out many at once.</summary>
    private sealed class Footprints
    {
        private long _revision;
        private (BoxCollider? Collider, int Version)[] _sources = [];

        public float[] Left = [],
            Right = [],
            Bottom = [],
            Top = [];

        public void Refresh(List<BoxCollider> colliders)
        {
            // Several rays between changes share one refresh. A change that does not move the
            // revision goes unnoticed here.
            if (_revision == App.Current.Revision)
                return;

            _revision = App.Current.Revision;
            // The spare vector keeps the last load inside the arrays. With 8 lanes and 10
            // colliders, 18 slots are needed and 28 are made; the fresh sources then force every
            // extent to be measured again.
            if (Left.Length < colliders.Count + Vector<float>.Count)
            {
                int room = 2 * colliders.Count + Vector<float>.Count;
                (Left, Right, Bottom, Top) = (new float[room], new float[room], new float[room], new float[room]);
                _sources = new (BoxCollider?, int)[room];
            }

            for (int i = 0; i < colliders.Count; i++)
            {
                var collider = colliders[i];
                // The collider is compared as well as its version, because another one may have
                // taken this index.
                if (_sources[i].Collider == collider && _sources[i].Version == collider.Version)
                    continue;

                _sources[i] = (collider, collider.Version);
                var bounds = collider.Bounds;
                var (min, max) = (bounds.Min, bounds.Max);
                (Left[i], Right[i], Bottom[i], Top[i]) = (min.X, max.X, min.Y, max.Y);
            }
        }
    }
}
