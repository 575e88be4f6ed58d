namespace Jigsaw.Engine;

/// <summary>The running components of one kind, in the order in which they were enabled.</summary>
/// <remarks>
/// A component that stops is struck out where it stands, and the list is closed up when next read: switching off a
/// board of 540 pieces at once would otherwise search and shift the list of every renderer for each of them.
/// </remarks>
internal static class Registry<T>
    where T : Component
{
    private static readonly ProcessWide<Roll> State = new(() => new Roll());

    public static List<T> Running => State.Value.Read();

    public static void Add(T component) => State.Value.Add(component);

    public static void Remove(T component) => State.Value.Remove(component);

    private sealed class Roll
    {
        /// <summary>Holds nulls where components stopped since it was last read.</summary>
        private readonly List<T> _running = [];
        private int _gaps;

        public List<T> Read()
        {
            if (_gaps > 0)
            {
                _running.RemoveAll(static component => component is null);
                for (int i = 0; i < _running.Count; i++)
                    _running[i].RegistryPlace = i;
                _gaps = 0;
            }
            return _running;
        }

        public void Add(T component)
        {
            component.RegistryPlace = _running.Count;
            _running.Add(component);
        }

        /// <remarks>A reader may have inserted components into the list, which moves those after them.</remarks>
        public void Remove(T component)
        {
            int place = component.RegistryPlace;
            if (place >= _running.Count || _running[place] != component)
                place = _running.FindLastIndex(each => each == component);
            _running[place] = null!;
            _gaps++;
        }
    }
}
