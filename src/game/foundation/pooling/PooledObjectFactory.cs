namespace Jigsaw.Generic;

/// <summary>Hands out objects by kind: from its pool when one is waiting, else from the kind's loader.</summary>
public abstract class PooledObjectFactory<EObject, TObject>
    where EObject : notnull
    where TObject : class, IPoolable<EObject>
{
    private const string ROOT_OBJECTPOOL = "ObjectPool";

    private readonly ObjectPool<EObject> _objectPool = new();
    private readonly Dictionary<EObject, LoadObjectFunc> _loaderMap = [];

    /// <summary>Makes one new object; null when that fails.</summary>
    public delegate IPoolable<EObject>? LoadObjectFunc();

    /// <summary>Finds or makes the pool's place in the current scene.</summary>
    public virtual void Initialize() => _objectPool.Initialize(GetPoolTrans());

    public TObject? Create(EObject objectType)
    {
        if ((_objectPool.AllocObject(objectType) ?? LoadObject(objectType)) is not { } obj)
            return null;

        OnObjectCreated(obj);
        obj.SceneObject.IsActive = true;
        obj.OnActivated();

        var component = obj.SceneObject.Get<TObject>();
        if (component is null)
            Log.Error("This object doesn't contain component!!");
        return component;
    }

    public void Release(IPoolable<EObject>? obj) => _objectPool.ReleaseObject(obj is null ? default! : obj.Type, obj);

    /// <summary>Fills the pool ahead of need.</summary>
    public void ReadyObject(EObject objectType, int count = 1)
    {
        for (int i = 0; i < count; i++)
            Release(LoadObject(objectType));
    }

    /// <summary>Pools every object that lies in the pool's place.</summary>
    public void CollectObject()
    {
        foreach (var obj in GetPoolTrans().SceneObject.GetAllInChildren<TObject>(includeInactive: true).ToArray())
            Release(obj);
    }

    public int PooledObjectCount(EObject objectType) => _objectPool.ObjectCount(objectType);

    public void Destroy() => _objectPool.Destroy();

    /// <summary>The name of this factory's own child of the pool root; empty for the root itself.</summary>
    protected virtual string GetSubPoolObjPath() => "";

    protected abstract LoadObjectFunc? GetLoader(EObject objectType);

    /// <summary>Runs on every object that is handed out, new or reused.</summary>
    protected abstract void OnObjectCreated(IPoolable<EObject> obj);

    protected IPoolable<EObject>? LoadObject(EObject objectType)
    {
        if ((_loaderMap.GetValueOrDefault(objectType) ?? GetLoader(objectType)) is not { } loader)
        {
            Log.Error("Can't find object loader.");
            return null;
        }

        _loaderMap[objectType] = loader;
        var obj = loader();
        obj?.Load(objectType);
        return obj;
    }

    protected Transform GetPoolTrans()
    {
        var root = (Scenes.Find(ROOT_OBJECTPOOL) ?? new SceneObject(ROOT_OBJECTPOOL)).Transform;
        string subPool = GetSubPoolObjPath();
        return subPool.Length == 0 ? root : root.Find(subPool) ?? new SceneObject(subPool, root).Transform;
    }
}
