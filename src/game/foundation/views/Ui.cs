namespace Jigsaw.Views;

/// <summary>
/// The widgets that every screen is made of. Each is named by its caller and placed with <see cref="Placing"/>.
/// </summary>
public static partial class Ui
{
    /// <summary>A scene's main canvas, tagged "MainCanvas", with the "EventSystem" beside it.</summary>
    public static SceneObject MainCanvas(Camera? camera = null)
    {
        new SceneObject("EventSystem").Add<EventSystem>();
        var canvas = SceneObject.CreateUi("Canvas");
        canvas.Tag = "MainCanvas";
        canvas.Add(new Canvas { Camera = camera });
        return canvas;
    }

    /// <summary>An empty rectangle.</summary>
    public static SceneObject Group(SceneObject parent, string name) => SceneObject.CreateUi(name, parent.Transform);

    /// <summary>A column that grows with its items.</summary>
    public static SceneObject Column(SceneObject parent, string name, float spacing = 2 * Theme.Gap) =>
        Group(parent, name).Stacked(spacing, padding: 0);

    /// <summary>Heads a sized panel with a title that leaves its corners free, and gives the room below it.</summary>
    public static (Text Title, SceneObject Body) Headed(SceneObject panel, string titleName)
    {
        const float Padding = Theme.PanelPadding;
        var title = Title(panel, titleName)
            .At(Anchor.Top, y: -3 * Theme.Gap)
            .Sized(panel.Rect.Size.X - 22 * Theme.Gap, Theme.ButtonHeight);
        return (title, Group(panel, "Body").Fill(Padding, 12 * Theme.Gap, Padding, Padding));
    }

    /// <summary>The cross in a panel's corner, level with its title.</summary>
    public static Button CloseButton(SceneObject panel, string name) =>
        IconButton(panel, name, Icons.Close).At(Anchor.TopRight, -Theme.PanelPadding, -3.5f * Theme.Gap);

    /// <summary>What a list shows while it has no items: an icon over an explanation, which is the result.</summary>
    public static Text EmptyNote(SceneObject parent, Sprite icon)
    {
        var column = Column(parent, "Empty", 3 * Theme.Gap).Sized(60 * Theme.Gap, 0);
        var disc = Disc(column, "Disc", Theme.Inset, 12 * Theme.Gap);
        disc.Add(new LayoutElement { PreferredWidth = 12 * Theme.Gap });
        Icon(disc, "Icon", icon, Theme.LightWalnut, 6 * Theme.Gap);
        return Label(column, "Text", Theme.Body, Theme.QuietInk);
    }

    /// <summary>Makes a panel as high as the items on it, which lie one below the other.</summary>
    public static SceneObject Stacked(this SceneObject panel, float spacing, float padding = Theme.PanelPadding) =>
        panel
            .Add(
                new VerticalLayout
                {
                    Spacing = spacing,
                    Padding = new Vector2(padding),
                    FitsHeight = true,
                }
            )
            .SceneObject;

    /// <summary>A row whose items share its width.</summary>
    public static SceneObject Row(SceneObject parent, string name, float height = Theme.ButtonHeight) =>
        Group(parent, name).Sized(0, height).Add(new GridLayout { Spacing = 2 * Theme.Gap }).SceneObject;

    public static Image Box(SceneObject parent, string name, Colour colour, float corner = 0) =>
        Group(parent, name).Add(new Image { Colour = colour, CornerRadius = corner });

    /// <summary>Fills its parent and keeps the pointer from whatever lies behind.</summary>
    public static Image Cover(SceneObject parent, string name, Colour colour) =>
        Group(parent, name).Fill().Add(new Image { Colour = colour, TakesPointer = true });

    /// <summary>Covers a canvas in the board's felt, in tiles that are small enough to stay sharp.</summary>
    public static SceneObject Felt(SceneObject canvas, string name)
    {
        var (cloth, felt, tiles) = (Group(canvas, name).Fill(), new Sprite(Surfaces.Felt), new Vector2(3, 2));
        for (int row = 0; row < tiles.Y; row++)
        for (int column = 0; column < tiles.X; column++)
        {
            var (tile, corner) = (Cover(cloth, "Tile", Colour.White), new Vector2(column, row));
            tile.Sprite = felt;
            tile.SceneObject.Rect.AnchorMin = corner / tiles;
            tile.SceneObject.Rect.AnchorMax = (corner + Vector2.One) / tiles;
        }

        return cloth;
    }

