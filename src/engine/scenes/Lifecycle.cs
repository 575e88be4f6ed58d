/*
 * Keeps the list of components that receive per-frame hooks and the queues of what is to be
 * destroyed. Component.Synchronise enlists a component when it starts running, Update and
 * LateUpdate step through the list, and RemoveDestroyed empties the queues and prunes it. Removal
 * waits for that call, so indices hold while hooks run.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Jigsaw.Engine;

internal enum Hook
{
    Create,
    Enable,
    Start,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
}

/// <summary>Gives running components their per-frame hooks, in the order in which they were enabled.</summary>
internal sealed class Lifecycle
{
    /// <summary>
    /// Reflection runs about once per type; components without frame hooks never enter the list.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, bool> HasFrameHooks = [];

    private readonly List<Component> _stepped = [];
    private readonly Queue<SceneObject> _doomedObjects = [];
    private readonly Queue<Component> _doomedComponents = [];

    /// <summary>A stack of the components whose objects have just been switched on or off.</summary>
    public List<Component> Changed { get; } = [];

    public void Enlist(Component component)
    {
        if (component.IsListed || !HasFrameHooks.GetOrAdd(component.GetType(), OverridesFrameHook))
            return;

        component.IsListed = true;
        _stepped.Add(component);
    }

    public void DestroyLater(SceneObject sceneObject) => _doomedObjects.Enqueue(sceneObject);

    public void RemoveLater(Component component) => _doomedComponents.Enqueue(component);

    public void Update() => Step(Hook.Update);

    public void LateUpdate() => Step(Hook.LateUpdate);

    public void RemoveDestroyed()
    {
        // Objects that hooks queue during this loop are still destroyed in it.
        while (_doomedObjects.TryDequeue(out var sceneObject))
            sceneObject.DestroyNow();
        while (_doomedComponents.TryDequeue(out var component))
        {
            component.End();
            component.SceneObject.Forget(component);
        }

        // Clears the mark along with the entry, so a component enabled later can enlist again, at
        // the end. One switched off and on before this point keeps its place.
        _stepped.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }

    private static bool OverridesFrameHook(Type type) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method =>
                method.Name is "OnStart" or "OnUpdate" or "OnLateUpdate" && method.DeclaringType != typeof(Component)
            );

    private void Step(Hook hook)
    {
        // Count is read anew each round because OnStart may enlist more components, which then
        // start in this same loop.
        for (int i = 0; i < _stepped.Count; i++)
        {
            if (_stepped[i] is { IsRunning: true, HasStarted: false } starting)
            {
                starting.HasStarted = true;
                starting.Run(Hook.Start);
            }
        }

        // A component enlisted by a hook in this loop has not started, so it is passed over until
        // the next step.
        for (int i = 0; i < _stepped.Count; i++)
            if (_stepped[i] is { IsRunning: true, HasStarted: true } running)
                running.Run(hook);
    }
}
