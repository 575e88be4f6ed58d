namespace Jigsaw.Engine;

/// <summary>The running components of one kind, in the order in which they were enabled.</summary>
internal static class Registry<T>
    where T : Component
{
    private static readonly ProcessWide<List<T>> State = new(() => []);

    public static List<T> Running => State.Value;

    public static void Add(T component) => Running.Add(component);

    public static void Remove(T component) => Running.RemoveAt(Running.LastIndexOf(component));
}
