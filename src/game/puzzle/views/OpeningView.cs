/*
 * Plays the puzzle's opening from one inactive object tree with its own camera, light, veil, box
 * and flying pieces. Build wires the tree together and gives an Animator a state whose callback
 * turns progress into seconds for Pose, which places box, lid and veil for that moment. Spill
 * times the flying pieces by the same constants, so a changed timing moves both. Prepare fetches
 * the bevel texture ahead of Build, which also reads it.
 */
using Jigsaw.Lobbies;
using Jigsaw.Views;

namespace Jigsaw.Puzzle;

/// <summary>
/// The opening: over the dimmed board the box is shaken, its lid comes off, and it is tipped towards the tray.
/// </summary>
internal static class OpeningView
{
    // In seconds.
    private const float ShakeStart = 0.2f;
    /// <summary>
    /// Pose starts lifting the lid 0.1 s before the shaking ends and tips the box from 0.1 s after
    /// it, so the movements overlap.
    /// </summary>
    private const float ShakeEnd = 0.75f;
    /// <summary>
    /// Pieces start to fly 0.12 s before this, and the lid travels on until 0.25 s after it.
    /// </summary>
    private const float LidOff = 1.15f;
    private const float Leaving = 1.5f;
    private const float Seconds = 1.85f;

    private const int HeapCount = 60;
    private const float PieceSize = 0.4f;

    /// <summary>The part of a mask that holds a piece with its tabs.</summary>
    private static readonly Rect Shape = new(0.2f, 0.2f, 0.6f, 0.6f);

    /// <param name="curtain">Dims the bare table from the loading of the scene until the opening takes over.</param>
    /// <summary>The bevel of the pieces that spill from the box, with the mask of their shape, made once.</summary>
    private static readonly ProcessWide<Texture?> Bevel = new(() =>
        Resources.Load<Texture>("Texture/NABAB") is { } bevel
            ? ShapeSheets.WithMask(bevel, Resources.Load<Texture>("Texture/MABAB"))
            : null
    );

    /// <summary>Has the pictures of the opening decoded ahead, as it begins when the board has just been built.</summary>
    public static void Prepare() => Bevel.Value?.Prefetch();

    public static InGameOpening Build(SceneObject curtain)
    {
        // The board's camera draws only the default and board piece layers, so this layer keeps
        // the opening out of its view.
        var root = new SceneObject(nameof(InGameOpening)) { Layer = PuzzleLayers.Opening, IsActive = false };
        // Out of the way of the board's rays.
        root.Transform.Position = new Vector3(0, -500, 0);
        var eye = new SceneObject("Camera", root.Transform) { Transform = { LocalPosition = new(0, 0, -5.6f) } };
        eye.Add(
            new Camera
            {
                FieldOfView = 30,
                Order = 1,
                FarClip = 30,
                LensShift = MainScene.BesideTheTray,
                Layers = LayerMask.Of(root.Layer),
            }
        );
        MainScene.Lamp("Light", root.Transform, root.Layer);

        // The veil stands behind the box, 9.6 from the camera and so within its far clip of 30.
        // Pose sets its colour.
        var veil = new SceneObject("Veil", root.Transform)
        {
            Transform = { LocalPosition = new(0, 0, 4), LocalScale = new(60) },
        }.Add(
            new Renderer
            {
                Mesh = Mesh.Quad,
                Material = new Material(Shader.Flat, Blend.Alpha) { Order = -2 },
            }
        );
        var stage = new SceneObject("Stage", root.Transform);
        // Hung on the stage and not on the box, the shadow follows the shaking and sinking but
        // stays flat when the box tilts.
        Surfaces.SoftShadow(stage.Transform, new Vector2(1.8f, 1.2f), 0.7f, 0.7f).Transform.LocalPosition = new Vector3(
            0.12f,
            -0.18f,
            0.9f
        );
        var box = new SceneObject(nameof(InGameOpening.RootOfPuzzleBox), stage.Transform);

        // A copy, because setting "_Normal" on the shared material would change the pieces on the
        // board too. Without a bevel texture the copy stays as it is.
        var cardboard = PieceView.Cardboard.Copy();
        if (Bevel.Value is { } bevel)
            cardboard.Set("_Normal", bevel);
        // The heap has to come before the puzzle box among the children, as Pose looks for the
        // box's lid in the last child only.
        new SceneObject("Heap", box.Transform).Add(new Renderer { Mesh = Heap(), Material = cardboard });

        return root.Add(
            new InGameOpening
            {
                RootOfPuzzleBox = box,
                PuzzleParticleSystem = Spill(root, cardboard),
                Animator = root.Add(
                    new Animator(
                        new AnimatorState(
                            InGameOpening._showTrigger,
                            Seconds,
                            share =>
                            {
                                // The veil starts with the same dimmer colour as the curtain, so
                                // the change from one to the other does not show. Repeating this
                                // at later steps does no harm.
                                curtain.IsActive = false;
                                Pose(share * Seconds, veil, stage.Transform, box);
                            }
                        )
                        {
                            ExitsAtEnd = true,
                            Behaviour = new OpeningAnimShowState(),
                        }
                    )
                ),
            }
        );
    }

