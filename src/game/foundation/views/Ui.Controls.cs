/*
 * Builds the buttons, toggles, sliders and fields of the UI. A control starts as a Pressable root
 * that catches the pointer, gets its visible parts as children, and ends in Shown, which adds a
 * ControlLook that eases its states and passes each new Mood to a callback that recolours the
 * parts. Buttons share FinishButton, which makes the face, has the content added, and attaches the
 * sound. Sizes set here are defaults that a caller may change by sizing the result again.
 */
using Jigsaw.Generic;

namespace Jigsaw.Views;

// A control's label is its direct child "Text" and its icon the child "Icon". A control whose handler plays a
// sound itself is built with a sound of null.
public static partial class Ui
{
    /// <summary>
    /// 208 units, the starting width of labelled buttons, checkboxes, choices, sliders and fields
    /// alike.
    /// </summary>
    private const float ButtonWidth = 26 * Theme.Gap;

    /// <summary>The one button of a panel that is in the accent.</summary>
    public static Button MainButton(
        SceneObject parent,
        string name,
        Sprite? icon = null,
        string? sound = ButtonEffectSound.Positive
    ) => LabelledButton(parent, name, Theme.Accent, Theme.Paper, icon, sound);

    public static Button QuietButton(
        SceneObject parent,
        string name,
        Sprite? icon = null,
        string? sound = ButtonEffectSound.Positive
    ) => LabelledButton(parent, name, Theme.Inset, Theme.Ink, icon, sound);

    /// <summary>A round button with an icon that lies on paper, such as a panel's close button.</summary>
    public static Button IconButton(
        SceneObject parent,
        string name,
        Sprite icon,
        string? sound = ButtonEffectSound.Positive
    )
    {
        var root = Pressable(parent, name).Sized(6 * Theme.Gap, 6 * Theme.Gap);
        return FinishButton(
            root,
            Theme.Inset,
            Theme.ButtonHeight,
            sound,
            () => Icon(root, "Icon", icon, size: 3 * Theme.Gap)
        );
    }

    /// <summary>A round paper button with an icon that floats over a scene.</summary>
    public static Button FloatingButton(
        SceneObject parent,
        string name,
        Sprite icon,
        string? sound = ButtonEffectSound.Positive
    )
    {
        var root = Pressable(parent, name).Sized(Theme.ButtonHeight, Theme.ButtonHeight);
        // Made before FinishButton adds the face, so the shadow comes first among the root's
        // children.
        Shadow(root, lift: 3, Theme.ButtonHeight);
        return FinishButton(
            root,
            Theme.Paper,
            Theme.ButtonHeight,
            sound,
            () => Icon(root, "Icon", icon, Theme.DarkWalnut)
        );
    }

    /// <summary>The same with a label in place of the icon. It widens away from its pivot to keep the label on one line.</summary>
    public static Button FloatingLabelButton(
        SceneObject parent,
        string name,
        string? sound = ButtonEffectSound.Positive
    )
    {
        const float Padding = 2 * Theme.Gap;
        const float Narrowest = 22 * Theme.Gap;
        var root = Pressable(parent, name).Sized(Narrowest, Theme.ButtonHeight);
        Shadow(root, lift: 3, Theme.ButtonHeight);
        // Filled in by the callback, which FinishButton runs before it returns, so the frame
        // watcher below never meets the null.
        Text label = null!;
        var button = FinishButton(
            root,
            Theme.Paper,
            Theme.ButtonHeight,
            sound,
            () => label = Label(root, "Text", Theme.Label, Theme.DarkWalnut).Fill(left: Padding, right: Padding)
        );

        string widenedFor = "";
        // The text can be set at any time after the button is built, so it is compared each frame,
        // but measured only when it has changed. Starting from an empty string, an unlabelled
        // button keeps its narrowest width.
        button.WatchFrames(() =>
        {
            if (label.Value == widenedFor)
                return;

            widenedFor = label.Value;
            // Rounds up to whole gaps. A text 150 wide needs 182 with its padding, which becomes
            // 184; one of 140 gives 176, just the narrowest width.
            float width = MathF.Ceiling((label.PreferredWidth + 2 * Padding) / Theme.Gap) * Theme.Gap;
            root.Rect.Size = root.Rect.Size with { X = MathF.Max(Narrowest, width) };
        });
        return button;
    }

