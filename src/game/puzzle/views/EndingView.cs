/*
 * Shows the ending on a stage of its own, 500 units above the origin, with its own layer and
 * camera. Build makes all objects once and returns the InGameEnding that holds them; its animator
 * then calls Pose with the time, and Pose derives each fade, place and size from it. At time 0
 * Pose first calls Begin, which fits the stage to the screen and measures the board, so that the
 * picture can set off from there. Frame, Inscription and Icon put what they make into the lists
 * that Pose goes through, so a further one is animated without more code.
 */
using Jigsaw.Content;
using Jigsaw.Views;

namespace Jigsaw.Puzzle;

/// <summary>The ending: the finished picture rises from the board and is framed on a lamplit wall.</summary>
internal sealed class EndingView
{
    // In seconds.
    private const float WallUp = 0.5f;
    /// <summary>
    /// The picture has reached its place and the frame is opaque. The confetti bursts and the sheen
    /// starts at this moment.
    /// </summary>
    private const float Hung = 1;
    /// <summary>
    /// The medal has its full size and the lettering is opaque; the medal still turns for another
    /// 0.3 seconds.
    /// </summary>
    private const float Awarded = 1.5f;
    /// <summary>
    /// The length of the animator's state, and the moment when the sheen has left the frame.
    /// </summary>
    private const float Seconds = 2.4f;

    /// <summary>Pixels of the theme in one unit of the wall.</summary>
    private const float Pixels = 720 / InGameEnding.destHeight;

    /// <summary>
    /// With the clip distances of 10 and 40 set in Wire, the camera sees depths from -20 to 10,
    /// which takes in the wall at 0 and the confetti at -2.
    /// </summary>
    private const float CameraDistance = 30;
    /// <summary>
    /// The width in wall units that has to stay visible; Begin shrinks the stage on a screen that
    /// shows less.
    /// </summary>
    private const float NarrowestView = 13;
    private const float FactsHeight = -3.72f;
    private const float DatePlace = -3.55f;
    private const float TimePlace = -0.15f;
    private const float CountPlace = 2.9f;

    /// <summary>
    /// Its proportions are fixed at 5 to 3. The frame, the shadow and the medal's place all derive
    /// from it.
    /// </summary>
    private static readonly Vector2 PictureSize = new(9.5f, 5.7f);
    private static readonly Vector3 PicturePlace = new(0, 0.3f, -0.05f);

    /// <summary>Across the moulding, from the picture outwards: the distance, and the slope there.</summary>
    private static readonly Vector2[] Moulding =
    [
        new(-0.02f, -0.9f),
        new(0.03f, 0),
        new(0.07f, 0.8f),
        new(0.08f, 0.1f),
        new(0.16f, -0.2f),
        new(0.27f, -0.8f),
        new(0.32f, -0.3f),
        new(0.36f, 0.3f),
        new(0.42f, 0.95f),
    ];

    /// <summary>
    /// One material serves the three frames, so the metal's colour and the sheen are set per
    /// renderer, through Properties. The alpha multiplies the colour too, and cover softens the
    /// outer edge, where vUv2.x reaches 1, over about one pixel.
    /// </summary>
    private static readonly Material Metal = new(
        new Shader(
            "FrameMetal",
            """
            uniform float _Sheen; // where a streak of light lies along the frame
            vec4 surface() {
                vec3 glint;
                vec3 light = illuminate(normalize(vNormal), 14., glint);
                float along = vUv.x + .6 * vUv.y;
                float polish = .93 + .1 * sin(along * 1.1) + .05 * sin(along * 2.9 + 1.);
                float streak = exp(-(along - _Sheen) * (along - _Sheen));
                vec3 metal = _Color.rgb * light * light * polish * .85 + glint * .45 + streak * .4;
                float cover = clamp((1. - vUv2.x) / fwidth(vUv2.x), 0., 1.);
                return vec4(min(metal, 1.), 1.) * _Color.a * cover;
            }
            """
        ),
        Blend.Alpha
    )
    {
        Order = 1,
    };

