namespace Jigsaw.Views;

/// <summary>Keeps an icon just before a centred label, whatever that says. Both have the same parent.</summary>
internal sealed class LeadingIcon(ILabel label) : Component
{
    /// <summary>What the icon and its gap take of the line.</summary>
    public const float Room = Theme.IconSize + 1.5f * Theme.Gap;

    private string? _placedFor;

    protected override void OnLateUpdate()
    {
        if (_placedFor == label.Value)
            return;

        _placedFor = label.Value;
        Canvas.UpdateLayouts();
        float start = label.Transform.LocalPosition.X - label.LineWidth / 2;
        Transform.LocalPosition = Transform.LocalPosition with { X = MathF.Round(start - Room + Theme.IconSize / 2) };
    }
}
