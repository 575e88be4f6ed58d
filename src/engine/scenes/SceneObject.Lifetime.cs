namespace Jigsaw.Engine;

public sealed partial class SceneObject
{
    private bool _asleep;
    private bool _isGoing;

    /// <summary>The object's own switch; see also <see cref="IsActiveInHierarchy"/>.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (App.Change(ref field, value))
                RefreshActivity();
        }
    } = true;

    /// <summary>Whether this object and all those above it are active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>False from the end of the frame in which the object was destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    private bool ShouldBeActive =>
        IsActive && !_asleep && !_isGoing && (Transform.Parent?.SceneObject.IsActiveInHierarchy ?? true);

    /// <summary>Moves the object out of its scene, so that it lasts until it is destroyed.</summary>
    public void SurviveSceneLoads() => Transform.Root.Attach(null, Scenes.Lasting);

    /// <summary>Removes the object and all below it at the end of this frame.</summary>
    public void Destroy() => App.Current.Lifecycle.DestroyLater(this);

    internal static void Wake(ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
            root._asleep = false;
        RefreshActivity(roots);
    }

    internal void RefreshActivity()
    {
        if (IsActiveInHierarchy != ShouldBeActive)
            RefreshActivity([this]);
    }

    internal void DestroyNow()
    {
        if (_isGoing)
            return;

        _isGoing = true;
        RefreshActivity();
        foreach (var each in Descendants(includeInactive: true).ToArray())
        {
            foreach (var component in each._components.ToArray())
                component.End();
            (each._isGoing, each.IsAlive) = (true, false);
        }

        Transform.Detach();
    }

    // Every flag first and every hook after, so that a creation hook can find any object that wakes with it.
    private static void RefreshActivity(ReadOnlySpan<SceneObject> roots)
    {
        var changed = App.Current.Lifecycle.Changed;
        int first = changed.Count;
        foreach (var root in roots)
            root.MarkActivity(changed);

        int end = changed.Count;
        for (int i = first; i < end; i++)
            changed[i].Synchronise();
        changed.RemoveRange(first, end - first);
        App.NoteChange();
    }

    private void MarkActivity(List<Component> changed)
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;

        IsActiveInHierarchy = !IsActiveInHierarchy;
        changed.AddRange(_components);
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.MarkActivity(changed);
    }
}
