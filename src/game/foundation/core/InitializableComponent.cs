namespace Jigsaw.Generic;

/// <summary>A component that initialises exactly once: at its creation or on request, whichever comes first.</summary>
public abstract class InitializableComponent : Component
{
    private bool _componentInitialized;

    protected override void OnCreate() => InitComponentOnce();

    protected void InitComponentOnce()
    {
        if (_componentInitialized)
            return;

        InitBaseComponent();
        InitComponent();
        _componentInitialized = true;
    }

    /// <summary>Runs first, for a base class that has parts of its own to find.</summary>
    protected virtual void InitBaseComponent() { }

    /// <summary>Finds the component's children and widgets.</summary>
    protected abstract void InitComponent();
}
