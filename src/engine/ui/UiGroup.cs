namespace Jigsaw.Engine;

/// <summary>Fades or disarms a UI object with everything below it.</summary>
public sealed class UiGroup : Component
{
    public float Opacity
    {
        get;
        set => App.Change(ref field, value);
    } = 1;

    /// <summary>When false the group still shields what lies behind it, but reacts to nothing.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>When false the pointer passes through the group.</summary>
    public bool TakesPointer
    {
        get;
        set => App.Change(ref field, value);
    } = true;

    internal static bool Allows(Transform? transform) =>
        transform is null
        || (transform.SceneObject.Get<UiGroup>() is not { IsInteractable: false } && Allows(transform.Parent));
}
