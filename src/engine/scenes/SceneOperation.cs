namespace Jigsaw.Engine;

/// <summary>A load or unload, which is carried out at the start of the next frame.</summary>
public sealed class SceneOperation
{
    internal SceneOperation(Action work) =>
        App.Current.Post(() =>
        {
            App.Current.Guard(work);
            IsDone = true;
        });

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : 0;
}
