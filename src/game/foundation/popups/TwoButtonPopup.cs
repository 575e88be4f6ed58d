/*
 * Adds a right button to OneButtonPopup: each override runs the base part first and then does the
 * same for its own label and click.
 */
namespace Jigsaw.Generic;

/// <summary>A question with two answers.</summary>
public sealed class TwoButtonPopup : OneButtonPopup
{
    public Button RightButton = null!;

    private Text? _rightButtText;

    protected override void InitComponent()
    {
        base.InitComponent();
        _rightButtText = LabelOf(RightButton);
        if (RightButton is null)
            Log.Error("You need to set the RightButton");
        // Set after the base call, which has put OneButton here.
        _type = EPopup.TwoButton;
    }

    protected override void InitializeWithParam(InitParamBase param)
    {
        base.InitializeWithParam(param);
        // The base part needs only a OneButtonParam; a record without the right half fails at this
        // cast.
        var question = (TwoButtonParam)param;
        _rightButtText?.Value = question.rightButtText;
        AnswerWith(RightButton, () => question.rightAction.SafeInvoke(this));
    }

    public sealed class TwoButtonParam : OneButtonParam
    {
        public string rightButtText = "";
        public Action<PopupBase>? rightAction;
    }
}
