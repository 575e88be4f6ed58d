namespace Jigsaw.Puzzle;

/// <summary>
/// How a piece is drawn: its picture, its shadow, and the easing that hides its jumps. The game moves pieces at once,
/// and only their drawing trails behind. It takes per-frame steps only while something eases.
/// </summary>
public sealed class PieceLook : Component
{
    /// <summary>How quickly the drawing catches up, per second.</summary>
    public const float Snap = 26;

    /// <summary>The same for a flight across the board.</summary>
    public const float Flight = 11;

    private const float LiftSpeed = 22;
    private const float GlintSeconds = 0.35f;

    /// <summary>At its full size a piece with two tabs would touch the tray's rim and its neighbours.</summary>
    private const float SizeInTray = 0.8f;

    /// <summary>So small that the ranks of the largest puzzle fit between two levels of a pile.</summary>
    private const float DepthPerRank = 0.00016f;

    // In cells.
    private const float EdgeMargin = 0.08f;
    private const float ShadowMargin = 0.16f;
    private static readonly Vector2 LyingShadow = new(0.024f, -0.042f);
    private static readonly Vector2 LiftedShadow = new(0.055f, -0.105f);

    private (Vector2 Place, float Size) _seen;
    private Vector2 _lag;
    private float _sizeLag;
    private float _speed = Snap;
    private float _lift;
    private float _glint;

    public required Renderer Face { get; init; }
    public required Renderer Shadow { get; init; }

    /// <summary>
    /// The shadow falls at least as far as that of a piece of this size, so that a tiny loose one stands out.
    /// </summary>
    public float ShadowReach { get; set; }

    /// <summary>Among groups at one depth, a higher rank is drawn in front.</summary>
    public int Rank { get; private set; }

    /// <summary>The z at which the piece is drawn.</summary>
    public float DrawnDepth => Transform.Position.Z - Rank * DepthPerRank;

    private float RestingSize => SceneObject.Layer == PuzzleLayers.TrayPiece ? SizeInTray : 1;
    private float DrawnSize => RestingSize * (1 + _sizeLag);

    /// <summary>The piece's own cell, in its quad.</summary>
    public static Rect Cell { get; } = Crop(Rect.Between(new Vector2(-0.5f), new Vector2(0.5f)), margin: 0);

    /// <summary>The part of a piece's quad that a drawing of its shape can touch.</summary>
    public static Rect Crop(Rect extent, float margin = EdgeMargin) =>
        extent.Grown(margin).Scaled(new Vector2(1 / Piece.MeshSize));

    /// <summary>Gives the piece its part of the picture and its shape.</summary>
    /// <param name="part">The texture coordinates of the three by three cells around it.</param>
    /// <param name="shape">Those of its shape on the sheets of masks and bevels.</param>
    public void Dress(Texture picture, Rect part, Rect extent, Rect shape)
    {
        Face.Mesh = new Mesh().AddQuad(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, uv: part, uv2: shape);
        Shadow.Mesh = new Mesh().AddQuad(
            Vector3.Zero,
            Vector3.UnitX,
            Vector3.UnitY,
            PieceView.ShadowColour,
            part,
            shape
        );
        Face.Mesh.CropQuad(Crop(extent));
        Shadow.Mesh.CropQuad(Crop(extent, ShadowMargin));

        Face.Properties.Colour = Colour.White;
        foreach (var renderer in (Renderer[])[Face, Shadow])
        {
            renderer.Properties.MainTexture = picture;
            renderer.Properties.Set("_Normal", ShapeSheets.Of(EPieceMakeSort.Normal));
        }
    }

    public void SetRank(int rank)
    {
        Rank = rank;
        Refresh();
    }

    /// <summary>Takes the rank and the height of the group that the piece has joined.</summary>
    public void LieWith(PieceLook root)
    {
        Lift(root.Face.IsLifted);
        SetRank(root.Rank);
    }

    public void Lift(bool isLifted)
    {
        Enabled |= Face.IsLifted != isLifted;
        Face.IsLifted = Shadow.IsLifted = isLifted;
    }

    /// <summary>A piece in its slot casts no shadow.</summary>
    public void Embed()
    {
        Lift(false);
        Shadow.Enabled = false;
    }

    public void Glint() => (_glint, Enabled) = (1, true);

    /// <summary>Notes where the piece is on the screen, before a jump.</summary>
    public void Remember()
    {
        var (place, pixelsPerUnit) = OnScreen();
        _seen = (place + _lag * pixelsPerUnit, pixelsPerUnit * Transform.Scale.X * DrawnSize);
    }

    /// <summary>After a jump: draws the piece where it was remembered, and eases it to where it is.</summary>
    public void Glide(float speed = Snap)
    {
        if (!SceneObject.IsActiveInHierarchy)
            return;

        var (place, pixelsPerUnit) = OnScreen();
        _lag = (_seen.Place - place) / pixelsPerUnit;
        _sizeLag = _seen.Size / (pixelsPerUnit * Transform.Scale.X * RestingSize) - 1;
        (_speed, Enabled) = (speed, true);
        Refresh();
    }

    /// <summary>Brings the drawing in line with the piece's size in the world.</summary>
    public void Refresh()
    {
        float cell = MathF.Max(Transform.Scale.X / Piece.MeshSize * DrawnSize, ShadowReach);
        Face.Magnification = Shadow.Magnification = DrawnSize;
        Face.WorldOffset = new Vector3(_lag, -Rank * DepthPerRank);
        // Slightly deeper, so that the shadows of a group lie under all of its members.
        Shadow.WorldOffset =
            Face.WorldOffset + new Vector3(Vector2.Lerp(LyingShadow, LiftedShadow, _lift) * cell, DepthPerRank / 2);
        Shadow.Properties.Set("_Lift", _lift);
        Face.Properties.Set("_Glint", _glint * _glint);
    }

    protected override void OnDisable()
    {
        (_lag, _sizeLag, _glint, _lift) = (default, 0, 0, Face.IsLifted ? 1 : 0);
        Refresh();
    }

    protected override void OnLateUpdate()
    {
        const float Unseen = 0.003f;
        float left = MathF.Exp(-_speed * Time.Delta);
        float liftGoal = Face.IsLifted ? 1 : 0;
        (_lag, _sizeLag) = (_lag * left, _sizeLag * left);
        _lift = float.Lerp(liftGoal, _lift, MathF.Exp(-LiftSpeed * Time.Delta));
        _glint = MathF.Max(0, _glint - Time.Delta / GlintSeconds);
        Refresh();
        Enabled = _lag.Length() + MathF.Abs(_sizeLag) + MathF.Abs(_lift - liftGoal) + _glint > Unseen;
    }

    private (Vector2 Place, float PixelsPerUnit) OnScreen()
    {
        var place = ToScreen(Transform.Position);
        return (place, ToScreen(Transform.Position + Vector3.UnitY).Y - place.Y);
    }

    private Vector2 ToScreen(Vector3 world) =>
        SceneObject.GetInParents<Canvas>()?.WorldToScreen(world) ?? Camera.Main!.WorldToScreen(world).AsVector2();
}
