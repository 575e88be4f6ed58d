namespace Jigsaw.Engine;

/// <summary>
/// Work that spans frames, written as an iterator of waits. See <see cref="Component.StartRoutine"/>. However it ends,
/// done, failed or stopped, the <c>finally</c> blocks and <c>using</c>s around where it was run.
/// </summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private int _pausedInFrame;
    private Routine? _waiter;
    private bool _isStepping;

    internal Routine(IEnumerator<Wait> steps) => _steps = steps;

    public bool IsDone { get; private set; }

    /// <summary>
    /// Ends the routine where it is. A routine that waits for it goes on in its next frame. Stopped from its own
    /// steps, it ends at its next pause.
    /// </summary>
    public void Stop()
    {
        IsDone = true;
        if (!_isStepping)
            Dispose();
    }

    /// <summary>Runs to the next pause, if the present one is over.</summary>
    internal void Resume(bool endOfFrame)
    {
        bool isItsTurn = endOfFrame ? _wait.IsEndOfFrame : !_wait.IsEndOfFrame && Time.Frame > _pausedInFrame;
        if (isItsTurn && Time.Now >= _wait.Deadline && _wait.Other is not { IsDone: false })
            Advance();
    }

    internal void Advance()
    {
        try
        {
            if (IsDone || _wait.Condition?.Invoke() == false || RunToPause())
                return;
        }
        catch (Exception error)
        {
            App.Current.Report(error);
        }

        IsDone = true;
        if (_waiter?._wait.Other == this)
            _waiter.Advance();
    }

    private bool RunToPause()
    {
        _isStepping = true;
        try
        {
            while (!IsDone && _steps.MoveNext())
            {
                (_wait, _pausedInFrame) = (_steps.Current, Time.Frame);
                if (_wait.Other is { IsDone: true })
                    continue;

                _wait.Other?._waiter = this;
                return true;
            }

            return false;
        }
        finally
        {
            _isStepping = false;
            if (IsDone)
                Dispose();
        }
    }

    private void Dispose()
    {
        try
        {
            _steps.Dispose();
        }
        catch (Exception error)
        {
            App.Current.Report(error);
        }
    }
}

internal sealed class RoutineRunner
{
    private readonly List<Routine> _paused = [];

    public void Add(Routine routine) => _paused.Add(routine);

    public void Resume(bool endOfFrame)
    {
        for (int i = 0, count = _paused.Count; i < count; i++)
            _paused[i].Resume(endOfFrame);
        _paused.RemoveAll(static routine => routine.IsDone);
    }
}
