/*
 * Turns plain arguments into popup records and shows them. Each show method builds the record that
 * its popup class casts to, with Notice or Question for those with buttons, and passes it through
 * Fill for the common fields. The stacked ones go on to ShowPopup, which takes a pooled or a new
 * copy by kind and keeps it within reach of HideTopPopup; they need StaticInitialize and
 * Initialize first. The embedded ones go to ShowEmbadded, which loads a fixed path.
 */
namespace Jigsaw.Generic;

/// <summary>The game's popups. Those of the lobby and the puzzle add their show operations beside themselves.</summary>
public sealed partial class PopupController : PopupControllerBase<PopupController>
{
    /// <summary>The folder of the templates that are named after their kinds.</summary>
    public const string TemplateFolder = "Popup/Prefab";

    /// <summary>
    /// A whole path, passed to the loader as it stands, spelling included; the folder given to
    /// StaticInitialize plays no part in it.
    /// </summary>
    internal const string EmbaddedMessagePath = "Popup/Embadded/EmbaddedMessage";
    internal const string EmbaddedOneButtonPath = "Popup/Embadded/EmbaddedOneButton";
    internal const string EmbaddedTwoButtonPath = "Popup/Embadded/EmbaddedTwoButton";

    /// <summary>
    /// Without a time it hides itself after 2 seconds, counted from the start of the showing and so
    /// including any show animation. onInitialized runs once the texts are set and before the popup
    /// shows.
    /// </summary>
    public void ShowMessagePopup(
        string description,
        float time = MessagePopup.MessageParam.DEFAULT_SHOWTIME,
        string? title = null,
        Action<PopupBase>? onShow = null,
        Action<PopupBase>? onHide = null,
        bool dimmerEnabled = true,
        Action<MessagePopup>? onInitialized = null,
        Transform? parent = null
    )
    {
        var param = new MessagePopup.MessageParam
        {
            title = title,
            description = description,
            time = time,
        };
        // A null or empty title chooses the Message template; anything else, even a single space,
        // chooses TitleMessage.
        var kind = string.IsNullOrEmpty(title) ? EPopup.Message : EPopup.TitleMessage;
        ShowPopup(kind, Fill(param, parent, onShow, onHide, dimmerEnabled: dimmerEnabled), onInitialized);
    }

    public void ShowOneButtonPopup(
        string description,
        string leftButtText,
        Action<PopupBase>? leftAction,
        string? title = null,
        bool dimmerEnabled = true,
        Action<PopupBase>? onShow = null,
        Action<PopupBase>? onHide = null,
        Action<OneButtonPopup>? onInitialized = null,
        Transform? parent = null
    )
    {
        var param = Notice(title, description, leftButtText, leftAction);
        // The templates of both kinds must hold a OneButtonPopup and not a TwoButtonPopup, which
        // would fail to cast this record to a TwoButtonParam.
        var kind = string.IsNullOrEmpty(title) ? EPopup.OneButton : EPopup.TitleOneButton;
        ShowPopup(kind, Fill(param, parent, onShow, onHide, dimmerEnabled: dimmerEnabled), onInitialized);
    }

    /// <summary>
    /// onInitialized is typed for OneButtonPopup, from which TwoButtonPopup derives, so a caller
    /// who needs RightButton has to cast.
    /// </summary>
    public void ShowTwoButtonPopup(
        string description,
        string leftButtText,
        string rightButtText,
        Action<PopupBase>? leftAction,
        Action<PopupBase>? rightAction,
        string? title = null,
        bool dimmerEnabled = true,
        Action<PopupBase>? onShow = null,
        Action<PopupBase>? onHide = null,
        Action<OneButtonPopup>? onInitialized = null,
        Transform? parent = null
    )
    {
        var param = Question(title, description, leftButtText, rightButtText, leftAction, rightAction);
        var kind = string.IsNullOrEmpty(title) ? EPopup.TwoButton : EPopup.TitleTwoButton;
        ShowPopup(kind, Fill(param, parent, onShow, onHide, dimmerEnabled: dimmerEnabled), onInitialized);
    }

