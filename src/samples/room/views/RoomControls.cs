/*
 * Builds the demo's controls and ties each to a method of Manager. Build adds a bar of lighting
 * presets at the top, a bar of cameras at the bottom and an information panel, whose canvas it
 * stores in the manager so that CloseCanvasInfo can find it. Both bars go through AddChoices,
 * which turns labels and actions into toggles of one group. The actions run on a click, so the
 * manager's lights and cameras may be assigned after Build, but before the first click.
 */
using Jigsaw.Views;

namespace Jigsaw.Samples;

/// <summary>The room demo's controls, in the bars above and below the picture, and its information panel.</summary>
internal static class RoomControls
{
    private const float Height = 6 * Theme.Gap;
    private const float Margin = 1.75f * Theme.Gap;
    private const float LabelWidth = 10 * Theme.Gap;

    public static void Build(Manager manager)
    {
        // This camera draws no layers, just its background, and its order of -1 puts it before
        // cameras of a higher order. It paints the bars that the main camera's narrower viewport
        // leaves free.
        new SceneObject("Bars").Add(
            new Camera
            {
                Order = -1,
                Layers = LayerMask.None,
                Background = Theme.Ink,
            }
        );
        var canvas = Ui.MainCanvas();
        AddPresets(canvas, manager);
        AddCameras(canvas, manager);
        manager.CanvasInfo = InfoPanel(manager);
    }

    private static void AddPresets(SceneObject canvas, Manager m)
    {
        // Offsets count upwards, so the top bar needs a negative margin to move into the screen
        // and the bottom bar a positive one.
        var bar = Bar(canvas, "Presets", Anchor.Top, -Margin);
        Ui.Label(bar, "Title", Theme.Heading.Aligned(TextAlignment.Left), Theme.Paper).Fill().Value = "Room demo";
        (string, Action)[] presets =
        [
            ("Day", m.ENV_Day),
            ("Evening", m.ENV_Evening),
            ("Night", m.ENV_Night),
            ("Low sun", m.ENV_LowSun),
            ("Cloudy", m.ENV_Cloudy),
            ("Stone wall", m.ENV_Stonewall),
            ("Sunset", m.ENV_Sunset),
        ];
        // The left inset of 40 gaps keeps the choices clear of the title, which fills the same
        // bar.
        AddChoices(Ui.Group(bar, "Choices").Fill(left: 40 * Theme.Gap), bar.Add<ToggleGroup>(), presets);
    }

    private static void AddCameras(SceneObject canvas, Manager m)
    {
        var bar = Bar(canvas, "Cameras", Anchor.Bottom, Margin);
        // Both rows share this group, so choosing a detail releases the chosen view, and the other
        // way round.
        var group = bar.Add<ToggleGroup>();
        Action[] views =
        [
            m.Camera1Switch,
            m.Camera2Switch,
            m.Camera3Switch,
            m.Camera4Switch,
            m.Camera5Switch,
            m.Camera6Switch,
            m.Camera7Switch,
            m.Camera8Switch,
            m.Camera9Switch,
            m.Camera10Switch,
        ];
        Action[] details =
        [
            m.CameraDetail1Switch,
            m.CameraDetail2Switch,
            m.CameraDetail3Switch,
            m.CameraDetail4Switch,
            m.CameraDetail5Switch,
            m.CameraDetail6Switch,
            m.CameraDetail7Switch,
            m.CameraDetail8Switch,
            m.CameraDetail9Switch,
            m.CameraDetail10Switch,
            m.CameraDetail11Switch,
        ];
        AddRow("Views", Anchor.Left, views);
        AddRow("Details", Anchor.Right, details);

        void AddRow(string name, Vector2 anchor, Action[] switches)
        {
            // Ten views take 10 + 10 * 6 - 1 = 69 gaps and eleven details 75. That makes 144 of
            // the bar's 154, so the rows do not meet; two more cameras would use up the space.
            var row = Ui.Group(bar, name).At(anchor).Sized(LabelWidth + switches.Length * Height - Theme.Gap, Height);
            Ui.Label(row, "Title", Theme.Caption.Aligned(TextAlignment.Left), Theme.Paper).Value = name;
            // The labels are numbered from 1 in each row, so they match the numbers in the names
            // of the switch methods.
            AddChoices(
                Ui.Group(row, "Choices").Fill(left: LabelWidth - 2 * Theme.Gap),
                group,
                switches.Select((each, i) => ($"{i + 1}", each))
            );
        }
    }

    private static SceneObject Bar(SceneObject canvas, string name, Vector2 anchor, float y) =>
        Ui.Group(canvas, name).At(anchor, y: y).Sized(154 * Theme.Gap, Height);

    /// <summary>The group's first choice starts on. Any choice can be made again, to undo the lamps.</summary>
    private static void AddChoices(
        SceneObject row,
        ToggleGroup group,
        IEnumerable<(string Label, Action Choose)> choices
    )
    {
        row.Add(new GridLayout { Spacing = Theme.Gap / 2 });
        foreach (var (label, choose) in choices)
        {
            var choice = DarkChoice(row, label, group);
            // DarkChoice has already put the toggle into the group, so the count is 1 for the
            // first one alone. In the second camera row it starts at 11, and nothing there is
            // turned on.
            choice.IsOn = group.Toggles.Count == 1;
            // Subscribed after IsOn is set, so building the bar runs no action. The Day preset,
            // shown as chosen, is applied by Manager.OnStart. Clicked also lets a press on the
            // current choice run its action again.
            choice.Clicked += choose;
        }
    }

    /// <summary>Dark until it is chosen, so that the bars do not outshine the room at night.</summary>
    private static Toggle DarkChoice(SceneObject row, string label, ToggleGroup group)
    {
        var root = Ui.Pressable(row, label);
        var face = Ui.Backing(root, "Face", Theme.DarkWalnut);
        var text = Ui.Label(root, "Text", Theme.Body).Inset(Theme.Gap / 2);
        text.Value = label;
        return Ui.Shown(
            root.Add(new Toggle { Group = group }),
            mood =>
            {
                // On serves as the weight of both mixes: at 0 the face is walnut with pale text,
                // at 1 it is brass with dark text.
                face.Colour = mood.Shade(Theme.DarkWalnut.Mix(Theme.Brass, mood.On));
                text.Colour = Theme.Paper.Mix(Theme.Ink, mood.On);
            }
        );
    }

    private static SceneObject InfoPanel(Manager manager)
    {
        // A canvas of its own lets CloseCanvasInfo disable the panel without touching the bars.
        var canvas = SceneObject.CreateUi(nameof(manager.CanvasInfo)).Add(new Canvas { Order = 1 }).SceneObject;
        // Starts 12 gaps down, below the preset bar, which ends at 1.75 + 6 = 7.75.
        var panel = Ui.Panel(canvas, "Panel")
            .At(Anchor.TopLeft, 3 * Theme.Gap, -12 * Theme.Gap)
            .Sized(39 * Theme.Gap, 0)
            .Stacked(1.5f * Theme.Gap, padding: 3 * Theme.Gap);
        Ui.Label(panel, "Title", Theme.Heading).Value = "A loft in seven lights";
        Ui.Caption(panel, "Description").Value =
            "Choose the light above and a camera below. Click any lamp to switch it. Escape quits.";
        SampleUi.Wire(Ui.MainButton(panel, "CloseButton", sound: null), "Close", manager.CloseCanvasInfo);
        return canvas;
    }
}
