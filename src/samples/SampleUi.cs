namespace Jigsaw.Samples;

/// <summary>Small helpers for the screens of the samples.</summary>
internal static class SampleUi
{
    public static Text TextOf(Control control) => control.SceneObject.GetInChildren<Text>(includeInactive: true)!;

    public static Button Wire(Button button, string label, Action? onClick = null)
    {
        TextOf(button).Value = label;
        button.Clicked += onClick;
        return button;
    }
}
