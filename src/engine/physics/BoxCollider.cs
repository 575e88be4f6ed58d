namespace Jigsaw.Engine;

/// <summary>A box in its object's own space that rays can hit while the component runs.</summary>
public sealed class BoxCollider : Component
{
    private Bounds _box = new(Vector3.Zero, Vector3.One);
    private int _reshapes;
    private int _measured = -1;
    private Bounds _bounds;
    private Matrix4x4 _toLocal;

    public Vector3 Centre
    {
        get => _box.Centre;
        set => Reshape(_box with { Centre = value });
    }

    public Vector3 Size
    {
        get => _box.Size;
        set => Reshape(_box with { Size = value });
    }

    /// <summary>The smallest box along the world's axes that holds the collider.</summary>
    public Bounds Bounds
    {
        get
        {
            Measure();
            return _bounds;
        }
    }

    /// <summary>Goes up whenever the box changes in the world.</summary>
    internal int Version => Transform.Version + _reshapes;

    /// <summary>Whether a ray enters the box within a distance. A ray that starts inside it does not.</summary>
    public bool Raycast(Ray ray, float maxDistance, out float distance)
    {
        Measure();
        var origin = Vector3.Transform(ray.Origin, _toLocal) - Centre;
        var direction = Vector3.TransformNormal(ray.Direction, _toLocal);
        (distance, float exit) = (float.NegativeInfinity, maxDistance);
        for (int axis = 0; axis < 3; axis++)
        {
            float half = Size[axis] / 2;
            if (direction[axis] != 0)
            {
                float near = (-half - origin[axis]) / direction[axis];
                float far = (half - origin[axis]) / direction[axis];
                distance = MathF.Max(distance, MathF.Min(near, far));
                exit = MathF.Min(exit, MathF.Max(near, far));
            }
            else if (MathF.Abs(origin[axis]) > half)
                return false;
        }

        return IsRunning && distance > 0 && distance <= exit;
    }

    protected override void OnEnable() => Registry<BoxCollider>.Add(this);

    protected override void OnDisable() => Registry<BoxCollider>.Remove(this);

    internal override void CopyFrom(Component source)
    {
        base.CopyFrom(source);
        Reshape(((BoxCollider)source)._box);
    }

    private void Reshape(Bounds box) => _reshapes += App.Change(ref _box, box) ? 1 : 0;

    private void Measure()
    {
        if (_measured == Version)
            return;

        _measured = Version;
        _bounds = _box.Transformed(Transform.Matrix);
        Matrix4x4.Invert(Transform.Matrix, out _toLocal);
    }
}
