namespace Jigsaw.Engine;

/// <summary>Finds the part of the screen in which two successive draw lists differ.</summary>
internal sealed class Damage
{
    private readonly List<(long Fingerprint, Rect Area)> _before = [];
    private readonly HashSet<long> _inBefore = [];

    /// <summary>Covers every call that came, went or changed its place in the order, and remembers the new list.</summary>
    public Rect Compare(ReadOnlySpan<DrawCall> now) => Compare(now, panned: false, default, default);

    /// <summary>The same, by fingerprints that leave out a shift of the view, for a list that has moved across the screen.</summary>
    /// <param name="by">How far the last list's pixels have moved.</param>
    /// <param name="kept">Where those pixels still show; elsewhere everything is drawn again anyway.</param>
    public Rect Compare(ReadOnlySpan<DrawCall> now, Vector2 by, Rect kept) => Compare(now, panned: true, by, kept);

    private Rect Compare(ReadOnlySpan<DrawCall> now, bool panned, Vector2 by, Rect kept)
    {
        _inBefore.Clear();
        foreach (var call in _before)
            _inBefore.Add(call.Fingerprint);

        Rect damage = default;
        for (int old = 0, next = 0; old < _before.Count || next < now.Length; )
        {
            if (old < _before.Count && next < now.Length && _before[old].Fingerprint == FingerprintOf(now[next]))
                (old, next) = (old + 1, next + 1);
            else if (next < now.Length && (old == _before.Count || !_inBefore.Contains(FingerprintOf(now[next]))))
                damage = damage.Union(Seen(now[next++].Area, default));
            else
                damage = damage.Union(Seen(_before[old++].Area, by));
        }

        _before.Clear();
        foreach (ref readonly var call in now)
            _before.Add((FingerprintOf(call), call.Area));
        return damage;

        long FingerprintOf(in DrawCall call) => panned ? call.PanFreeFingerprint : call.Fingerprint;

        Rect Seen(Rect area, Vector2 moved) =>
            panned ? new Rect(area.X + moved.X, area.Y + moved.Y, area.Width, area.Height).Intersection(kept) : area;
    }
}
