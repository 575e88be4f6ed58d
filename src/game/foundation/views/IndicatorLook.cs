namespace Jigsaw.Views;

/// <summary>
/// Shows the busy indicator as a bare spinner, and on its sheet of paper only while it has something to say. The bare
/// one holds back at first, so that a wait of a moment does not make the screen flash.
/// </summary>
internal sealed class IndicatorLook(Image dimmer, Image spinner, SceneObject[] sheet, Text[] lines) : Component
{
    private const float PatienceSeconds = 0.7f;

    private float _age;

    protected override void OnEnable() => _age = 0;

    protected override void OnLateUpdate()
    {
        bool hasText = false;
        foreach (var line in lines)
            hasText |= line.SceneObject.IsActive = line.Value.Length > 0;
        foreach (var part in sheet)
            part.IsActive = hasText;

        _age += Time.Delta;
        float shown = hasText ? 1 : Ease.OutQuad.Between(PatienceSeconds, PatienceSeconds + Theme.MoveSeconds, _age);
        dimmer.Colour = Theme.Dimmer.WithAlpha(Theme.Dimmer.A * shown);
        spinner.Colour = hasText ? Theme.Accent : Theme.Paper.WithAlpha(shown);
    }
}
