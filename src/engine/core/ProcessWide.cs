namespace Jigsaw.Engine;

/// <summary>
/// A static field that lasts for one run of the engine. Every changing static of the game is one of these, so
/// a new <see cref="App"/> is a fresh process. A disposable value is disposed with the run.
/// </summary>
public sealed class ProcessWide<T>(Func<T> initial)
{
    private readonly int _slot = ProcessWideSlots.Take();

    public ProcessWide()
        : this(() => default!) { }

    public ref T Value => ref ((Cell?)App.Current.ProcessWideSlot(_slot) ?? MakeCell()).Value;

    private Cell MakeCell()
    {
        var cell = new Cell { Value = initial() };
        App.Current.ProcessWideSlot(_slot) = cell;
        return cell;
    }

    private sealed class Cell : IDisposable
    {
        public required T Value;

        public void Dispose() => (Value as IDisposable)?.Dispose();
    }
}

file static class ProcessWideSlots
{
    private static int _taken;

    public static int Take() => Interlocked.Increment(ref _taken);
}