    /// <summary>
    /// Here vUv2 is a place on the wall in units. The light is brightest where y * .13 equals .12,
    /// about 0.92 above the middle, with 1.5 - .12 = 1.38. It falls off outwards until the floor of
    /// .25 takes over, at about 12.7 units to either side.
    /// </summary>
    private static readonly Shader WallShader = new(
        "LamplitWall",
        """
        vec4 surface() {
            vec2 off = vUv2 * vec2(.085, .13) - vec2(0., .12);
            float lamp = 1.5 / (1. + 2.6 * dot(off, off)) - .12;
            return vec4(texture(_MainTex, vUv).rgb * max(lamp, .25) * vec3(1.08, 1., .9), 1.) * _Color.a;
        }
        """
    );

    private readonly Camera _boardCamera;
    private readonly SceneObject _root = new(nameof(InGameEnding)) { Layer = PuzzleLayers.Ending, IsActive = false };
    /// <summary>
    /// Holds all but the wall and the camera, so that fitting it to a narrow screen does not shrink
    /// the wall with it.
    /// </summary>
    private readonly SceneObject _stage;
    /// <summary>
    /// Carries the picture, its shadow and the frames with their medals, which therefore travel
    /// from the board as one.
    /// </summary>
    private readonly SceneObject _hanging;
    private readonly Renderer _wall;
    private readonly Renderer _shadow;
    private readonly Renderer _picture;
    private readonly ParticleEffect _confetti;
    /// <summary>
    /// Holds all three frames. Pose also sets the inactive ones, so whichever is switched on has
    /// the right look at once.
    /// </summary>
    private readonly List<Renderer> _frames = [];
    private readonly List<Transform> _medals = [];
    /// <summary>
    /// The texts and the icons, which fade in together.
    /// </summary>
    private readonly List<Renderer> _lettering = [];
    /// <summary>
    /// The picture's place and scale over the board, in the stage's units. Begin sets it, so it is
    /// valid only after Pose has run with time 0.
    /// </summary>
    private (Vector3 Place, float Scale) _onBoard;

    private EndingView(Camera boardCamera)
    {
        // The order counts: the stage hangs on the root, the hanging part on the stage, and the
        // shadow, the picture and the confetti on these two.
        _boardCamera = boardCamera;
        _root.Transform.Position = new Vector3(0, 500, 0);
        _wall = Wall();
        _stage = _root.Child("Stage");
        _hanging = _stage.Child("Hanging");
        _shadow = Surfaces.SoftShadow(_hanging.Transform, PictureSize + new Vector2(0.5f), 0.9f);
        // To the right, downwards and slightly behind the picture, as if the light came from above
        // on the left.
        _shadow.Transform.LocalPosition = new Vector3(0.08f, -0.2f, 0.02f);
        _picture = _hanging
            .Child("Picture")
            .Add(new Renderer { Mesh = Mesh.Quad, Material = new Material(Shader.Unlit, Blend.Alpha) });
        _picture.Transform.LocalScale = new Vector3(PictureSize, 1);
        _confetti = Confetti();
    }

    /// <summary>
    /// The returned component does not refer to the view itself; the animator's call to Pose keeps
    /// it alive.
    /// </summary>
    public static InGameEnding Build(Camera boardCamera) => new EndingView(boardCamera).Wire();

    private static Mesh FrameMesh()
    {
        // Each of the four sides gets one strip between every two neighbouring steps of the
        // moulding: 4 * 8 = 32 quads.
        var mesh = new Mesh();
        foreach (var outwards in new[] { Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY })
            for (int i = 0; i + 1 < Moulding.Length; i++)
                mesh.Add(
                    [
                        Corner(outwards, i, -1),
                        Corner(outwards, i, 1),
                        Corner(outwards, i + 1, 1),
                        Corner(outwards, i + 1, -1),
                    ],
                    [0, 1, 2, 0, 2, 3]
                );
        return mesh;

        // Gives one end of a side at one step of the moulding. For the right side at the distance
        // 0.42, the half size 4.75 by 2.85 grows to 5.17 by 3.27, and the ends are (5.17, -3.27)
        // and (5.17, 3.27). The top side arrives at the same upper corner, so the sides meet in a
        // mitre without a gap.
        static Vertex Corner(Vector2 outwards, int step, int end)
        {
            var (distance, slope) = (Moulding[step].X, Moulding[step].Y);
            var place =
                (outwards + end * new Vector2(-outwards.Y, outwards.X)) * (PictureSize / 2 + new Vector2(distance));
            // The slope is the part of the normal that points outwards, and the root makes its
            // length 1, so a slope must stay between -1 and 1. The second coordinate is the share
            // of the moulding's width, which the shader uses to find the outer edge.
            return new Vertex(
                new Vector3(place, 0),
                new Vector3(outwards * slope, -MathF.Sqrt(1 - slope * slope)),
                place,
                new Vector2(distance / Moulding[^1].X),
                Colour.White
            );
        }
    }