    /// <summary>An on and off switch.</summary>
    public static Toggle Switch(SceneObject parent, string name)
    {
        const float Knob = 28;
        var root = Pressable(parent, name).Sized(8 * Theme.Gap, 6 * Theme.Gap);
        // The track is 64 by 36, which leaves 4 units around the knob at either end.
        var track = Box(root, "Track", Theme.Rule, Knob).Sized(8 * Theme.Gap, Knob + Theme.Gap);
        var knob = Box(root, "Knob", Theme.Paper, Knob).Sized(Knob, Knob);
        return Shown(
            root.Add<Toggle>(),
            mood =>
            {
                track.Colour = mood.Shade(Theme.Rule.Mix(Theme.Felt, mood.On));
                // Runs from -14 when off to 14 when on, and slides between them as the mood eases.
                knob.At(Anchor.Centre, x: Knob * (mood.On - 0.5f));
            }
        );
    }

    /// <summary>A box to tick, with its label to the right.</summary>
    public static Toggle Checkbox(SceneObject parent, string name)
    {
        var root = Pressable(parent, name).Sized(ButtonWidth, 6 * Theme.Gap);
        var box = Box(root, "Box", Theme.Rule, Theme.Gap).At(Anchor.Left).Sized(4 * Theme.Gap, 4 * Theme.Gap);
        // An outline 2 wide around the box, kept apart from the fill so that the two can be
        // coloured separately.
        var edge = Backing(box.SceneObject, "Edge", Theme.QuietInk, Theme.Gap);
        edge.OutlineWidth = 2;
        var tick = Icon(box.SceneObject, "Icon", Icons.Check, size: 3 * Theme.Gap);
        Label(root, "Text", Theme.Body.Aligned(TextAlignment.Left)).Fill(left: 6 * Theme.Gap);
        return Shown(
            root.Add<Toggle>(),
            mood =>
            {
                box.Colour = mood.Shade(Colour.White.Mix(Theme.Felt, mood.On));
                edge.Colour = Theme.QuietInk.Mix(Theme.Felt, mood.On);
                // The tick is there all the time and only its opacity changes, so it fades in with
                // the fill.
                tick.Colour = Theme.Paper.WithAlpha(mood.On);
            }
        );
    }

    /// <summary>One tile of a group to choose from, with an icon if one is given and else a label.</summary>
    public static Toggle Choice(SceneObject parent, string name, ToggleGroup group, Sprite? icon = null)
    {
        var root = Pressable(parent, name).Sized(ButtonWidth, Theme.ButtonHeight);
        var face = Backing(root, "Face", Theme.Inset);
        // Held as a Graphic, the type that label and icon share, so that one line below can tint
        // either of them.
        Graphic content = icon is null
            ? Label(root, "Text", Theme.Label).Fill(Theme.Gap, Theme.Gap / 2, Theme.Gap, Theme.Gap / 2)
            : Icon(root, "Icon", icon, size: 5 * Theme.Gap);
        // The group is set before the toggle is added to the object, so it is never there without
        // its group.
        return Shown(
            root.Add(new Toggle { Group = group }),
            mood =>
            {
                face.Colour = mood.Shade(Theme.Inset.Mix(Theme.Felt, mood.On));
                content.Colour = Theme.Ink.Mix(Theme.Paper, mood.On);
            }
        );
    }

    public static Slider Slider(SceneObject parent, string name, float min, float max)
    {
        var root = Pressable(parent, name).Sized(ButtonWidth, 6 * Theme.Gap);
        var filling = ProgressBar(root, "Track", Theme.Rule, Theme.Felt);
        // ProgressBar returns the filling, so the track is its parent. Margins of 20 above and
        // below leave 8 of the root's 48 units visible, while the whole height still takes the
        // pointer.
        filling.Transform.Parent!.SceneObject.Fill(top: 2.5f * Theme.Gap, bottom: 2.5f * Theme.Gap);
        var knob = Box(root, "Knob", Theme.Felt, Theme.IconSize).Sized(Theme.IconSize, Theme.IconSize);
        var slider = root.Add(new Slider { Min = min, Max = max });
        // Follows the slider each frame, whoever changed it. The share serves both as the fill and
        // as the knob's horizontal anchor: 0.25 puts the knob a quarter of the way along the root.
        slider.WatchFrames(() =>
            knob.SceneObject.Rect.AnchorMin = knob.SceneObject.Rect.AnchorMax =
                new Vector2(filling.FillAmount = slider.Share, 0.5f)
        );
        return Shown(slider, mood => knob.Colour = mood.Shade(Theme.Felt));
    }

