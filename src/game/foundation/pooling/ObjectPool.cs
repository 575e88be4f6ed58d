namespace Jigsaw.Generic;

/// <summary>Keeps inactive objects by kind. The one released last is handed out first.</summary>
public sealed class ObjectPool<T>
    where T : notnull
{
    private readonly Dictionary<T, List<IPoolable<T>>> _poolMap = [];
    private Transform? _parent;

    public void Initialize(Transform parent) => _parent = parent;

    public int ObjectCount(T objectType) => Waiting(objectType).Count;

    public IPoolable<T>? AllocObject(T objectType)
    {
        if (Waiting(objectType) is not [.., var last] waiting)
            return null;

        waiting.RemoveAt(waiting.Count - 1);
        return last;
    }

    public void ReleaseObject(T objectType, IPoolable<T>? poolableObject)
    {
        if (poolableObject is null)
        {
            Log.Error("object to release can't be null!");
            return;
        }

        poolableObject.OnDeactivated();
        poolableObject.SceneObject.Transform.SetParent(_parent);
        poolableObject.SceneObject.IsActive = false;

        // Listed twice, it would be handed to two users at once.
        var waiting = Waiting(objectType);
        waiting.Remove(poolableObject);
        waiting.Add(poolableObject);
    }

    public void Destroy()
    {
        foreach (var objectType in _poolMap.Keys)
            Waiting(objectType).ForEach(static pooled => pooled.Destroy());
        _poolMap.Clear();
    }

    public void Clear() => Destroy();

    /// <summary>The objects of a kind, less those that have gone with their scene.</summary>
    private List<IPoolable<T>> Waiting(T objectType)
    {
        if (!_poolMap.TryGetValue(objectType, out var waiting))
            _poolMap[objectType] = waiting = [];
        waiting.RemoveAll(static pooled => !pooled.SceneObject.Exists());
        return waiting;
    }
}
