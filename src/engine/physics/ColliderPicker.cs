namespace Jigsaw.Engine;

/// <summary>
/// Gives a press that meets no UI to the <see cref="IPressHandler"/> of the nearest collider that the camera beside it
/// shows there.
/// </summary>
public sealed class ColliderPicker : Component
{
    private readonly List<SceneObject> _uiHits = [];
    private readonly List<RayHit> _hits = [];

    protected override void OnUpdate()
    {
        var at = Input.PointerPosition;
        if (!Input.PointerPressed || SceneObject.Get<Camera>() is not { } camera || !camera.PixelRect.Contains(at))
            return;

        EventSystem.Raycast(at, _uiHits);
        Physics.RaycastAll(camera.ScreenPointToRay(at), _hits);
        if (_uiHits.Count == 0 && _hits.Count > 0)
            _hits.MinBy(hit => hit.Distance).SceneObject.Get<IPressHandler>()?.OnPress(new(at, PressPosition: at));
    }
}
