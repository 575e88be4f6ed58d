using Jigsaw.Generic;

namespace Jigsaw.Lobbies;

/// <summary>Once told that a drag has begun, moves a target with the pointer and snaps it to a whole element.</summary>
public abstract class ScrollableObject : InitializableComponent
{
    public const float RANGE_DRAG_SENSITIVITY = 4;

    internal Vector2 _minMovablePosition = new(float.MinValue);
    internal Vector2 _maxMovablePosition = new(float.MaxValue);

    private EScrollOption _scrollOptionFlag;
    private float _tensionIntensity;
    private float _dragSensitivity;
    private Vector2 _prevMousePosition;
    private bool _scrollable;

    /// <summary>Where the last snap has led, or is leading.</summary>
    private Vector2 _destination;

    [Flags]
    public enum EScrollOption
    {
        None = 0,
        Horizontal = 1,
        Vertial = 2,
        Inverse = 4,
    }

    public abstract SceneObject TargetSceneObject { get; }

    public abstract float GatBetweenElements { get; }

    /// <summary>By how many elements the target may leave its rest position.</summary>
    public abstract int LastScrollableIndex { get; }

    public abstract Vector3 InitLocalPosition { get; }

    public Transform TargetTransform => TargetSceneObject.Transform;

    /// <summary>1 for each axis that scrolls, and 0 for one that does not.</summary>
    private Vector2 Axes =>
        new(IsOpitionOn(EScrollOption.Horizontal) ? 1 : 0, IsOpitionOn(EScrollOption.Vertial) ? 1 : 0);

    /// <param name="tensionIntensity">The speed of a snap, in units a second.</param>
    /// <param name="dragSensitivity">A drag across the screen moves the target by four times as many units.</param>
    public void InitScrollable(EScrollOption scrollDirectionFlag, float tensionIntensity, float dragSensitivity)
    {
        InitComponentOnce();
        (_scrollOptionFlag, _tensionIntensity, _dragSensitivity) = (
            scrollDirectionFlag,
            tensionIntensity,
            dragSensitivity
        );
    }

    public bool IsOpitionOn(EScrollOption option) => _scrollOptionFlag.HasFlag(option);

    /// <summary>Follows the pointer from now until it is released.</summary>
    public void OnScrollable()
    {
        Tween.Stop(TargetSceneObject);
        (_prevMousePosition, _scrollable) = (Input.PointerPosition, true);
    }

    /// <summary>Glides on by whole elements, as for a turn of the wheel.</summary>
    public void ScrollBy(int elements)
    {
        var next = Snapped(_destination - Axes * elements * GatBetweenElements);
        if (!_scrollable && next != _destination)
            GlideTo(next);
    }

    public virtual void Clear()
    {
        // A glide that was cut short by hiding the screen would otherwise go on when it is shown again.
        Tween.Stop(TargetSceneObject);
        (_scrollable, _prevMousePosition, _destination) = (false, Vector2.Zero, InitLocalPosition.AsVector2());
        TargetTransform.LocalPosition = InitLocalPosition;
    }

    protected override void InitComponent() => WatchFrames(FollowPointer);

    /// <summary>The nearest multiple of the gap within the range, which runs from 0 into the negative.</summary>
    internal float GetNearestPosition(float position)
    {
        float place = position / GatBetweenElements;
        int index = (int)place;
        if (MathF.Abs(place - index) > 0.5f)
            index += MathF.Sign(place);
        return Math.Max(Math.Min(index, 0), -LastScrollableIndex) * GatBetweenElements;
    }

    private void FollowPointer()
    {
        if (!_scrollable)
            return;

        var moved = Input.PointerPosition - _prevMousePosition;
        _prevMousePosition = Input.PointerPosition;
        if (Input.PointerHeld)
            MovePosition(moved.X, moved.Y);
        else if (Input.PointerReleased)
            UpdateDestination();
    }

    private void MovePosition(float gapX, float gapY)
    {
        float range = _dragSensitivity * RANGE_DRAG_SENSITIVITY * (IsOpitionOn(EScrollOption.Inverse) ? -1 : 1);
        var move = Axes * new Vector2(Helper.GetScaledScreenX(gapX, range), Helper.GetScaledScreenY(gapY, range));
        var from = TargetTransform.LocalPosition;
        TargetTransform.LocalPosition = new Vector3(
            Vector2.Clamp(from.AsVector2() + move, _minMovablePosition, _maxMovablePosition),
            from.Z
        );
    }

    private void UpdateDestination()
    {
        _scrollable = false;
        GlideTo(Snapped(TargetTransform.LocalPosition.AsVector2()));
    }

    private Vector2 Snapped(Vector2 position) =>
        new(
            IsOpitionOn(EScrollOption.Horizontal) ? GetNearestPosition(position.X) : position.X,
            IsOpitionOn(EScrollOption.Vertial) ? GetNearestPosition(position.Y) : position.Y
        );

    private void GlideTo(Vector2 destination)
    {
        _destination = destination;
        var from = TargetTransform.LocalPosition;
        var distance = Vector2.Abs(destination - from.AsVector2());
        float seconds = MathF.Max(distance.X, distance.Y) / _tensionIntensity;
        Tween.MoveTo(
            TargetSceneObject,
            new Vector3(destination, from.Z),
            new Motion(seconds, Ease.OutExpo) { IsLocal = true }
        );

        if (IsOpitionOn(EScrollOption.Horizontal))
            SoundController.Instance.PlayEffect("SE_UI_Drag_Category_X");
        if (IsOpitionOn(EScrollOption.Vertial))
            SoundController.Instance.PlayEffect("SE_UI_Drag_Category_Y");
    }
}
