namespace Jigsaw.Engine;

/// <summary>Work done off the game's thread. It must touch no scene object and no engine class.</summary>
public static class Job
{
    /// <summary>Does the work in the background and hands its result over between two frames.</summary>
    public static void Run<T>(Func<T> work, Action<T> onDone) => Await(Task.Run(work), onDone);

    /// <summary>Hands the result of work that has already begun over between two frames.</summary>
    internal static void Await<T>(Task<T> task, Action<T> onDone)
    {
        var app = App.Current;
        if (app.Host.SteppedClockStart is null)
            task.ContinueWith(_ => app.Post(HandOver), TaskScheduler.Default);
        else
            app.Post(HandOver);

        void HandOver() => onDone(task.GetAwaiter().GetResult());
    }
}