    private InGameEnding Wire()
    {
        var caption = Inscription(
            nameof(InGameEnding.SucessInfo),
            new Vector2(0, 4.28f),
            Theme.Title,
            800,
            Theme.Paper,
            "InGame_Complete"
        );
        var hint = Inscription(
            nameof(InGameEnding.LeaveHint),
            new Vector2(0, -4.5f),
            Theme.Caption,
            800,
            Theme.Rule,
            "InGame_ClickToContinue"
        );
        // These two are not handed to the ending, since they stay on and only fade with the
        // lettering.
        Icon("DateIcon", Icons.Calendar, DatePlace);
        Icon("TimeIcon", Icons.Clock, TimePlace);
        // The animator gives the share of the state that has passed, and Pose wants seconds, hence
        // the multiplication.
        var ending = new InGameEnding
        {
            ResultCamera = _root
                .Child(nameof(InGameEnding.ResultCamera), new Vector3(0, 0, -CameraDistance))
                .Add(
                    new Camera
                    {
                        Order = 2,
                        NearClip = 10,
                        FarClip = 40,
                        Layers = LayerMask.Of(_root.Layer),
                    }
                ),
            ResultBG = _wall.SceneObject,
            Picture = _picture,
            ClearDate = Fact(nameof(InGameEnding.ClearDate), DatePlace),
            ClearTime = Fact(nameof(InGameEnding.ClearTime), TimePlace),
            PuzzleNum = Fact(nameof(InGameEnding.PuzzleNum), CountPlace),
            NomalIcon = Icon(nameof(InGameEnding.NomalIcon), Icons.Piece, CountPlace),
            RotateIcon = Icon(nameof(InGameEnding.RotateIcon), Icons.TurningPiece, CountPlace),
            BronzeFrame = Frame(nameof(InGameEnding.BronzeFrame), Colour.Rgb(0xAC7C54), InGameEnding.bronzeMedalID),
            SilverFrame = Frame(nameof(InGameEnding.SilverFrame), Colour.Rgb(0xBCCBE6), InGameEnding.silverMedalID),
            GoldFrame = Frame(nameof(InGameEnding.GoldFrame), Colour.Rgb(0xE4B648), InGameEnding.goldMedalID),
            SucessInfo = caption.SceneObject,
            LeaveHint = hint.SceneObject,
            Animator = _root.Add(
                new Animator(
                    new AnimatorState(InGameEnding._showTrigger, Seconds, share => Pose(share * Seconds))
                    {
                        ExitsAtEnd = true,
                        Behaviour = new EndingAnimShowState(),
                    }
                )
            ),
        };
        // The two piece icons share one place, so both start hidden. Pose fades hidden lettering
        // as well, so these objects have the current opacity whenever they are switched on.
        ending.NomalIcon.IsActive =
            ending.RotateIcon.IsActive =
            ending.SucessInfo.IsActive =
            ending.LeaveHint.IsActive =
                false;
        return _root.Add(ending);
    }

    private void Begin()
    {
        // The view is destHeight units high, and its width follows from the screen's proportions.
        // If it is 10.4 units wide, the stage shrinks to 10.4 / 13 = 0.8; from 13 units on it
        // keeps its size.
        float fit = MathF.Min(1, InGameEnding.destHeight * Screen.Width / Screen.Height / NarrowestView);
        _stage.Transform.LocalScale = new Vector3(fit);
        // Starts with the animation, though the scraps only appear with the burst at Hung.
        _confetti.Play();

        // The picture sets off from where the player sees the finished puzzle.
        var board = Scenes.Find("Background")!.Transform;
        // Divided by fit because the result is used inside the stage, which is scaled by fit
        // itself.
        float unitsPerPixel = InGameEnding.destHeight / Screen.Height / fit;
        var centre = (_boardCamera.WorldToScreen(board.Position).AsVector2() - Screen.Size / 2) * unitsPerPixel;
        // The board's share of the camera's height, turned into pixels and then into stage units.
        // Only the height decides the scale, as the picture's proportions are fixed.
        float height = board.Scale.Y / (2 * _boardCamera.OrthographicSize) * Screen.Height * unitsPerPixel;
        _onBoard = (new Vector3(centre, PicturePlace.Z), height / PictureSize.Y);
    }

