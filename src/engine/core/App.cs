using System.Collections.Concurrent;

namespace Jigsaw.Engine;

/// <summary>
/// One run of the engine, and the owner of all its state. It belongs to the thread that made it, where the
/// static classes (<see cref="Time"/>, <see cref="Input"/>, <see cref="Scenes"/> and the rest) speak for it.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? _current;

    private readonly ConcurrentQueue<Action> _posted = [];
    private object?[] _processWide = new object?[128];
    private bool _isPaused;
    private bool _hasQuit;

    public App(Host host, Catalogue catalogue)
    {
        (Host, Catalogue, Reachability) = (host, catalogue, host.Reachability);
        _current = this;
    }

    public static App Current => _current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public Host Host { get; }
    public Catalogue Catalogue { get; }
    public Reachability Reachability { get; set; }
    public int TargetFrameRate { get; set; } = 60;
    public bool VerticalSync { get; set; } = true;

    /// <summary>How many exceptions have escaped from hooks, routines and callbacks.</summary>
    public int ErrorCount { get; private set; }

    public bool IsQuitRequested { get; private set; }

    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineRunner Routines { get; } = new();

    /// <summary>Goes up whenever something may look different or lie elsewhere.</summary>
    internal long Revision { get; private set; } = 1;

    /// <summary>Ends the run after this frame.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Runs an action on the game's thread before the next frame. Any thread may call this.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Runs one frame of game logic.</summary>
    public void Step(float seconds)
    {
        Time.Advance(seconds);
        for (int waiting = _posted.Count; waiting > 0 && _posted.TryDequeue(out var action); waiting--)
            Guard(action);
        Input.Advance();

        Lifecycle.Update();
        // After the updates, so that a click which closes a panel is not also seen by the scene behind it.
        EventSystem.Current?.Process();
        Routines.Resume(endOfFrame: false);
        Lifecycle.LateUpdate();

        Routines.Resume(endOfFrame: true);
        Lifecycle.RemoveDestroyed();
        Store.Commit();
    }

    /// <summary>Tells the components that the application has gone out of sight, or has come back.</summary>
    public void SetPaused(bool isPaused)
    {
        if (Change(ref _isPaused, isPaused))
            RunEverywhere(isPaused ? Hook.Pause : Hook.Resume);
    }

    /// <summary>Runs the quit hooks, once, and commits what they store.</summary>
    public void Quit()
    {
        if (_hasQuit)
            return;

        _hasQuit = IsQuitRequested = true;
        RunEverywhere(Hook.Quit);
        Store.Commit();
    }

    /// <summary>Runs a callback; an exception in it is reported and the frame goes on.</summary>
    public void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    public void Dispose()
    {
        foreach (var cell in _processWide.OfType<IDisposable>())
            cell.Dispose();
        if (_current == this)
            _current = null;
    }

    internal void Report(Exception error)
    {
        ErrorCount++;
        Log.Uncaught(error);
    }

    internal static void NoteChange()
    {
        if (_current is { } app)
            app.Revision++;
    }

    /// <summary>Assigns a visible property, and notes the change if there is one.</summary>
    internal static bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        NoteChange();
        return true;
    }

    internal ref object? ProcessWideSlot(int index)
    {
        if (index >= _processWide.Length)
            Array.Resize(ref _processWide, 2 * index);
        return ref _processWide[index];
    }

    private static void RunEverywhere(Hook hook)
    {
        foreach (var component in Scenes.FindAll<Component>())
            component.Run(hook);
    }
}
