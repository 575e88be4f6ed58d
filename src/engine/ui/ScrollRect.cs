namespace Jigsaw.Engine;

/// <summary>
/// Scrolls a content rectangle up and down within its own, by drag and wheel. The content hangs from the top: at
/// an anchored y of 0 its beginning is in view, and y grows towards its end.
/// </summary>
public sealed class ScrollRect : Component, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 96;

    /// <summary>How quickly a glide slows down, per second.</summary>
    private const float Friction = 9;

    private float _grabbedAt;
    private float _speed;
    private bool _isHeld;

    public required RectTransform Content { get; init; }

    /// <summary>Whether it scrolls at all.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>When false the content follows the pointer past its ends.</summary>
    public bool IsClamped { get; set; } = true;

    /// <summary>Whether the content glides on after a release.</summary>
    public bool HasInertia { get; set; } = true;

    /// <summary>When true the pointer passes it by, and other components hand it the drags that it is to follow.</summary>
    public bool IsDriven { get; set; }

    /// <summary>How far the content can move.</summary>
    public float Range => MathF.Max(0, Content.Size.Y - SceneObject.Rect.Size.Y);

    /// <summary>How far the content is moved up. A clamped list keeps it in the range, also as that shrinks.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set =>
            Content.AnchoredPosition = Content.AnchoredPosition with
            {
                Y = IsClamped ? Math.Clamp(value, 0, Range) : value,
            };
    }

    private bool CanScroll => IsRunning && Vertical;

    /// <summary>Brings back within the range an offset that content grown shorter has left beyond it.</summary>
    internal void KeepInRange()
    {
        if (IsClamped)
            Offset = Offset;
    }

    public void OnBeginDrag(PointerEvent pointer) =>
        (_grabbedAt, _speed, _isHeld) = (Offset - Height(pointer), 0, true);

    /// <summary>Puts the content where the whole movement since the drag began takes it.</summary>
    public void OnDrag(PointerEvent pointer)
    {
        if (!CanScroll || !_isHeld)
            return;

        float before = Offset;
        Offset = _grabbedAt + Height(pointer);
        _speed = HasInertia ? float.Lerp(_speed, (Offset - before) / Time.Delta, 0.5f) : 0;
    }

    public void OnEndDrag(PointerEvent pointer) => _isHeld = false;

    public void OnWheel(float notches) => _speed -= notches * UnitsPerNotch * Friction;

    protected override void OnDisable() => (_speed, _isHeld) = (0, false);

    protected override void OnLateUpdate()
    {
        if (_speed == 0)
            return;

        float left = _speed * MathF.Exp(-Friction * Time.Delta);
        if (!_isHeld && CanScroll)
            Offset += (_speed - left) / Friction;
        _speed = MathF.Abs(left) < Friction ? 0 : left;
    }

    private float Height(PointerEvent pointer) =>
        pointer.Position.Y / (SceneObject.GetInParents<Canvas>()?.ScaleFactor ?? 1);
}
