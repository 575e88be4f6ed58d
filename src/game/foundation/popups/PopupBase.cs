namespace Jigsaw.Generic;

/// <summary>
/// A window that opens over a screen. Its template may have a child "Dimmer", and an animator with the states "Show"
/// and "Hide"; without one it shows and hides at once.
/// </summary>
public abstract class PopupBase : InitializableComponent, IPoolable<EPopup>
{
    public const string DIMMER_NAME = "Dimmer";
    public const string ANI_TRIGGER_SHOW = "Show";
    public const string ANI_TAG_SHOW = "Show";
    public const string ANI_TRIGGER_HIDE = "Hide";
    public const string ANI_TAG_HIDE = "Hide";

    protected InitParamBase _initParam = new();
    protected EPopup _type = EPopup.None;

    private SceneObject? _dimmerObj;
    private Animator? _animator;
    private UiGroup? _controls;
    private Routine? _hideRoutine;

    public EPopup Type => _type;

    /// <summary>Whether the end of a hide leaves the popup alive, to be shown again.</summary>
    public bool DontDestroyPopupOnHid { get; set; }

    public bool DimmerEnabled
    {
        get => _dimmerObj is { IsActive: true };
        set => _dimmerObj?.IsActive = value;
    }

    /// <summary>
    /// True from the start of a hide until the next showing. Such a popup takes no clicks and no second hide.
    /// </summary>
    public bool IsHiding
    {
        get;
        private set
        {
            field = value;
            _controls?.IsInteractable = !value;
        }
    }

    public void Initialize(InitParamBase param)
    {
        InitializeWithParam(param);
        LateInitialize();
    }

    public virtual void Show()
    {
        _hideRoutine?.Stop();
        IsHiding = false;
        SceneObject.IsActive = true;
        _initParam.onBeforeShow.SafeInvoke(this);
        OnDimmer();
        if (!IsHiding)
            RunShowAnimation();
    }

    public virtual void Hide()
    {
        if (IsHiding)
            return;

        IsHiding = true;
        _initParam.onBeforeHide.SafeInvoke(this);
        RunHideAnimation();
    }

    /// <summary>Hides without animation, or cuts a running hide short.</summary>
    public void ImmediatelyHide(bool invokeOnBeforeHide = true, bool invokeOnHide = true)
    {
        bool wasHiding = IsHiding;
        if (wasHiding && !SceneObject.IsActive)
            return;

        IsHiding = true;
        if (invokeOnBeforeHide && !wasHiding)
            _initParam.onBeforeHide.SafeInvoke(this);
        if (invokeOnHide)
            OnHideAniFinish();
        else
            OnFinish();
    }

    /// <summary>Resets the popup; runs at every initialisation.</summary>
    public virtual void Clear() { }

    public virtual void Load(EPopup type) => _type = type;

    public virtual void OnActivated() => SceneObject.IsActive = true;

    public virtual void OnDeactivated()
    {
        Transform.SetParent(null);
        SceneObject.IsActive = false;
    }

    public virtual void Destroy()
    {
        _dimmerObj = null;
        SceneObject.Destroy();
    }

    protected override void InitBaseComponent()
    {
        base.InitBaseComponent();
        _dimmerObj = Transform.Find(DIMMER_NAME)?.SceneObject;
        _animator = SceneObject.Get<Animator>();
        _controls = SceneObject.Get<UiGroup>() ?? SceneObject.Add<UiGroup>();
    }

    /// <summary>
    /// Takes the record of a showing. An override runs this first, and then reads its own kind of record.
    /// </summary>
    protected virtual void InitializeWithParam(InitParamBase param)
    {
        InitComponentOnce();
        _initParam = param;
        Transform.SetParent(param.parent, keepWorldPlacement: false);
        (Transform.LocalPosition, Transform.LocalScale) = (param.localPosition, Vector3.One);
        if (_dimmerObj is not null)
            (SceneObject.Rect.LocalPosition, SceneObject.Rect.SizeDelta) = (Vector3.Zero, Vector2.Zero);
        DimmerEnabled = param.dimmerEnabled;
        Clear();
    }

    protected virtual void LateInitialize() { }

    protected virtual void OnShowAniFinish() => _initParam.onShow.SafeInvoke(this);

    protected virtual void OnHideAniFinish()
    {
        // A callback that fails must not leave the dimmer over the screen for good.
        App.Current.Guard(() => _initParam.onHide.SafeInvoke(this));
        OnFinish();
    }

    protected void OnDimmer() => DimmerEnabled = true;

    protected void OffDimmer() => DimmerEnabled = false;

    protected void RunShowAnimation()
    {
        if (TryTrigger(ANI_TRIGGER_SHOW))
            StartRoutine(OnCompleteShowAni());
        else
            OnShowAniFinish();
    }

    protected void RunHideAnimation()
    {
        if (TryTrigger(ANI_TRIGGER_HIDE))
            _hideRoutine = StartRoutine(OnCompleteHideAni());
        else
            OnHideAniFinish();
    }

    protected IEnumerator<Wait> OnCompleteShowAni() => AfterAnimation(ANI_TAG_SHOW, OnShowAniFinish);

    protected IEnumerator<Wait> OnCompleteHideAni() => AfterAnimation(ANI_TAG_HIDE, OnHideAniFinish);

    protected void OnFinish()
    {
        OffDimmer();
        if (!SceneObject.Exists())
            return;

        SceneObject.IsActive = false;
        if (!DontDestroyPopupOnHid)
            Destroy();
    }

    private bool TryTrigger(string trigger)
    {
        if (_animator is not { IsRunning: true })
            return false;

        _animator.SetTrigger(trigger);
        return true;
    }

    private IEnumerator<Wait> AfterAnimation(string tag, Action onFinish)
    {
        while (_animator!.CurrentTag != tag)
            yield return Wait.Frame;
        while (_animator.NormalisedTime < 1)
            yield return Wait.Frame;
        onFinish();
    }

    /// <summary>The record of one showing. Each callback is read from it at the moment when it is due.</summary>
    public class InitParamBase
    {
        /// <summary>Where the popup goes; the controller's popup root when null.</summary>
        public Transform? parent;

        /// <summary>Has no effect on a popup with a dimmer, which fills its parent.</summary>
        public Vector3 localPosition;

        public Action<PopupBase>? onShow;
        public Action<PopupBase>? onHide;
        public Action<PopupBase>? onBeforeShow;
        public Action<PopupBase>? onBeforeHide;

        /// <summary>Holds only until the popup is shown, which always switches its dimmer on.</summary>
        public bool dimmerEnabled;
    }
}
