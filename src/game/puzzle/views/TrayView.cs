/*
 * Builds the tray's scene objects and paints its wood and cloth with two shaders. Build nests a
 * clipped window and a growing content panel in a viewport along the right edge, wires them into a
 * PieceSideScrollView and then adds the thumb. Box and Head both go through Carve, which puts an
 * oak quad under a rectangle and keeps the shader's _Shape in step with its size. Cell equips a
 * single entry of the list.
 */
using Jigsaw.Views;

namespace Jigsaw.Puzzle;

/// <summary>The tray: a shallow oak box lined with linen, down the right edge of the screen.</summary>
internal static class TrayView
{
    /// <summary>
    /// Shared by the painted rim, the window's bottom inset and the thumb's bar, so changing it
    /// moves all three together.
    /// </summary>
    public const float RimWidth = 1.5f * Theme.Gap;

    /// <summary>What the box and its head share. Places are in canvas units from the middle of the shape.</summary>
    private const string Joinery = """
        uniform vec4 _Shape; // half the size, the corner radius, the rim's width
        float inside(vec2 place, vec2 reach, float corner) {
            vec2 past = abs(place) - reach + corner;
            return corner - length(max(past, 0.)) - min(max(past.x, past.y), 0.);
        }
        // How much an edge that is rounded over three units turns towards the light at the top left.
        float bevel(float depth, float depthTowardsLight) {
            return (depth - depthTowardsLight) * (1. - smoothstep(0., 3., depth));
        }
        const vec2 light = vec2(-.6, .8);

        """;

    /// <summary>
    /// The shared inside() gives the depth below a rounded rectangle's edge, negative outside: for
    /// half sizes 100 and 300 and a corner of 10, the middle gives 10 + 90 = 100. A bevel is bright
    /// where a step towards the light loses depth, and fades out 3 units in. The grain turns by a
    /// quarter between the ends and the sides of the rim. The cloth crosses two stretched reads of
    /// one texture and darkens near the rim on the light's side. Dividing a depth by the pixel's
    /// size softens edges over one pixel.
    /// </summary>
    private static readonly Shader BoxShader = new(
        "TrayBox",
        Joinery
            + """
            uniform sampler2D _Cloth;
            vec4 surface() {
                vec2 place = (vUv * 2. - 1.) * _Shape.xy;
                float pixel = abs(dFdx(place.x));
                vec2 well = _Shape.xy - _Shape.w;
                float outer = inside(place, _Shape.xy, _Shape.z);
                float inner = inside(place, well, _Shape.z * .6);

                float lit = bevel(outer, inside(place + light, _Shape.xy, _Shape.z))
                    + bevel(-inner, -inside(place + light, well, _Shape.z * .6));
                bool isEnd = abs(place.y) - _Shape.y > abs(place.x) - _Shape.x;
                vec3 wood = texture(_MainTex, (isEnd ? place : place.yx) / 420.).rgb * (1. + .42 * lit);

                float warp = texture(_Cloth, place / vec2(420., 3600.)).g;
                float weft = texture(_Cloth, place / vec2(3600., 420.)).g;
                float shade = smoothstep(-8., 12., inside(place + 6. * light, well, _Shape.z));
                vec3 linen = _Color.rgb * (.55 + .9 * (warp + weft)) * mix(vec3(.5, .43, .37), vec3(1.), shade);

                vec3 paint = mix(wood, linen, clamp(inner / pixel + .5, 0., 1.));
                return vec4(paint, 1.) * clamp(outer / pixel + .5, 0., 1.);
            }
            """
    );

    /// <summary>
    /// The head has no well, so it needs one depth and one bevel, and its grain runs the same way
    /// all over. It ignores the rim's width in _Shape.
    /// </summary>
    private static readonly Shader HeadShader = new(
        "TrayHead",
        Joinery
            + """
            vec4 surface() {
                vec2 place = (vUv * 2. - 1.) * _Shape.xy;
                float depth = inside(place, _Shape.xy, _Shape.z);
                float lit = bevel(depth, inside(place + light, _Shape.xy, _Shape.z));
                vec3 wood = texture(_MainTex, place / 420.).rgb * (1. + .42 * lit);
                return vec4(wood, 1.) * clamp(depth / abs(dFdx(place.x)) + .5, 0., 1.);
            }
            """
    );

