namespace Jigsaw.Engine;

/// <summary>An object's place in the hierarchy and in space: x to the right, y up, z away from the viewer.</summary>
public class Transform
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _matrix;
    private bool _isMatrixStale = true;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    public SceneObject SceneObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;
    public Transform Root => Parent?.Root ?? this;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Place(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Place(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Place(ref _localScale, value);
    }

    /// <summary>The local rotation in degrees; a positive z turns anticlockwise as the viewer sees it.</summary>
    public Vector3 LocalAngles
    {
        get => Angles.Of(LocalRotation);
        set => LocalRotation = Angles.ToRotation(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value
            );
    }

    /// <summary>The length of each local axis in the world.</summary>
    public Vector3 Scale => new(Matrix.X.Length(), Matrix.Y.Length(), Matrix.Z.Length());

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From local space to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (_isMatrixStale)
            {
                _matrix = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                _matrix.Translation = LocalPosition;
                if (Parent is not null)
                    _matrix *= Parent.Matrix;
                _isMatrixStale = false;
            }

            return ref _matrix;
        }
    }

    /// <summary>The place among the parent's children; later ones are drawn over earlier ones in the UI.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            App.NoteChange();
        }
    }

    /// <summary>Goes up whenever the object moves in the world.</summary>
    internal int Version { get; private set; }

    internal Scene? RootScene { get; private set; }

    public void MakeFirstSibling() => SiblingIndex = 0;

    public void MakeLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Becomes the last child of another transform, or a root. Nothing happens under the same parent.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || !SceneObject.IsAlive)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{SceneObject} cannot become a child of {parent.SceneObject}.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Attach(parent, SceneObject.Scene);
        if (keepWorldPlacement)
        {
            (Position, Rotation) = (position, rotation);
            if (Scale is { X: > 0, Y: > 0, Z: > 0 } inherited)
                LocalScale *= scale / inherited;
        }

        SceneObject.RefreshActivity();
    }

    /// <summary>Makes every child a root, where it stands.</summary>
    public void DetachChildren()
    {
        while (_children is [var first, ..])
            first.SetParent(null);
    }

    /// <summary>Whether this is the other transform or lies below it.</summary>
    public bool IsWithin(Transform other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>The child of a name, or the descendant at a path such as "Panel/Text", active or not.</summary>
    public Transform? Find(string path)
    {
        var found = this;
        foreach (string name in path.Split('/'))
            found = found?._children.Find(child => child.SceneObject.Name == name);
        return found;
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    public Vector3 ToLocal(Vector3 world) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Turns by degrees about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Angles.ToRotation(degrees));

    public void LookAt(Vector3 target) => Rotation = Angles.Facing(target - Position);

    /// <summary>Puts the object at its parent's origin, unturned and unscaled.</summary>
    public void ResetLocal() =>
        (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    internal void Attach(Transform? parent, Scene sceneIfRoot)
    {
        Detach();
        (Parent, RootScene) = (parent, parent is null ? sceneIfRoot : null);
        parent?._children.Add(this);
        RootScene?.RootList.Add(SceneObject);
        Invalidate();
    }

    internal void Detach()
    {
        Parent?._children.Remove(this);
        RootScene?.RootList.Remove(SceneObject);
        App.NoteChange();
    }

    private protected void Place<T>(ref T field, T value)
    {
        if (App.Change(ref field, value))
            Invalidate();
    }

    private protected virtual void Invalidate()
    {
        _isMatrixStale = true;
        Version++;
        foreach (var child in _children)
            child.Invalidate();
    }
}
