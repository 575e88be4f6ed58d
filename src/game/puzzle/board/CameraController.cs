using Jigsaw.Generic;

namespace Jigsaw.Puzzle;

/// <summary>
/// Zooms the board's camera with two fingers and pans it with one, inside an area around the picture.
/// </summary>
public sealed class CameraController : InitializableComponent
{
    /// <summary>A pinch is measured as if the screen were this many pixels wide.</summary>
    private const float PinchRange = 1024;

    private Camera _camera = null!;
    private float _maxWidth;
    private float _maxHeight;
    private float _bgWidth;
    private float _bgHeight;
    private float _standardSize;
    private float _sensitivity;
    private Vector3 _prevPosition = InvalidDefine.InvalidVector3;

    /// <summary>The margin on each side of the picture in the standard view, as a share of the picture.</summary>
    public float WhiteSpaceRate { get; set; } = 0.083333f;

    /// <summary>The deepest zoom, against the standard view.</summary>
    public float MaxScaleForStandard { get; set; } = 2.5f;

    public float InitLocatingTime { get; set; } = 2;
    public int WidthUnit { get; set; } = 5;
    public int HeightUnit { get; set; } = 3;
    public bool IsMovable { get; set; }
    public bool IsScalable { get; set; }

    /// <summary>
    /// Takes the size of the area that the view stays in and of the picture, both centred on the origin.
    /// </summary>
    public void Initialize(float maxWidth, float maxHeight, float bgWidth, float bgHeight, float sensitivity = 0.01f)
    {
        (_maxWidth, _maxHeight, _bgWidth, _bgHeight, _sensitivity) = (
            maxWidth,
            maxHeight,
            bgWidth,
            bgHeight,
            sensitivity
        );
        FillStandardSize();
        SetEnable(true);
    }

    public void SetEnable(bool enable)
    {
        IsMovable = IsScalable = enable;
        if (!enable)
            EndPan();
    }

    public void LocateToStandardPosition(Action? onFinish = null, bool animated = false)
    {
        if (animated)
        {
            StartRoutine(LocateInitRoutine(onFinish, InitLocatingTime));
            return;
        }
        MakePositionInitial();
        onFinish?.Invoke();
    }

    protected override void InitComponent() => _camera = SceneObject.Get<Camera>()!;

    protected override void OnUpdate()
    {
        if (!(IsScalable && Scale()) && IsMovable)
            Move();
    }

    private static float AdjustPosition(float cameraPosition, float halfMaxSize, float frustomSize)
    {
        float reach = MathF.Max(halfMaxSize - frustomSize, 0);
        return Math.Clamp(cameraPosition, -reach, reach);
    }

    /// <summary>Whether the screen is narrower than the picture's shape.</summary>
    private bool IsLongVerticalView() => Screen.Width / WidthUnit < Screen.Height / HeightUnit;

    private float GetFrustomHeight() => _camera.IsOrthographic ? _camera.OrthographicSize : 0;

    private float GetFrustomWidth() => GetFrustomHeight() * _camera.Aspect;

    private float GetMinSize() => _standardSize / MaxScaleForStandard;

    /// <summary>Frames the picture, and widens the area if that view would not fit into it.</summary>
    private void FillStandardSize()
    {
        if (IsLongVerticalView())
        {
            _standardSize = _bgWidth * (0.5f + WhiteSpaceRate) / _camera.Aspect;
            _maxHeight = MathF.Max(_maxHeight, 2 * _standardSize);
        }
        else
        {
            _standardSize = _bgHeight * (0.5f + WhiteSpaceRate);
            _maxWidth = MathF.Max(_maxWidth, 2 * _standardSize * _camera.Aspect);
        }
    }

    private bool Scale()
    {
        if (
            Input.Touches is not [var first, var second]
            || (first.Phase != TouchPhase.Moved && second.Phase != TouchPhase.Moved)
        )
            return false;

        EndPan();
        if (!_camera.IsOrthographic)
            return true;

        var apart = first.Position - second.Position;
        float closing = (apart - first.Delta + second.Delta).Length() - apart.Length();
        _camera.OrthographicSize = AdjustSize(
            _camera.OrthographicSize + _sensitivity * Helper.GetScaledScreenX(closing, PinchRange)
        );
        UpdatePosition(Transform.Position);
        return true;
    }

    private float AdjustSize(float size)
    {
        float largest = IsLongVerticalView() ? _maxHeight / 2 : _maxWidth / 2 / _camera.Aspect;
        return MathF.Max(GetMinSize(), MathF.Min(size, largest));
    }

    private void Move()
    {
        var pointer = new Vector3(Input.PointerPosition, 0);
        if (Input.TouchCount >= 2 || !Input.PointerHeld)
            EndPan();
        else if (Input.PointerPressed)
            _prevPosition = Helper.IsValidTouch(pointer) ? pointer : InvalidDefine.InvalidVector3;
        else if (_prevPosition != InvalidDefine.InvalidVector3 && Helper.IsValidTouch(pointer))
        {
            // The point of the board that was grabbed stays under the pointer.
            UpdatePosition(Transform.Position + _camera.ScreenToWorld(_prevPosition) - _camera.ScreenToWorld(pointer));
            _prevPosition = pointer;
        }
    }

    private void EndPan() => _prevPosition = InvalidDefine.InvalidVector3;

    private void UpdatePosition(Vector3 position) =>
        Transform.Position = new Vector3(
            AdjustPosition(position.X, _maxWidth / 2, GetFrustomWidth()),
            AdjustPosition(position.Y, _maxHeight / 2, GetFrustomHeight()),
            Transform.Position.Z
        );

    private void MakePositionInitial() =>
        (Transform.Position, _camera.OrthographicSize) = (Vector3.UnitZ * Transform.Position.Z, _standardSize);

    private IEnumerator<Wait> LocateInitRoutine(Action? onFinish, float time)
    {
        yield return Wait.Frame;
        var (start, startSize) = (Transform.Position, _camera.OrthographicSize);
        for (float elapsed = 0; elapsed < time; )
        {
            elapsed += Time.Delta;
            float share = MathF.Min(elapsed / time, 1);
            Transform.Position = Vector3.Lerp(start, Vector3.UnitZ * start.Z, share);
            _camera.OrthographicSize = float.Lerp(startSize, _standardSize, share);
            yield return Wait.Frame;
        }
        LocateToStandardPosition(onFinish);
    }
}
