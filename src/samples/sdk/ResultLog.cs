namespace Jigsaw.Samples;

/// <summary>Shows the log at the foot of every screen of the SDK test application.</summary>
public sealed class ResultLog : GuiComponent
{
    public const int Height = 200;

    private const int Margin = 5;
    private const int FontSize = 25;

    private static readonly Rect Area = new(
        Margin,
        UIUtils.VirtualHeight - Height,
        UIUtils.VirtualWidth - Margin,
        Height - Margin
    );

    private Vector2 scrollPosition;

    public string LogText { get; internal set; } = "Log Text";

    protected override void OnGui()
    {
        UIUtils.SetScreenDefaultResoulution();
        scrollPosition = Gui.ScrollView(Area, scrollPosition, () => Gui.Label(LogText, FontSize));
    }
}
