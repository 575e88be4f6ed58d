using System.Text.Json;
using Jigsaw.Content;
using Jigsaw.Generic;

namespace Jigsaw.Lobbies;

/// <summary>
/// The box of one picture: in its category's wrapping, locked while the picture is missing, perhaps with a medal.
/// </summary>
public sealed class PuzzleBox : InitializableComponent, IInspectable
{
    internal Renderer[] _boxRenderes = null!;
    internal Renderer[] _imageRenderers = null!;
    internal Transform _medalTrans = null!;
    internal Transform _lockTrans = null!;

    /// <summary>Where the card of an unfinished game stands.</summary>
    public Transform ContinueSlotTrans { get; internal set; } = null!;

    /// <summary>Rests at the box's origin, and comes off towards negative z.</summary>
    public Transform Lid { get; internal set; } = null!;

    public ThumbnailTable ThumbnailTable { get; private set; } = null!;

    public BoxCollider? Collider { get; private set; }

    /// <summary>The unfinished game that the box stands for, if it stands for one.</summary>
    public int SaveDataKey { get; private set; } = InvalidDefine.InvalidValue;

    /// <summary>Stands in for a thumbnail whose bundle has never been downloaded.</summary>
    private static Texture? BlankPuzzle => Resources.Load<Texture>("Lobby/BlankPuzzle");

    /// <param name="medalAddr">Empty for no medal.</param>
    public void Initialize(ThumbnailTable thumbnailTable, string boxImageUri, string medalAddr)
    {
        InitComponentOnce();
        ThumbnailTable = thumbnailTable;
        Print(_boxRenderes, ResourceLoader.LoadResource<Texture>(boxImageUri));
        Print(_imageRenderers, ResourceManager.Instance.LoadThumbnail(thumbnailTable.TID) ?? BlankPuzzle);
        UpdateLockStatus();
        if (medalAddr.Length > 0 && ResourceLoader.CreateFromTemplate(medalAddr) is { } medal)
        {
            medal.Transform.SetParent(_medalTrans);
            medal.Transform.ResetLocal();
        }
    }

    public void Initialize(int saveDataKey, string boxImageUri, string medalAddr)
    {
        SaveDataKey = saveDataKey;
        var game = GameSaveLoadManager.Instance.Data.InGameSaveData.First(each => each.SaveKey == saveDataKey);
        Initialize(ThumbnailTable.Get(game.ThumbnailTid)!, boxImageUri, medalAddr);
    }

    public void UpdateLockStatus() =>
        _lockTrans.SceneObject.IsActive = !ResourceManager.Instance.IsLoadableOriginalImage(ThumbnailTable.TID);

    void IInspectable.Describe(Utf8JsonWriter info)
    {
        info.WriteNumber("picture", ThumbnailTable?.TID ?? 0);
        info.WriteBoolean("locked", _lockTrans.SceneObject.IsActive);
    }

    protected override void InitComponent()
    {
        if (!SceneReferences.AreSet(_boxRenderes, _imageRenderers))
            Log.Error("Some field wasn't assigned yet.");
        Collider = SceneObject.Get<BoxCollider>();
    }

    private static void Print(Renderer[]? faces, Texture? texture) =>
        Array.ForEach(faces ?? [], face => face.OwnMaterial.MainTexture = texture);
}
