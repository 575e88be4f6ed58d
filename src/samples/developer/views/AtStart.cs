namespace Jigsaw.Samples;

/// <summary>Runs an action when its scene starts, after the components that were added before it.</summary>
internal sealed class AtStart(Action action) : Component
{
    protected override void OnStart() => action();
}
