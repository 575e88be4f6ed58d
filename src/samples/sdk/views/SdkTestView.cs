/*
 * Creates the scene objects of the test application and then the themed page that its controls
 * appear on. Build adds the screens, the menu and the log, and last a GuiHost that receives an
 * instance of this class as its skin. Control and ScrollView then supply the themed object for
 * each kind of control. The sheet for the buttons is laid out to stay above the log's area.
 */
using com.harlox.quarn.plugin;
using Jigsaw.Views;

namespace Jigsaw.Samples;

/// <summary>Builds the SDK test application, and dresses its controls in the game's theme.</summary>
internal sealed class SdkTestView : IGuiSkin
{
    /// <summary>The share of the screen's width on either side of the buttons' sheet.</summary>
    private const float SheetMargin = 0.14f;
    private const float Padding = 1.5f * Theme.Gap;

    public float SmallestFontSize => Theme.Caption.Size;

    public static void Build(MainScreen.SampleScreenStatus firstScreen = default)
    {
        new SceneObject(QuarnCallBackObject.ObjectName).Add<QuarnCallBackObject>();

        // Before "Main", so that the device token does not replace an answer that comes at once.
        var screens = new SceneObject("Screens");
        // The screens can share one object because TestScreen lets a screen draw only while it
        // matches Main.CurrentScreen.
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

        var gui = Ui.Felt(Ui.MainCanvas(), "Gui");
        var sheet = Ui.Box(gui, "Sheet", Theme.Paper, Theme.Corner).Fill(top: Theme.Gap, bottom: Theme.Gap).SceneObject;
        // The sheet starts where the log ends: 200 / 1024 is about 0.195 of the height. Without
        // the cast, the integer division would give 0 and the sheet would cover the log.
        sheet.Rect.AnchorMin = new Vector2(SheetMargin, (float)ResultLog.Height / UIUtils.VirtualHeight);
        // Leaves 0.72 of the width, from 0.14 to 0.86, which holds the default button's 500 of 768
        // units, about 0.65.
        sheet.Rect.AnchorMax = new Vector2(1 - SheetMargin, 1);
        var page = Ui.ScrollList(sheet, "Page", new VerticalLayout { Spacing = Theme.Gap / 2, FitsHeight = true });
        page.Fill(left: Padding + 2 * Theme.Gap, top: Padding, right: Padding, bottom: Padding);
        gui.Add(new GuiHost(new SdkTestView(), page));
    }

    /// <summary>The same, with fixed sample answers in place of the SDK's.</summary>
    public static void BuildOnTestDouble()
    {
        // Has to come before Build, because the screens call the SDK as soon as they start.
        QuarnBridge.Use(new QuarnEditorBridge());
        Build();
    }

    public SceneObject Control(SceneObject parent, string name, GuiKind kind) =>
        kind switch
        {
            GuiKind.Button => Ui.QuietButton(parent, name, sound: null).SceneObject,
            GuiKind.Toggle => Ui.Checkbox(parent, name).SceneObject,
            GuiKind.TextArea => Ui.Field(parent, name).SceneObject,
            _ => Label(parent, name),
        };

    public ScrollRect ScrollView(SceneObject frame)
    {
        Ui.Backing(frame, "Paper", Theme.Paper).Fill(right: Theme.Gap, bottom: Theme.Gap / 2);
        // The right and bottom padding add the paper's own inset, so that the space is measured
        // from the paper's edge and not the frame's.
        var inside = Ui.Group(frame, "Inside").Fill(Padding, Padding, Padding + Theme.Gap, Padding + Theme.Gap / 2);
        var track = Ui.Box(inside, "Track", Theme.Inset, Theme.Corner).Fill(left: -Theme.Gap);
        // Moves the left anchor to the right edge; with the left offset of minus one gap, the
        // track becomes a strip one gap wide there.
        track.SceneObject.Rect.AnchorMin = Anchor.BottomRight;
        return Ui.ScrollList(inside, "List");
    }

    private static SceneObject Label(SceneObject parent, string name)
    {
        var label = Ui.Label(parent, name, Theme.Caption.Aligned(TextAlignment.Left)).SceneObject;
        label.Add<UiGroup>();
        return label;
    }
}