    /// <param name="buttonRow">The buttons above the tray, under which its box reaches up to the screen's top.</param>
    public static void Build(SceneObject root, RectTransform buttonRow, Camera uiCamera)
    {
        var viewport = Ui.Group(root, nameof(PieceSideScrollView.RootOfSideScroll)).At(Anchor.Right);
        (viewport.Rect.AnchorMin, viewport.Rect.AnchorMax) = (Anchor.BottomRight, Anchor.TopRight);
        // The negative inset pushes the box above the viewport by the row's height, which is read
        // once, here.
        Box(Ui.Cover(viewport, "ScrollBackgroundObj", Colour.Clear).Fill(top: -buttonRow.Size.Y).SceneObject);

        // The inset keeps the clipped cells off the bottom rim, while the box behind still covers
        // the whole viewport.
        var window = Ui.Group(viewport, "Window").Fill(bottom: RimWidth);
        window.Add<RectClip>();
        var content = Ui.Group(window, "Content").At(Anchor.Top).Rect;
        (content.AnchorMin, content.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
        // The content hangs from the window's top and takes its width, so the list grows downwards
        // as the layout stacks cells.
        content.SceneObject.Add<VerticalLayout>();

        viewport.Add(new ScrollRect { Content = content });
        var tray = viewport.Add(
            new PieceSideScrollView
            {
                RootOfSideScroll = viewport,
                ScrollRectTransform = viewport.Rect,
                ContentsPanelTransform = content,
                InGameMenuButton = buttonRow,
                ScrollCamera = new SceneObject(nameof(PieceSideScrollView.ScrollCamera), uiCamera.Transform).Add(
                    new Camera { IsOrthographic = true, Enabled = false }
                ),
            }
        );
        // Comes after the view is filled in, because the thumb attaches itself to
        // RootOfSideScroll.
        TrayThumb.Build(tray);
    }

    /// <summary>The block at the tray's head, which carries the buttons and stays when the tray slides away.</summary>
    public static void Head(SceneObject buttonRow)
    {
        var head = Ui.Cover(buttonRow, "Head", Colour.Clear).SceneObject;
        Ui.Shadow(head, lift: Theme.Gap / 2);
        Carve(head, HeadShader);
    }

    public static void Cell(SceneObject root)
    {
        // The clear image shows nothing but gives the cell an area that takes the pointer.
        root.Add(new Image { Colour = Colour.Clear, TakesPointer = true });
        root.Add<LayoutElement>();
        root.Add<PieceSideScrollCell>();
    }

    private static void Box(SceneObject area)
    {
        Ui.Shadow(area, lift: Theme.Gap);
        var box = Carve(area, BoxShader).Properties;
        box.Set("_Cloth", Surfaces.Felt);
        // This tints the linen alone, since BoxShader does not apply _Color to the wood.
        box.Colour = Theme.Rule.Mix(Theme.Brass, 0.14f);
    }

    /// <summary>Fills a rectangle with oak, whatever size it is given later.</summary>
    private static Renderer Carve(SceneObject area, Shader shader)
    {
        var oak = new SceneObject("Oak", area.Transform).Add(
            new Renderer
            {
                Mesh = Mesh.Quad,
                Material = new Material(shader, Blend.Alpha) { MainTexture = Surfaces.Oak },
            }
        );
        // The last size that was applied, so that frames without a change do no work. It starts
        // empty, and an area that has no size yet is therefore left alone until layout gives it
        // one.
        Rect carved = default;
        oak.WatchFrames(() =>
        {
            if (carved == area.Rect.Rect)
                return;

            carved = area.Rect.Rect;
            oak.Transform.LocalPosition = new Vector3(carved.Centre, 0);
            oak.Transform.LocalScale = new Vector3(carved.Size, 1);
            // The shader measures in canvas units, so corners and rim keep their width when the
            // quad is stretched: an area of 200 by 800 gives a scale of 200 by 800 and half sizes
            // of 100 and 400.
            oak.Properties.Set("_Shape", new Vector4(carved.Size / 2, Theme.Corner, RimWidth));
        });
        return oak;
    }
}