    /// <summary>A filled circle.</summary>
    public static SceneObject Disc(SceneObject parent, string name, Colour colour, float size) =>
        Box(parent, name, colour, size).Sized(size, size).SceneObject;

    /// <summary>A sheet of paper with a soft shadow and a fine brass line.</summary>
    public static SceneObject Panel(SceneObject parent, string name)
    {
        var panel = Group(parent, name);
        Shadow(panel, lift: 1.5f * Theme.Gap);
        Backing(panel, "Paper", Theme.Paper).TakesPointer = true;
        var line = Backing(panel, "Line", Theme.Brass.WithAlpha(0.5f), Theme.Corner / 2).Inset(Theme.Gap);
        line.OutlineWidth = 1;
        return panel;
    }

    /// <summary>A shape that fills its parent and that the parent's layout leaves alone.</summary>
    public static Image Backing(SceneObject parent, string name, Colour colour, float corner = Theme.Corner)
    {
        var backing = Box(parent, name, colour, corner).Fill();
        backing.SceneObject.Add(new LayoutElement { IsIgnored = true });
        return backing;
    }

    /// <summary>The shadow of its parent, held so high above what is behind. Add it before the parent's face.</summary>
    public static Image Shadow(SceneObject parent, float lift, float corner = Theme.Corner)
    {
        var shadow = Backing(parent, "Shadow", Theme.Shadow.WithAlpha(0.45f), corner + lift)
            .Fill(top: lift, bottom: -lift);
        shadow.Softness = 4 * lift;
        return shadow;
    }

    /// <summary>A text in ink unless told otherwise. It fills its parent until it is placed.</summary>
    public static Text Label(SceneObject parent, string name, TextStyle style, Colour? colour = null) =>
        Group(parent, name).Fill().Add(new Text { Style = style, Colour = colour ?? Theme.Ink });

    public static Text Title(SceneObject parent, string name) => Label(parent, name, Theme.Title);

    public static Text Body(SceneObject parent, string name) => Label(parent, name, Theme.Body);

    public static Text Caption(SceneObject parent, string name) => Label(parent, name, Theme.Caption, Theme.QuietInk);

    public static Image Icon(
        SceneObject parent,
        string name,
        Sprite icon,
        Colour? colour = null,
        float size = Theme.IconSize
    ) => Group(parent, name).Sized(size, size).Add(new Image { Sprite = icon, Colour = colour ?? Theme.Ink });

    /// <summary>A ring that turns while something is awaited.</summary>
    public static Image Spinner(SceneObject parent, string name, Colour colour, float size = 6 * Theme.Gap)
    {
        var spinner = Icon(parent, name, Icons.Spinner, colour, size);
        Tween.RotateBy(
            spinner.SceneObject,
            new Vector3(0, 0, -360),
            new Motion(0.9f, Ease.Linear) { Loop = LoopType.Loop }
        );
        return spinner;
    }

    /// <summary>
    /// A thin track; the result is its filling, whose <see cref="Image.FillAmount"/> shows the progress.
    /// </summary>
    public static Image ProgressBar(SceneObject parent, string name, Colour track, Colour filling) =>
        Backing(Box(parent, name, track, Theme.Corner).Sized(0, Theme.Gap).SceneObject, "Filling", filling);

    /// <summary>A list that scrolls by drag and wheel. Its items go under <see cref="ScrollRect.Content"/>.</summary>
    public static ScrollRect ScrollList(SceneObject parent, string name, Layout? layout = null)
    {
        var viewport = Cover(parent, name, Colour.Clear).SceneObject;
        viewport.Add<RectClip>();
        var content = Group(viewport, "Content").At(Anchor.Top).Rect;
        (content.AnchorMin, content.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
        content.OffsetMax = new Vector2(-2 * Theme.Gap, 0);
        content.SceneObject.Add(layout ?? new VerticalLayout { Spacing = Theme.Gap, FitsHeight = true });

        var scroll = viewport.Add(new ScrollRect { Content = content });
        var thumb = Box(viewport, "Thumb", Theme.Rule, Theme.Corner).At(Anchor.TopRight);
        thumb.SceneObject.Add(new ScrollThumb(scroll, thumb));
        return scroll;
    }
}
