using com.harlox.quarn.plugin;
using Jigsaw.Views;

namespace Jigsaw.Samples;

/// <summary>Builds the SDK test application, and dresses its controls in the game's theme.</summary>
internal sealed class SdkTestView : IGuiSkin
{
    public float SmallestFontSize => Theme.Caption.Size;

    public static void Build(MainScreen.SampleScreenStatus firstScreen = default)
    {
        new SceneObject(QuarnCallBackObject.ObjectName).Add<QuarnCallBackObject>();

        // Before "Main", so that the device token does not replace an answer that comes at once.
        var screens = new SceneObject("Screens");
        screens.Add<LoginScreen>();
        screens.Add<PushScreen>();
        screens.Add<ContentsScreen>();
        screens.Add<LogScreen>();
        screens.Add<ChangeLocationScreen>();
        screens.Add<PlayGameServiceScreen>();
        screens.Add<GameCenterScreen>();
        screens.Add<ChangeServiceScreen>();
        new SceneObject(MainScreen.ObjectName).Add(new MainScreen { CurrentScreen = firstScreen });
        new SceneObject(nameof(ResultLog)).Add<ResultLog>();

        var gui = Ui.Cover(Ui.MainCanvas(), "Gui", Theme.Felt).SceneObject;
        var page = Ui.ScrollList(gui, "Page", new VerticalLayout { Spacing = Theme.Gap / 2, FitsHeight = true });
        page.Fill(left: 3 * Theme.Gap, top: 2 * Theme.Gap, right: Theme.Gap, bottom: 2 * Theme.Gap);
        page.SceneObject.Rect.AnchorMin = new Vector2(0, (float)ResultLog.Height / UIUtils.VirtualHeight);
        gui.Add(new GuiHost(new SdkTestView(), page));
    }

    /// <summary>The same, with fixed sample answers in place of the SDK's.</summary>
    public static void BuildOnTestDouble()
    {
        QuarnBridge.Use(new QuarnEditorBridge());
        Build();
    }

    public SceneObject Control(SceneObject parent, string name, GuiKind kind, GuiKind look) =>
        kind switch
        {
            GuiKind.Button => Ui.QuietButton(parent, name, sound: null).SceneObject,
            GuiKind.Toggle => Toggle(parent, name),
            GuiKind.TextArea => Ui.Field(parent, name).SceneObject,
            _ => Label(parent, name, look == GuiKind.TextArea ? Theme.Ink : Theme.Paper),
        };

    public ScrollRect ScrollView(SceneObject frame)
    {
        const float margin = 1.5f * Theme.Gap;
        Ui.Backing(frame, "Paper", Theme.Paper).Fill(right: Theme.Gap, bottom: Theme.Gap / 2);
        var inside = Ui.Group(frame, "Inside").Fill(margin, margin, margin + Theme.Gap, margin + Theme.Gap / 2);
        var track = Ui.Box(inside, "Track", Theme.Inset, Theme.Corner).Fill(left: -Theme.Gap);
        track.SceneObject.Rect.AnchorMin = Anchor.BottomRight;
        return Ui.ScrollList(inside, "List");
    }

    private static SceneObject Toggle(SceneObject parent, string name)
    {
        var toggle = Ui.Checkbox(parent, name).SceneObject;
        toggle.GetInChildren<Text>()!.Colour = Theme.Paper;
        return toggle;
    }

    private static SceneObject Label(SceneObject parent, string name, Colour colour) =>
        Ui.Label(parent, name, Theme.Caption with { Alignment = TextAlignment.Left }, colour)
            .SceneObject.Add<UiGroup>()
            .SceneObject;
}