    /// <summary>Shows the busy indicator, which stays until it is hidden unless it is given a time.</summary>
    public void ShowIndicatorPopup(
        string? title,
        string? description,
        Action<PopupBase>? onShow = null,
        Action<PopupBase>? onHide = null,
        Action<IndicatorPopup>? onInitialized = null,
        Action<PopupBase>? onBeforeShow = null,
        Transform? parent = null,
        float time = MessagePopup.MessageParam.INFINITE_SHOWTIME
    )
    {
        var param = new IndicatorPopup.IndicatorParam
        {
            title = title,
            description = description,
            time = time,
        };
        // The kind is fixed: a title fills the template's Title text, if it has one, but does not
        // choose another template.
        ShowPopup(EPopup.Indicator, Fill(param, parent, onShow, onHide, onBeforeShow), onInitialized);
    }

    public void ShowEmbaddedMessagePopup(
        string description,
        float time,
        Action<PopupBase>? onShow = null,
        Action<PopupBase>? onHide = null,
        Action<MessagePopup>? onInitialized = null,
        Transform? parent = null
    )
    {
        // HideTopPopup can't reach this popup, so with a time of 0 or less it stays until
        // something calls Hide; onInitialized or onShow can supply the popup for that.
        var param = new MessagePopup.MessageParam { description = description, time = time };
        ShowEmbadded(EmbaddedMessagePath, Fill(param, parent, onShow, onHide, dimmerEnabled: false), onInitialized);
    }

    /// <summary>
    /// Takes no onShow, onHide or onInitialized, so leftAction is the caller's only notice, and it
    /// comes before the hide that the click starts.
    /// </summary>
    public void ShowEmbaddedOneButton(
        string? title,
        string desc,
        string leftButtText,
        Action<PopupBase>? leftAction = null,
        bool dimmerEnable = true,
        Transform? parent = null
    )
    {
        var param = Notice(title, desc, leftButtText, leftAction);
        ShowEmbadded(EmbaddedOneButtonPath, Fill(param, parent, dimmerEnabled: dimmerEnable));
    }

    public void ShowEmbaddedTwoButton(
        string? title,
        string desc,
        string leftButtText,
        string rightButtText,
        Action<PopupBase>? leftAction = null,
        Action<PopupBase>? rightAction = null,
        bool dimmerEnable = true,
        Transform? parent = null
    )
    {
        var param = Question(title, desc, leftButtText, rightButtText, leftAction, rightAction);
        ShowEmbadded(EmbaddedTwoButtonPath, Fill(param, parent, dimmerEnabled: dimmerEnable));
    }

    /// <summary>Gives a record the fields that every popup has.</summary>
    private static TParam Fill<TParam>(
        TParam param,
        Transform? parent,
        Action<PopupBase>? onShow = null,
        Action<PopupBase>? onHide = null,
        Action<PopupBase>? onBeforeShow = null,
        bool dimmerEnabled = true
    )
        where TParam : PopupBase.InitParamBase
    {
        (param.parent, param.dimmerEnabled) = (parent, dimmerEnabled);
        (param.onShow, param.onHide, param.onBeforeShow) = (onShow, onHide, onBeforeShow);
        // This method assigns onHide, so it has to run before ShowPopup, which adds LeaveStack to
        // it and, for pooled kinds, Release. The caller's onHide therefore runs first, while the
        // popup is still on the stack. Returning TParam keeps the record's own type for the call
        // around it.
        return param;
    }

    private static OneButtonPopup.OneButtonParam Notice(
        string? title,
        string description,
        string leftButtText,
        Action<PopupBase>? leftAction
    ) =>
        new()
        {
            title = title,
            description = description,
            leftButtText = leftButtText,
            leftAction = leftAction,
        };

    /// <summary>
    /// A TwoButtonParam is also a OneButtonParam: OneButtonPopup reads the left half of it and
    /// TwoButtonPopup the right.
    /// </summary>
    private static TwoButtonPopup.TwoButtonParam Question(
        string? title,
        string description,
        string leftButtText,
        string rightButtText,
        Action<PopupBase>? leftAction,
        Action<PopupBase>? rightAction
    ) =>
        new()
        {
            title = title,
            description = description,
            leftButtText = leftButtText,
            rightButtText = rightButtText,
            leftAction = leftAction,
            rightAction = rightAction,
        };

    /// <summary>Shows a built-in template outside the stack and the pool, so that it needs no set-up.</summary>
    private void ShowEmbadded(
        string path,
        MessagePopup.MessageParam param,
        Action<MessagePopup>? onInitialized = null
    ) =>
        Prepare(ResourceLoader.CreateFromTemplate<PopupBase>(path), path, fromAssetBundle: false, param, onInitialized)
            ?.Show();
}
