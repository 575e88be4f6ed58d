namespace Jigsaw.Engine;

/// <summary>Finds the part of the screen in which two successive draw lists differ.</summary>
internal sealed class Damage
{
    private readonly List<(long Fingerprint, Rect Area)> _before = [];
    private readonly HashSet<long> _inBefore = [];

    /// <summary>Covers every call that came, went or changed its place in the order, and remembers the new list.</summary>
    public Rect Compare(ReadOnlySpan<DrawCall> now)
    {
        _inBefore.Clear();
        foreach (var call in _before)
            _inBefore.Add(call.Fingerprint);

        Rect damage = default;
        for (int old = 0, next = 0; old < _before.Count || next < now.Length; )
        {
            if (old < _before.Count && next < now.Length && _before[old].Fingerprint == now[next].Fingerprint)
                (old, next) = (old + 1, next + 1);
            else if (next < now.Length && (old == _before.Count || !_inBefore.Contains(now[next].Fingerprint)))
                damage = damage.Union(now[next++].Area);
            else
                damage = damage.Union(_before[old++].Area);
        }

        _before.Clear();
        foreach (ref readonly var call in now)
            _before.Add((call.Fingerprint, call.Area));
        return damage;
    }
}
