using Jigsaw.Views;

namespace Jigsaw.Samples;

/// <summary>Small helpers for the screens of the samples.</summary>
internal static class SampleUi
{
    public static Button Wire(Button button, string label, Action? onClick = null)
    {
        button.SetLabel(label);
        button.Clicked += onClick;
        return button;
    }
}