    private static void Pose(float time, Renderer veil, Transform stage, SceneObject box)
    {
        float arrived = Ease.OutCubic.Between(0, ShakeStart + 0.1f, time);
        // A half sine wave scales the fast swing, so the shaking grows from nothing and dies away
        // without a jump at either end.
        float shake = float.SinPi(Ease.Linear.Between(ShakeStart, ShakeEnd, time)) * MathF.Sin(46 * time);
        float opened = Ease.InOutCubic.Between(ShakeEnd - 0.1f, LidOff + 0.25f, time);
        float tipped = Ease.InOutCubic.Between(ShakeEnd + 0.1f, Leaving, time);
        float gone = Ease.InQuad.Between(Leaving - 0.1f, Seconds, time);

        veil.Properties.Colour = Theme.Dimmer.WithAlpha(Theme.Dimmer.A * (1 - gone));
        stage.LocalPosition = new Vector3(0.07f * shake - 0.3f * tipped, 0.02f * shake - 3.2f * gone, 0);
        stage.LocalScale = new Vector3(float.Lerp(0.86f, 1, arrived));
        box.Transform.LocalAngles = new Vector3(20, -10 - 14 * tipped, 3 + 5 * shake - 14 * tipped);
        if (box.Transform.Children[^1].SceneObject.Get<PuzzleBox>()?.Lid is { } lid)
        {
            // Squaring holds back the sideways and upward movement: half opened, the lid is 0.8
            // forward of its closed place but only 0.85 of 3.4 up. It thus clears the box before
            // it rises.
            lid.LocalPosition = new Vector3(-1.5f * opened * opened, 3.4f * opened * opened + 3 * gone, -1.6f * opened);
            lid.LocalAngles = new Vector3(24, 0, 16) * opened;
        }
    }

    /// <summary>The part of the picture on a loose piece.</summary>
    private static Rect Print(int piece) => new(0.85f * Spread.Of(piece, 6), 0.75f * Spread.Of(piece, 7), 0.15f, 0.25f);

    /// <summary>
    /// Puts all loose pieces into one mesh, from the back to the front. Later quads lie nearer the
    /// camera and are brighter, from 0.55 at the bottom to almost 1 on top, which gives the pile
    /// depth.
    /// </summary>
    private static Mesh Heap()
    {
        var heap = new Mesh();
        for (int i = 0; i < HeapCount; i++)
        {
            float height = (float)i / HeapCount;
            var (sin, cos) = float.SinCosPi(Spread.Around(i, 2));
            heap.AddQuad(
                new Vector3(0.78f * Spread.Around(i, 0), 0.48f * Spread.Around(i, 1), 0.14f - 0.2f * height),
                new Vector3(cos, sin, 0) * PieceSize,
                new Vector3(-sin, cos, 0) * PieceSize,
                Colour.Black.Mix(Colour.White, 0.55f + 0.45f * height),
                Print(i),
                Shape
            );
        }
        return heap;
    }

    /// <summary>The first burst is the rattle in the closed box, which nothing leaves.</summary>
    private static ParticleEffect Spill(SceneObject root, Material cardboard)
    {
        // Numbers the pieces on through all seven bursts, 0 to 41, so that no two share a place,
        // path or print.
        int spilt = 0;
        return new SceneObject(nameof(InGameOpening.PuzzleParticleSystem), root.Transform).Add(
            new ParticleEffect
            {
                Material = cardboard,
                Bursts =
                [
                    new(ShakeStart, 0),
                    .. Enumerable.Range(0, 7).Select(step => new Burst(LidOff - 0.12f + 0.05f * step, 6)),
                ],
                Emit = _ => Flying(spilt++),
                Gravity = new Vector3(3, -7, 0),
                OverLife = static life => (MathF.Min(0.5f + 5 * life, 1), MathF.Min(5 * (1 - life), 1)),
            }
        );
    }

    /// <summary>
    /// Later pieces live shorter so that all are gone when the opening ends: number 36 leaves at
    /// 1.33 s and lives 0.52 s, which makes 1.85 s. The speed to the right stays between 1.6 and
    /// 5.6, so none flies back.
    /// </summary>
    private static Particle Flying(int index) =>
        new()
        {
            Position = new Vector3(0.6f * Spread.Around(index, 0), 0.35f * Spread.Around(index, 1), -0.8f),
            Velocity = new Vector3(3.6f + 2 * Spread.Around(index, 2), 1.9f + 1.7f * Spread.Around(index, 3), 0),
            Size = PieceSize,
            Degrees = 180 * Spread.Around(index, 4),
            DegreesPerSecond = 320 * Spread.Around(index, 5),
            Lifetime = 0.7f - 0.005f * index,
            Colour = Colour.White,
            Uv = Print(index),
            Uv2 = Shape,
        };
}
