/*
 * Fills a text panel from a MessageParam and closes it after a set time. PopupBase.Initialize
 * leads to InitializeWithParam, where the base part stores the record and calls Clear, and only
 * then are the texts set and the panel sized. Show starts the timer and Hide stops it, whoever
 * calls Hide.
 */
namespace Jigsaw.Generic;

/// <summary>A text on a panel that grows with it. Given a time, it hides itself.</summary>
public class MessagePopup : PopupBase
{
    public const string OBJPATH_PANEL = "Panel";

    public Text? Title;
    public Text Description = null!;

    private RectTransform? _panelTransform;
    private Rect _originWindowRect;
    private bool _autoSizing;
    private Routine? _autoHideRoutine;

    public Text DescriptionText => Description;

    public bool IsInfiniteShowTime => ShowTime <= MessageParam.INFINITE_SHOWTIME;

    private float ShowTime => (_initParam as MessageParam)?.time ?? MessageParam.INFINITE_SHOWTIME;

    public override void Clear()
    {
        base.Clear();
        _autoSizing = true;
        StopAutoHideRoutine();
    }

    public override void Show()
    {
        base.Show();
        // A callback run by the base call may already have hidden the popup, and a timer started
        // then would outlive that hide.
        if (!IsInfiniteShowTime && !IsHiding)
            _autoHideRoutine = this.DelayAction(ShowTime, Hide);
    }

    public override void Hide()
    {
        base.Hide();
        StopAutoHideRoutine();
    }

    public void StopAutoHideRoutine() => _autoHideRoutine?.Stop();

    /// <summary>Makes the panel as much higher than the template's as the description needs.</summary>
    public void UpdateSize()
    {
        // Adds to the template's size, not the current one, so repeated calls don't pile up: from
        // a height of 100, a text of 60 gives 160, and a later one of 20 gives 120.
        if (_autoSizing)
            _panelTransform?.SizeDelta = _originWindowRect.Size + new Vector2(0, Description.PreferredHeight);
    }

    protected override void InitComponent()
    {
        _panelTransform = Transform.Find(OBJPATH_PANEL) as RectTransform;
        if (_panelTransform is null)
            Log.Error("Can't find Panel object");
        if (Description is null)
            Log.Error("You need to set Discription Text");
        _originWindowRect = _panelTransform?.Rect ?? default;
        _type = EPopup.Message;
    }

    protected override void InitializeWithParam(InitParamBase param)
    {
        base.InitializeWithParam(param);
        var message = (MessageParam)param;
        // Null becomes empty, so a reused popup does not keep the text of its last showing.
        Title?.Value = message.title ?? "";
        Description.Value = message.description ?? "";
        UpdateSize();
    }

    public class MessageParam : InitParamBase
    {
        public const float INFINITE_SHOWTIME = 0;
        public const float DEFAULT_SHOWTIME = 2;

        public string? title;
        public string? description;

        /// <summary>Seconds from the start of the showing until it hides itself; 0 or less for never.</summary>
        public float time;
    }
}
