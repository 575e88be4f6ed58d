using Jigsaw.Generic;

namespace Jigsaw.Lobbies;

/// <summary>
/// A 3D screen of the lobby, with a camera of its own. It comes and goes at once, asked directly or not.
/// </summary>
public abstract class VignettingCameraObject : InitializableComponent
{
    private Action? _onFinish;

    public abstract Vignette? VignettingComponent { get; }

    public void Show(bool directly, Action? onFinish) => Switch(isActive: true, onFinish);

    public void Hide(bool directly, Action? onFinish) => Switch(isActive: false, onFinish);

    public virtual void Clear() => _onFinish = null;

    private void Switch(bool isActive, Action? onFinish)
    {
        _onFinish = onFinish;
        SceneObject.IsActive = isActive;
        _onFinish?.Invoke();
    }
}
