/*
 * Lets a vertical drag or the wheel move the camera from shelf to shelf; the base class does the
 * moving, and this one supplies the step, the range and the rest position.
 */
namespace Jigsaw.Lobbies;

/// <summary>Moves a category's camera up and down its shelves.</summary>
public sealed class ScrollableCamera : ScrollableObject
{
    private float _gapBetweenElements;
    private int _lastScrollableIndex;
    private Vector3 _initLocalPosition;

    public override SceneObject TargetSceneObject => SceneObject;
    public override float GatBetweenElements => _gapBetweenElements;
    public override int LastScrollableIndex => _lastScrollableIndex;
    public override Vector3 InitLocalPosition => _initLocalPosition;

    public void Initialize(
        float gapBetweenElements,
        float tensionIntensity,
        float dragSensitivity,
        int lastScrollableIndex
    )
    {
        // Inverse moves the camera against the pointer, so the shelves seem to follow it.
        InitScrollable(EScrollOption.Vertial | EScrollOption.Inverse, tensionIntensity, dragSensitivity);
        (_gapBetweenElements, _lastScrollableIndex) = (gapBetweenElements, lastScrollableIndex);
    }

    protected override void InitComponent()
    {
        base.InitComponent();
        // Read before any scrolling, as Clear returns the camera here.
        _initLocalPosition = Transform.LocalPosition;
    }
}
