/*
 * Ties a button to a OneButtonParam: InitComponent finds its label, and each InitializeWithParam
 * rewrites that label and replaces the click handler.
 */
namespace Jigsaw.Generic;

/// <summary>A message with a button, which runs its action and then hides the popup.</summary>
public class OneButtonPopup : MessagePopup
{
    public Button LeftButton = null!;

    private Text? _leftButtText;

    protected static Text? LabelOf(Button? button) => button?.Transform.Find("Text")?.SceneObject.Get<Text>();

    protected override void InitComponent()
    {
        base.InitComponent();
        _leftButtText = LabelOf(LeftButton);
        if (LeftButton is null)
            Log.Error("You need to set the LeftButton");
        if (_leftButtText is null)
            Log.Error("Can't find left button text");
        _type = EPopup.OneButton;
    }

    protected override void InitializeWithParam(InitParamBase param)
    {
        base.InitializeWithParam(param);
        var notice = (OneButtonParam)param;
        _leftButtText?.Value = notice.leftButtText;
        // The action is read from the record at the click, so a later change to the record counts,
        // while the label is copied here.
        AnswerWith(LeftButton, () => notice.leftAction.SafeInvoke(this));
    }

    /// <summary>Replaces what a button did in an earlier showing.</summary>
    protected void AnswerWith(Button button, Action action)
    {
        button.RemoveAllListenerExceptSoundEffect();
        // The action runs while the popup is still open; if it hides the popup itself, the Hide
        // that follows finds IsHiding set and starts no second hide.
        button.Clicked += action + Hide;
    }

    public class OneButtonParam : MessageParam
    {
        public string leftButtText = "";
        public Action<PopupBase>? leftAction;
    }
}
