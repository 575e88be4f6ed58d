/*
 * Offers one method for each kind of popup, for a view to attach to its buttons. OnStart prepares
 * the popup controller, so the methods are meant to be called after it. The embedded one- and
 * two-button popups report their presses to the log, while the others pass null for their button
 * handlers.
 */
using Jigsaw.Generic;

namespace Jigsaw.Samples;

/// <summary>Opens one popup of each standard kind.</summary>
public sealed class PopupSample : Component
{
    private const string RecycledText = "이 팝업은 오브젝트풀에 의해 재활용 됩니다.";
    private const float MessageSeconds = 1;
    private const float IndicatorSeconds = 2;

    private static PopupController Popups => PopupController.Instance;

    public void ShowEmbaddedMessage() => Popups.ShowEmbaddedMessagePopup("단순한 메시지를 보여준다.", MessageSeconds);

    public void ShowEmbaddedOneButtonPopup() =>
        Popups.ShowEmbaddedOneButton("버튼1개  팝업", "경고를 보냅니다.", "OK", OnLeftButton);

    public void ShowEmbaddedTwoButtonPopup() =>
        Popups.ShowEmbaddedTwoButton("버튼2개 팝업", "동의 하십니까?", "Yes", "No", OnLeftButton, OnRightButton);

    public void ShowMessagePopup() => Popups.ShowMessagePopup(RecycledText, MessageSeconds);

    public void ShowOneButtonPopup() => Popups.ShowOneButtonPopup(RecycledText, "OK", null, title: "One Button");

    public void ShowTwoButtonPopup() => Popups.ShowTwoButtonPopup("This is 2 button popup!!", "Yes", "No", null, null);

    /// <summary>
    /// The popup is handed over through onInitialized, and only then does the two-second delay
    /// begin, so the time counts from when the indicator is ready and not from this call.
    /// </summary>
    public void ShowIndicatorPopup() =>
        Popups.ShowIndicatorPopup(
            "로딩",
            "Wait please",
            onInitialized: indicator => this.DelayAction(IndicatorSeconds, () => HideIfShown(indicator))
        );

    protected override void OnStart()
    {
        // The static set-up names the template folder and two popup kinds, and comes before the
        // controller is given its root in the canvas.
        PopupController.StaticInitialize(PopupController.TemplateFolder, [EPopup.Message, EPopup.OneButton]);
        Popups.Initialize(SampleSetUp.PopupRoot);
    }

    /// <summary>The back key may have been quicker.</summary>
    private static void HideIfShown(IndicatorPopup indicator)
    {
        // Existence is tested first, since a destroyed popup must not be asked whether it is
        // hiding. One that is already on its way out is left alone, so it is not hidden twice.
        if (indicator.Exists() && !indicator.IsHiding)
            indicator.Hide();
    }

    private static void OnLeftButton(PopupBase popup) => Log.Info("On Click LeftButton!");

    private static void OnRightButton(PopupBase popup) => Log.Info("On Click RightButton!");
}