    private void Pose(float time)
    {
        // The animator's first call has to arrive with exactly 0, since the measurements are taken
        // here.
        if (time == 0)
            Begin();

        float wall = Ease.OutQuad.Between(0, WallUp, time);
        // The picture fades in with the wall, at first over the board's own finished picture.
        _wall.Properties.Colour = _picture.Properties.Colour = Colour.White.WithAlpha(wall);
        _shadow.Properties.Colour = Theme.Shadow.WithAlpha(0.8f * Ease.Linear.Between(WallUp, Hung, time));
        // The opaque wall now hides the board, so its camera need not draw it any more.
        if (wall == 1)
            _boardCamera.Layers = LayerMask.None;

        // Sets off 0.2 seconds before the wall is opaque. At 0.65, halfway between 0.3 and 1, the
        // picture is midway between the board and its place in both position and size.
        float hung = Ease.InOutCubic.Between(WallUp - 0.2f, Hung, time);
        _hanging.Transform.LocalPosition = Vector3.Lerp(_onBoard.Place, PicturePlace, hung);
        _hanging.Transform.LocalScale = new Vector3(new Vector2(float.Lerp(_onBoard.Scale, 1, hung)), 1);

        foreach (var frame in _frames)
        {
            frame.Properties.Colour = frame.Properties.Colour.WithAlpha(Ease.OutQuad.Between(WallUp, Hung, time));
            // On the frame, x + 0.6 * y stays within about 7.1 either way, so at -10 and at 10 the
            // streak lies outside it and none shows before or after the sweep.
            frame.Properties.Set("_Sheen", float.Lerp(-10, 10, Ease.Linear.Between(Hung, Seconds, time)));
        }
        foreach (var medal in _medals)
        {
            // OutBack shoots past its end and settles there, so the medal swells beyond 1.25 and
            // comes back. The tiny addition keeps the scale from being zero before that.
            medal.LocalScale = new Vector3(1.25f * Ease.OutBack.Between(Hung + 0.1f, Awarded, time) + 1e-4f);
            // Turns from 30 degrees to upright, from slightly before the medal grows until after
            // it has its size.
            medal.LocalAngles = new Vector3(0, 0, 30 * (1 - Ease.OutBack.Between(Hung, Awarded + 0.3f, time)));
        }
        foreach (var letters in _lettering)
            letters.Properties.Colour = letters.Properties.Colour.WithAlpha(
                Ease.OutQuad.Between(Hung - 0.1f, Awarded, time)
            );
    }

    private Renderer Wall()
    {
        // Far wider than the view, in wall units. One copy of the felt covers 7 units, while uv2
        // passes the units on unchanged for the lamp.
        var area = new Rect(-30, -6, 60, 12);
        return _root
            .Child(nameof(InGameEnding.ResultBG))
            .Add(
                new Renderer
                {
                    Mesh = new Mesh().AddQuad(
                        default,
                        Vector3.UnitX * area.Width,
                        Vector3.UnitY * area.Height,
                        uv: area.Scaled(new Vector2(1 / 7f)),
                        uv2: area
                    ),
                    Material = new Material(WallShader, Blend.Alpha) { MainTexture = Surfaces.Felt, Order = -1 },
                }
            );
    }

    private SceneObject Frame(string name, Colour metal, string medalPath)
    {
        var frame = _hanging.Child(name);
        // Stays hidden until one of the three is chosen; the medal is its child and so appears
        // only with it.
        frame.IsActive = false;
        _frames.Add(
            frame.Add(
                new Renderer
                {
                    Mesh = FrameMesh(),
                    Material = Metal,
                    Properties = { Colour = metal },
                }
            )
        );
        // Near the picture's upper right corner, at (4.7, 2.75), and well in front of the frame.
        var pin = frame.Child("Medal", new Vector3(PictureSize / 2 - new Vector2(0.05f, 0.1f), -0.6f));
        // Without a template the pin stays empty, and Pose can still turn and scale it.
        Resources.Load<Template>(medalPath)?.Instantiate(pin.Transform);
        _medals.Add(pin.Transform);
        return frame;
    }

