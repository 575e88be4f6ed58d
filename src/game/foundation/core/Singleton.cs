namespace Jigsaw.Generic;

/// <summary>A plain manager, made on first use and kept until the process ends.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    private static readonly ProcessWide<T> Shared = new(() => new T());

    public static T Instance => Shared.Value;
}
