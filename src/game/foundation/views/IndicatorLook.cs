namespace Jigsaw.Views;

/// <summary>
/// Shows the busy indicator as a bare spinner, and on its sheet of paper only while it has something to say.
/// </summary>
internal sealed class IndicatorLook(Image spinner, SceneObject[] sheet, Text[] lines) : Component
{
    protected override void OnLateUpdate()
    {
        bool hasText = false;
        foreach (var line in lines)
            hasText |= line.SceneObject.IsActive = line.Value.Length > 0;
        foreach (var part in sheet)
            part.IsActive = hasText;
        spinner.Colour = hasText ? Theme.Accent : Theme.Paper;
    }
}
