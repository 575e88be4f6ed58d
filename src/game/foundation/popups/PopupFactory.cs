/*
 * Supplies the pool of its base class with popups loaded by kind, from a resource folder or an
 * asset bundle. SetLoadingInfo has to come before the first pooled popup is made, because the
 * loader reads both fields when it runs.
 */
namespace Jigsaw.Generic;

/// <summary>Makes and pools the popups of the kinds that are recycled.</summary>
public sealed class PopupFactory : PooledObjectFactory<EPopup, PopupBase>
{
    private const string OBJPATH_POPUP = "Popup";

    private string _resourcePath = "";
    private bool _loadFromAssetBundle;

    public void SetLoadingInfo(string resourcePath, bool loadFromAssetBundle) =>
        (_resourcePath, _loadFromAssetBundle) = (resourcePath, loadFromAssetBundle);

    /// <summary>A new popup from the template that bears its kind's name.</summary>
    internal static PopupBase? Instantiate(EPopup kind, string folder, bool fromAssetBundle) =>
        fromAssetBundle
            ? ResourceLoader.CreateFromTemplateInBundle<PopupBase>(TemplatePathOf(kind, folder))
            : ResourceLoader.CreateFromTemplate<PopupBase>(TemplatePathOf(kind, folder));

    /// <summary>
    /// The folder Popup/Prefab and the kind Message give Popup/Prefab/Message, so renaming a kind
    /// means renaming its template.
    /// </summary>
    internal static string TemplatePathOf(EPopup kind, string folder) => $"{folder}/{kind}";

    protected override string GetSubPoolObjPath() => OBJPATH_POPUP;

    protected override LoadObjectFunc GetLoader(EPopup objectType) =>
        () => Instantiate(objectType, _resourcePath, _loadFromAssetBundle);

    /// <summary>
    /// A new popup has no parent until its initialisation puts it under the one in its record.
    /// </summary>
    protected override void OnObjectCreated(IPoolable<EPopup> obj) => obj.SceneObject.Transform.SetParent(null);
}
