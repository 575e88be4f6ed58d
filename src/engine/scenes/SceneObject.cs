using System.Reflection;

namespace Jigsaw.Engine;

/// <summary>A named place in a scene, which does what its components do.</summary>
public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];
    private int _layer;

    /// <summary>Makes an empty object, at its parent's origin and on its parent's layer.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, parent, isUi: false, asleep: false) { }

    internal SceneObject(string name, Transform? parent, bool isUi, bool asleep)
    {
        Name = name;
        _asleep = asleep || (parent is null && Scenes.IsBuilding);
        _layer = parent?.SceneObject.Layer ?? (isUi ? LayerMask.UiLayer : LayerMask.DefaultLayer);
        Transform = isUi ? new RectTransform(this) : new Transform(this);
        Transform.Attach(parent, Scenes.Home);
        IsActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => _components;

    public int Layer
    {
        get => _layer;
        set => App.Change(ref _layer, value);
    }

    /// <summary>The transform of a UI object.</summary>
    public RectTransform Rect =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{Path} is no UI object.");

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    public Scene Scene => Transform.Root.RootScene!;

    internal Template? Template { get; init; }

    /// <summary>Makes an object whose transform is a UI rectangle.</summary>
    public static SceneObject CreateUi(string name, Transform? parent = null) =>
        new(name, parent, isUi: true, asleep: false);

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component. On an active object its creation hook runs before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.SceneObject = this;
        _components.Add(component);
        component.Synchronise();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>The first such component on this object or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Such components on this object and below it, in hierarchy order.</summary>
    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => Descendants(includeInactive).SelectMany(each => each._components).OfType<T>();

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>This object and those below it, each before its children.</summary>
    public IEnumerable<SceneObject> Descendants(bool includeInactive = false)
    {
        var waiting = new Stack<SceneObject>([this]);
        while (waiting.TryPop(out var next))
        {
            if (!includeInactive && !next.IsActiveInHierarchy)
                continue;

            yield return next;
            for (int i = next.Transform.Children.Count - 1; i >= 0; i--)
                waiting.Push(next.Transform.Children[i].SceneObject);
        }
    }

    /// <summary>Calls the public method of that name on every component that has one; false when none has.</summary>
    public bool SendMessage(string method, params object?[] arguments)
    {
        bool received = false;
        foreach (var component in _components.ToArray())
        {
            var target = Array.Find(
                component.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance),
                candidate => candidate.Name == method && candidate.GetParameters().Length == arguments.Length
            );
            received |= target is not null;
            App.Current.Guard(() => target?.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        }

        return received;
    }

    /// <summary>Another copy of this object's template, placed and drawn as this object is now.</summary>
    public SceneObject Copy() =>
        (Template ?? throw new InvalidOperationException($"{Path} was not made from a template.")).Instantiate(
            parent: null,
            copy =>
            {
                (copy.Name, copy.Layer, copy.Tag) = (Name + "(Clone)", Layer, Tag);
                copy.Transform.Position = Transform.Position;
                copy.Transform.Rotation = Transform.Rotation;
                copy.Transform.LocalScale = Transform.Scale;
                foreach (var (own, copied) in _components.Zip(copy._components))
                    copied.CopyFrom(own);
            }
        );

    public override string ToString() => Path;

    internal void Forget(Component component) => _components.Remove(component);
}
