namespace Jigsaw.Generic;

/// <summary>An object that can wait in a pool to be used again.</summary>
public interface IPoolable
{
    SceneObject SceneObject { get; }

    void Clear();

    void Load();

    void Destroy();

    void OnActivated();

    void OnDeactivated();
}

/// <summary>An object that can wait in a pool, among others of its kind, to be used again.</summary>
public interface IPoolable<T>
{
    SceneObject SceneObject { get; }

    T Type { get; }

    void Clear();

    /// <summary>Tells a new object the kind that it was made for.</summary>
    void Load(T type);

    void Destroy();

    void OnActivated();

    void OnDeactivated();
}
