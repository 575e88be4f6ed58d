namespace Jigsaw.Generic;

/// <summary>Opens popups by kind, and stacks the open ones so that the back key can close the top one.</summary>
public abstract class PopupControllerBase<T> : ComponentSingleton<T>
    where T : PopupControllerBase<T>, new()
{
    private static readonly ProcessWide<Setup> Settings = new(() => new Setup("", null, null, false));

    private readonly PopupFactory _popupFactory = new();
    private readonly List<PopupBase> _popupStack = [];
    private string _rootObjPath = "";

    /// <summary>Needed once per process, before the first popup.</summary>
    /// <param name="recyclePopupSet">The kinds that are pooled rather than destroyed.</param>
    /// <param name="preventingStackHideSet">The kinds that <see cref="HideTopPopup"/> never hides.</param>
    public static void StaticInitialize(
        string templatePath,
        HashSet<EPopup>? recyclePopupSet = null,
        HashSet<EPopup>? preventingStackHideSet = null,
        bool loadFromAssetBundle = false
    ) => Settings.Value = new Setup(templatePath, recyclePopupSet, preventingStackHideSet, loadFromAssetBundle);

    /// <summary>Needed once per scene, with the path of the object under which its popups go.</summary>
    public void Initialize(string rootObjPath)
    {
        ResetRootObjPath(rootObjPath);
        _popupStack.Clear();
        _popupFactory.Initialize();
        _popupFactory.SetLoadingInfo(Settings.Value.TemplatePath, Settings.Value.LoadFromAssetBundle);
    }

    public virtual void Clear() { }

    /// <summary>
    /// Destroys the pooled popups and the controller. The next one needs <see cref="Initialize"/> again.
    /// </summary>
    public void Destroy()
    {
        _popupFactory.Destroy();
        SceneObject.Destroy();
    }

    public void ResetRootObjPath(string rootObjPath) => _rootObjPath = rootObjPath;

    public Transform? GetRootTrans()
    {
        var root = Scenes.Find(_rootObjPath);
        if (root is null)
            Log.Error("Can't find root object so please make the root object in this scene");
        return root?.Transform;
    }

    /// <summary>Hides the top popup; false when there is none, or it is of a kind that must stay.</summary>
    public bool HideTopPopup()
    {
        _popupStack.RemoveAll(static popup => !popup.Exists() || !popup.SceneObject.IsActive);
        if (_popupStack is not [.., var top] || Settings.Value.NeverHidden?.Contains(top.Type) == true)
            return false;

        Log.Info("HideTopPopup: {0}", top.Type);
        if (!top.IsHiding)
            top.Hide();
        return true;
    }

    /// <summary>Shows a popup, and keeps it on the stack until its hide has ended.</summary>
    public void ShowPopup<TPopup, TPopupParam>(EPopup popupType, TPopupParam initParam, Action<TPopup>? onInitialized)
        where TPopup : PopupBase
        where TPopupParam : PopupBase.InitParamBase
    {
        initParam.onHide += LeaveStack;
        if (Obtain(popupType, initParam, onInitialized) is not { } popup)
            return;

        Log.Info("Stack Push: {0}", popup.Type);
        popup.Show();
        _popupStack.Add(popup);
    }

    /// <summary>Shows a popup that the back key never reaches: its owner hides it.</summary>
    public void ShowUnmanagedPopup<TPopup, TPopupParam>(
        EPopup popupType,
        TPopupParam initParam,
        Action<TPopup>? onInitialized
    )
        where TPopup : PopupBase
        where TPopupParam : PopupBase.InitParamBase => Obtain(popupType, initParam, onInitialized)?.Show();

    protected PopupBase? LoadPopup<TPopup, TPopupParam>(
        EPopup popupType,
        TPopupParam initParam,
        Action<TPopup>? onInitialized
    )
        where TPopup : PopupBase
        where TPopupParam : PopupBase.InitParamBase =>
        Prepare(
            PopupFactory.Instantiate(popupType, Settings.Value.TemplatePath, Settings.Value.LoadFromAssetBundle),
            PopupFactory.TemplatePathOf(popupType, Settings.Value.TemplatePath),
            Settings.Value.LoadFromAssetBundle,
            initParam,
            onInitialized
        );

    protected PopupBase? LoadRecyclePopup<TPopup, TPopupParam>(
        EPopup popupType,
        TPopupParam initParam,
        Action<TPopup>? onInitialized
    )
        where TPopup : PopupBase
        where TPopupParam : PopupBase.InitParamBase
    {
        initParam.onHide += _popupFactory.Release;
        var popup = Prepare(
            _popupFactory.Create(popupType),
            PopupFactory.TemplatePathOf(popupType, Settings.Value.TemplatePath),
            Settings.Value.LoadFromAssetBundle,
            initParam,
            onInitialized
        );
        popup?.SceneObject.IsActive = false;
        popup?.DontDestroyPopupOnHid = true;
        return popup;
    }

    /// <summary>
    /// Initialises a popup, if one could be made, and hands it to whoever asked for it. When either fails, the popup
    /// goes and the failure is logged with the template's path, as for a copy that could not be made.
    /// </summary>
    protected PopupBase? Prepare<TPopup>(
        PopupBase? popup,
        string templatePath,
        bool fromAssetBundle,
        PopupBase.InitParamBase initParam,
        Action<TPopup>? onInitialized
    )
        where TPopup : PopupBase =>
        ResourceLoader.SetUp(
            popup,
            templatePath,
            fromAssetBundle,
            made =>
            {
                initParam.parent ??= GetRootTrans();
                made.Initialize(initParam);
                onInitialized.SafeInvoke((made as TPopup)!);
            }
        );

    private PopupBase? Obtain<TPopup>(
        EPopup popupType,
        PopupBase.InitParamBase initParam,
        Action<TPopup>? onInitialized
    )
        where TPopup : PopupBase =>
        Settings.Value.Recycled?.Contains(popupType) == true
            ? LoadRecyclePopup(popupType, initParam, onInitialized)
            : LoadPopup(popupType, initParam, onInitialized);

    // Not simply the top one: an indicator may end its hide under the message that follows it.
    private void LeaveStack(PopupBase popup)
    {
        Log.Info("Popup Stack Count : {0}", _popupStack.Count);
        Log.Info("Stack Pop: {0}", popup.Type);
        _popupStack.Remove(popup);
    }

    private sealed record Setup(
        string TemplatePath,
        HashSet<EPopup>? Recycled,
        HashSet<EPopup>? NeverHidden,
        bool LoadFromAssetBundle
    );
}
