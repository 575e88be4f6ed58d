using Jigsaw.Views;

namespace Jigsaw.Puzzle;

/// <summary>The tray: a shallow cardboard box down the right edge of the screen.</summary>
internal static class TrayView
{
    private static readonly Colour Floor = Theme.Paper.Mix(Theme.LightWalnut, 0.36f);

    /// <param name="buttonRow">The buttons above the tray, for which its box reaches up to the top of the screen.</param>
    public static void Build(SceneObject root, RectTransform buttonRow, Camera uiCamera)
    {
        var viewport = Ui.Group(root, nameof(PieceSideScrollView.RootOfSideScroll)).At(Anchor.Right);
        (viewport.Rect.AnchorMin, viewport.Rect.AnchorMax) = (Anchor.BottomRight, Anchor.TopRight);
        Box(viewport, buttonRow.Size.Y);

        var window = Ui.Group(viewport, "Window").Fill();
        window.Add<RectClip>();
        var content = Ui.Group(window, "Content").At(Anchor.Top).Rect;
        (content.AnchorMin, content.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
        content.SceneObject.Add<VerticalLayout>();
        Lip(window);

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
        TrayThumb.Build(tray);
    }

    public static void Cell(SceneObject root)
    {
        root.Add(new Image { Colour = Colour.Clear, TakesPointer = true });
        root.Add<LayoutElement>();
        root.Add<PieceSideScrollCell>();
    }

    private static void Box(SceneObject viewport, float headHeight)
    {
        const float Wall = Theme.Gap / 2;
        var shadow = Ui.Box(viewport, "Shadow", Theme.Shadow.WithAlpha(0.6f))
            .Fill(left: -Wall, top: -2 * headHeight, bottom: -headHeight);
        (shadow.SceneObject.Rect.AnchorMax, shadow.Softness) = (Anchor.TopLeft, 3 * Theme.Gap);
        shadow.SceneObject.Rect.OffsetMax += new Vector2(2 * Theme.Gap, 0);
        Ui.Cover(viewport, "ScrollBackgroundObj", Floor).Fill(top: -headHeight);
        var head = Ui.Box(viewport, "Head", Theme.DarkWalnut).Fill(top: -headHeight);
        head.SceneObject.Rect.AnchorMin = Anchor.TopLeft;
        var wall = Ui.Box(viewport, "Wall", Theme.DarkWalnut).Fill(left: -Wall, top: -headHeight);
        wall.SceneObject.Rect.AnchorMax = Anchor.TopLeft;
    }

    /// <summary>The shadow that the head of the box casts on the pieces that pass under it.</summary>
    private static void Lip(SceneObject window)
    {
        var lip = Ui.Box(window, "Lip", Theme.Shadow.WithAlpha(0.4f));
        lip.Fill(-2 * Theme.Gap, -2 * Theme.Gap, -2 * Theme.Gap, -2).Softness = 2 * Theme.Gap;
        lip.SceneObject.Rect.AnchorMin = Anchor.TopLeft;
    }
}
