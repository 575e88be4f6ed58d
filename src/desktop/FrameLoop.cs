/*
 * Drives the game from one thread: each pass pumps the window's events, steps the app by the time
 * since the last pass, feeds the sound, presents the picture and rests until the next frame is
 * due. A signal only posts a quit request, so the loop ends between passes and app.Quit runs once
 * after it.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Jigsaw.Desktop;

/// <summary>Runs the game in the window until it quits.</summary>
internal sealed class FrameLoop(App app, Window window, Display display, SoundDevice audio, string? inspectFile)
{
    /// <summary>A frame whose step took less leaves the display time for work that a later frame would do.</summary>
    private static readonly TimeSpan LightFrame = TimeSpan.FromMilliseconds(8);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    /// <summary>
    /// Filled only when there is an inspection file, and emptied by each inspection, so a report
    /// covers the frames since the one before.
    /// </summary>
    private readonly List<double> _frameMs = [];

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);

        var events = new WindowEvents(window);
        for (TimeSpan last = _clock.Elapsed, due = last; !app.IsQuitRequested; )
        {
            var start = _clock.Elapsed;
            events.Pump();
            if (events.WasResized)
                display.ShowStretched();
            app.Step((float)(start - last).TotalSeconds);
            last = start;
            audio.Feed();
            bool isLight = _clock.Elapsed - start < LightFrame;
            if (display.Present(wasUncovered: events.WasUncovered, mayWorkAhead: isLight) && inspectFile is not null)
                _frameMs.Add((_clock.Elapsed - start).TotalMilliseconds);
            if (events.WantsInspection && inspectFile is not null)
                app.Guard(Inspect);
            if (Notice.TakeUnseen() is { } notice)
                window.ShowNotice(notice);
            due = Rest(due, events);
        }

        app.Quit();
    }

    private void Quit(PosixSignalContext signal)
    {
        // Cancelling keeps the system from ending the process at once. The handler runs on another
        // thread, so the request is posted to the app.
        signal.Cancel = true;
        app.Post(app.RequestQuit);
    }

    /// <summary>Waits until the next frame is due, or the window changes its size, and gives that time.</summary>
    private TimeSpan Rest(TimeSpan due, WindowEvents events)
    {
        // At 60 frames a second the due time moves on by 16.7 ms; the maximum guards against a
        // rate of zero or less.
        due += TimeSpan.FromSeconds(1.0 / Math.Max(1, app.TargetFrameRate));
        var now = _clock.Elapsed;
        // A late frame restarts the schedule from now, so lost frames are not made up in a burst.
        // On time, the planned moment is returned, so that waking a little late does not add up.
        if (due <= now)
            return now;

        return events.WaitForResize(due - now) ? _clock.Elapsed : due;
    }

    private void Inspect()
    {
        using var json = new MemoryStream();
        Inspection.Write(json, _frameMs, window.ScreenToWindow, display.Audit is { } audit ? audit.Describe : null);
        _frameMs.Clear();
        try
        {
            WholeFile.Write(inspectFile!, json.ToArray());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Notice.Show($"The inspection cannot be written to {inspectFile}: {error.Message}");
        }
    }
}