    public static InputField Field(SceneObject parent, string name)
    {
        var root = Pressable(parent, name).Sized(ButtonWidth, 6 * Theme.Gap);
        Backing(root, "Face", Colour.White);
        var edge = Backing(root, "Edge", Theme.Rule);
        edge.OutlineWidth = 2;
        var label = Label(root, "Text", Theme.Body.Aligned(TextAlignment.Left))
            .Fill(left: 2 * Theme.Gap, right: 2 * Theme.Gap);
        // Hovering alone tints the edge. The face stays white, and the fading of a disabled field
        // comes from Shown.
        return Shown(
            root.Add(new InputField { Label = label }),
            mood => edge.Colour = Theme.Rule.Mix(Theme.Felt, mood.Hovered)
        );
    }

    /// <summary>The text inside a button or a toggle.</summary>
    public static Text GetLabel(this Control control) =>
        control.SceneObject.GetInChildren<Text>(includeInactive: true)!;

    /// <summary>
    /// Needs a control that was built with a label; one with only an icon has no Text to find.
    /// </summary>
    public static void SetLabel(this Control control, string label) => control.GetLabel().Value = label;

    /// <summary>A line of a menu, with an icon, and room at its right end for a switch. Gives its caption.</summary>
    public static Text SettingLine(SceneObject parent, string name, Sprite icon, out SceneObject line)
    {
        // The object is always called "Line"; the given name goes to the caption instead.
        line = Group(parent, "Line").Sized(0, Theme.ButtonHeight);
        Icon(line, "Icon", icon, Theme.LightWalnut).At(Anchor.Left, Theme.Gap);
        // The 80 units kept free at the right hold a Switch, 64 wide, with 16 to spare.
        return Label(line, name, Theme.Label.Aligned(TextAlignment.Left))
            .Fill(left: 7 * Theme.Gap, right: 10 * Theme.Gap);
    }

    /// <summary>The root of a control, which takes the pointer all over its rectangle.</summary>
    public static SceneObject Pressable(SceneObject parent, string name) =>
        Group(parent, name).Add(new Image { Colour = Colour.Clear, TakesPointer = true }).SceneObject;

    /// <summary>Gives a control its look; a disabled one also fades.</summary>
    public static T Shown<T>(T control, Action<Mood> show)
        where T : Control
    {
        // The group fades the control with all its children, so the callbacks need not deal with
        // the disabled state.
        var group = control.SceneObject.Add<UiGroup>();
        control.SceneObject.Add(
            new ControlLook(
                control,
                mood =>
                {
                    // Eases from 1 down to 0.45. ControlLook calls this on enabling, on starting
                    // and in each frame until the state has settled, so show must set its values
                    // from the mood alone and not add to earlier ones.
                    group.Opacity = 1 - 0.55f * mood.Disabled;
                    show(mood);
                }
            )
        );
        return control;
    }

    private static Button LabelledButton(
        SceneObject parent,
        string name,
        Colour face,
        Colour ink,
        Sprite? icon,
        string? sound
    )
    {
        var root = Pressable(parent, name).Sized(ButtonWidth, Theme.ButtonHeight);
        return FinishButton(
            root,
            face,
            Theme.Corner,
            sound,
            () =>
            {
                const float Side = 2 * Theme.Gap;
                // With an icon the left margin is 16 + 40 = 56 against 16 on the right, which
                // moves the centre of the label 20 to the right. LeadingIcon then puts the icon
                // into the 40 before the text, so that the pair looks centred.
                var label = Label(root, "Text", Theme.Label, ink)
                    .Fill(Side + (icon is null ? 0 : LeadingIcon.Room), Theme.Gap / 2, Side, Theme.Gap / 2);
                if (icon is not null)
                    Icon(root, "Icon", icon, ink).SceneObject.Add(new LeadingIcon(label));
            }
        );
    }

    /// <summary>
    /// The content comes as a callback so that it is created after the face but before Shown first
    /// runs. Both callers that keep a reference to their label rely on its running at once.
    /// </summary>
    private static Button FinishButton(SceneObject root, Colour colour, float corner, string? sound, Action addContent)
    {
        var face = Backing(root, "Face", colour, corner);
        addContent();
        // Hovering grows the face by 1 unit on each side and pressing shrinks it by 2. Only the
        // face moves; the root keeps its size, so the area that takes the pointer does not shift
        // under it.
        var button = Shown(
            root.Add<Button>(),
            mood => face.Inset(2 * mood.Pressed - mood.Hovered).Colour = mood.Shade(colour)
        );
        // Without a sound the component is left out altogether, and the button's handler is free
        // to play its own.
        if (sound is not null)
            root.Add(new ButtonEffectSound(sound));
        return button;
    }
}
