namespace Jigsaw.Engine;

/// <summary>
/// A load or unload, which is carried out at the start of the next frame, or of a later one where it waits for
/// something to be ready, for a quarter of a second at most.
/// </summary>
public sealed class SceneOperation
{
    private const double LongestWait = 0.25;

    internal SceneOperation(Action work, Func<bool>? isReady = null)
    {
        double due = Time.Real + LongestWait;
        App.Current.Post(Run);

        void Run()
        {
            if (isReady?.Invoke() == false && Time.Real < due)
            {
                App.Current.Post(Run);
                return;
            }

            App.Current.Guard(work);
            IsDone = true;
        }
    }

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : 0;
}