    /// <summary>
    /// The width is in the theme's pixels but the place in wall units; PixelsPerUnit joins the two.
    /// Without a textId the text starts empty, as the facts do, whose values are known only at the
    /// end of a game.
    /// </summary>
    private Text3D Inscription(
        string name,
        Vector2 place,
        TextStyle style,
        float width,
        Colour colour,
        string? textId = null
    )
    {
        var text = _stage
            .Child(name, new Vector3(place, -0.01f))
            .Add(
                new Text3D
                {
                    Style = style,
                    Box = new Vector2(width, 6 * Theme.Gap),
                    PixelsPerUnit = Pixels,
                    Colour = colour,
                }
            );
        text.Value = textId is null ? "" : Words.Of(textId);
        _lettering.Add(text);
        return text;
    }

    /// <summary>A text to the right of the icon at a place.</summary>
    private Text3D Fact(string name, float x)
    {
        const float Width = 22 * Theme.Gap;
        // A box lies centred on its place, so half its width is added to bring its left edge 3.5
        // gaps from the icon's centre. The icon reaches 2 gaps to that side, which leaves 1.5 gaps
        // between them.
        return Inscription(
            name,
            new Vector2(x + (Width / 2 + 3.5f * Theme.Gap) / Pixels, FactsHeight),
            Theme.Heading.Aligned(TextAlignment.Left),
            Width,
            Theme.Paper
        );
    }

    private SceneObject Icon(string name, Sprite sprite, float x)
    {
        const int Size = 4 * (int)Theme.Gap;
        var icon = _stage.Child(name, new Vector3(x, FactsHeight, -0.01f));
        icon.Transform.LocalScale = new Vector3(Size / Pixels);
        // The texture has twice the icon's size in theme pixels, so it stays sharp on larger
        // screens. The colour comes from Properties, where Pose can change its alpha.
        var material = new Material(Shader.Unlit, Blend.Alpha) { MainTexture = sprite.TextureFor(2 * Size, 2 * Size) };
        _lettering.Add(
            icon.Add(
                new Renderer
                {
                    Mesh = Mesh.Quad,
                    Material = material,
                    Properties = { Colour = Theme.Brass },
                }
            )
        );
        return icon;
    }

    private ParticleEffect Confetti()
    {
        Colour[] colours = [Theme.Brass, Theme.Paper, Theme.Accent, Theme.Brass.Mix(Theme.Paper, 0.4f)];
        // The shader takes the red channel's middle value as the scrap's outline and softens it
        // according to the size on screen.
        var scrap = new Material(
            new Shader(
                "Confetti",
                """
                vec4 surface() {
                    float inside = (texture(_MainTex, vUv).r - .5) / fwidth(vUv.x) * .14;
                    return premultiplied(vColour) * clamp(inside + .5, 0., 1.);
                }
                """
            ),
            Blend.Alpha
        )
        {
            MainTexture = Resources.Load<Texture>("Texture/MABAB"),
            Order = 2,
        };
        // In front of the medal, and on the stage, so that it shrinks with the rest on a narrow
        // screen.
        return _stage
            .Child("Confetti", new Vector3(0, 0, -2))
            .Add(
                new ParticleEffect
                {
                    Material = scrap,
                    Bursts = [new(Hung, 90)],
                    Emit = Emit,
                    Gravity = new Vector3(0, -5.5f, 0),
                    Drag = 1.7f,
                    OverLife = static life => (1, MathF.Min(4 * (1 - life), 1)),
                }
            );

        // Makes a scrap from its index alone. Each property draws with a number of its own, so
        // that size, speed and turn do not go together.
        Particle Emit(int index)
        {
            // Even indices give -1, the left side, and odd ones 1, the right. The velocity has the
            // opposite sign, so both sides shoot inwards and up.
            int side = index % 2 * 2 - 1;
            return new Particle
            {
                Position = new Vector3(side * 8.5f, -4.5f, 0),
                Velocity = new Vector3(-side * (1 + 10 * Spread.Of(index, 0)), 10 + 13 * Spread.Of(index, 1), 0),
                Size = 0.24f + 0.2f * Spread.Of(index, 2),
                Degrees = 180 * Spread.Around(index, 3),
                DegreesPerSecond = 260 * Spread.Around(index, 4),
                Lifetime = 2 + 1.2f * Spread.Of(index, 5),
                Colour = colours[index / 2 % colours.Length],
                Uv = new Rect(0.2f, 0.2f, 0.6f, 0.6f),
            };
        }
    }
}
