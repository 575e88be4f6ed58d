/*
 * Wraps the Gui calls with the application's default sizes and decides when a control can be used.
 * Screens set the scale first in each draw, then place controls in virtual units.
 */
namespace Jigsaw.Samples;

/// <summary>The controls of the SDK test application, measured on a virtual screen of 768 × 1024.</summary>
public static class UIUtils
{
    public const int DEFAULT_BUTTON_FONT_SIZE = 30;
    public const int DEFAULT_LABEL_FONT_SIZE = 20;
    public const int VirtualWidth = 768;
    public const int VirtualHeight = 1024;

    private const int Width = 500;
    private const int ButtonHeight = 80;
    private const int LabelHeight = 50;

    public static void SetScreenDefaultResoulution() => SetScreenResolution(VirtualWidth, VirtualHeight);

    /// <summary>
    /// Each axis is scaled by itself: a screen of 1536 × 2048 gives 2 for both, while another shape
    /// stretches the controls.
    /// </summary>
    public static void SetScreenResolution(int width, int height) =>
        Gui.Scale = Screen.Size / new Vector2(width, height);

    public static bool SettingButton(
        string labelText,
        bool enable = true,
        int width = Width,
        int height = ButtonHeight,
        int fontSize = DEFAULT_BUTTON_FONT_SIZE
    )
    {
        // Set anew before each button, as Gui.Enabled keeps the value of the control before. A
        // waiting request wins over enable.
        Gui.Enabled = enable && !Utils.RequestedAPI;
        return Gui.Button(labelText, fontSize, new(width, height));
    }

    public static bool SettingToggle(
        string labelText,
        bool checkValue,
        bool enable = true,
        int width = Width,
        int height = ButtonHeight,
        int fontSize = DEFAULT_BUTTON_FONT_SIZE
    )
    {
        Gui.Enabled = enable && !Utils.RequestedAPI;
        return Gui.Toggle(labelText, checkValue, fontSize, new(width, height));
    }

    public static void SettingLabel(
        string labelText,
        int width = Width,
        int height = LabelHeight,
        int fontSize = DEFAULT_LABEL_FONT_SIZE
    ) => Gui.Label(labelText, fontSize, new(width, height));

    public static string SettingTextArea(
        string labelText,
        bool enable = true,
        int width = Width,
        int height = LabelHeight,
        int fontSize = DEFAULT_LABEL_FONT_SIZE
    )
    {
        // Does not look at RequestedAPI, so text can still be typed while a request waits. The
        // caller must keep the returned text and pass it in at the next draw.
        Gui.Enabled = enable;
        return Gui.TextArea(labelText, fontSize, new(width, height));
    }
}
