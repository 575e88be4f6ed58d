namespace Jigsaw.Engine;

/// <summary>A behaviour or a part of a scene object. The engine calls its hooks; an exception in one is reported.</summary>
public abstract class Component
{
    private List<Routine>? _routines;
    private bool _created;
    private bool _ended;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public bool IsAlive => !_ended;

    /// <summary>A disabled component gets no per-frame steps, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (App.Change(ref field, value) && SceneObject is not null)
                Synchronise();
        }
    } = true;

    /// <summary>Whether the component is enabled and its object active.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }
    internal bool IsListed { get; set; }

    /// <summary>Where it stands in the registry of running components of its kind.</summary>
    internal int RegistryPlace { get; set; }

    /// <summary>Runs a routine up to its first pause. It ends when this object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!SceneObject.IsActiveInHierarchy || _ended)
        {
            Log.Warning("A routine cannot start on the inactive object {0}.", SceneObject.Name);
            routine.Stop();
            return routine;
        }

        (_routines ??= []).RemoveAll(static each => each.IsDone);
        _routines.Add(routine);
        routine.Advance();
        App.Current.Routines.Add(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    /// <summary>Calls an action once a frame while this object is active, until the result is disposed.</summary>
    public IDisposable WatchFrames(Action step) => SceneObject.Add(new FrameWatch(step));

    /// <summary>Removes this component, and not its object, at the end of this frame.</summary>
    public void Remove() => App.Current.Lifecycle.RemoveLater(this);

    /// <summary>Once, when the component is first on an active object.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first per-frame step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Each frame, after the updates, the pointer events and the routines.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>When the application is put out of sight while the object is active. The frames go on.</summary>
    protected virtual void OnPause() { }

    protected virtual void OnResume() { }

    /// <summary>When the application quits while the object is active.</summary>
    protected virtual void OnQuit() { }

    /// <summary>Takes over the state of the matching component of an object being copied.</summary>
    internal virtual void CopyFrom(Component source) => Enabled = source.Enabled;

    /// <summary>Runs whichever hooks bring the component in line with its object. Safe to call again from them.</summary>
    internal void Synchronise()
    {
        if (!SceneObject.IsActiveInHierarchy || _ended)
            StopAllRoutines();
        else if (!_created)
        {
            _created = true;
            Run(Hook.Create);
        }

        if (IsRunning == (SceneObject.IsActiveInHierarchy && Enabled && !_ended))
            return;

        IsRunning = !IsRunning;
        App.NoteChange();
        if (IsRunning)
            App.Current.Lifecycle.Enlist(this);
        Run(IsRunning ? Hook.Enable : Hook.Disable);
    }

    internal void End()
    {
        if (_ended)
            return;

        _ended = true;
        Synchronise();
        if (_created)
            Run(Hook.Destroy);
    }

    internal void Run(Hook hook)
    {
        try
        {
            Call(hook);
        }
        catch (Exception error)
        {
            App.Current.Report(error);
        }
    }

    private void Call(Hook hook)
    {
        switch (hook)
        {
            case Hook.Create:
                OnCreate();
                break;
            case Hook.Enable:
                OnEnable();
                break;
            case Hook.Start:
                OnStart();
                break;
            case Hook.Update:
                OnUpdate();
                break;
            case Hook.LateUpdate:
                OnLateUpdate();
                break;
            case Hook.Disable:
                OnDisable();
                break;
            case Hook.Destroy:
                OnDestroy();
                break;
            case Hook.Pause:
                OnPause();
                break;
            case Hook.Resume:
                OnResume();
                break;
            case Hook.Quit:
                OnQuit();
                break;
        }
    }

    private sealed class FrameWatch(Action step) : Component, IDisposable
    {
        public void Dispose()
        {
            Enabled = false;
            Remove();
        }

        protected override void OnUpdate() => step();
    }
}
