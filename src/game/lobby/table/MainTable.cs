/*
 * Watches each frame for a released pointer and turns a tap on one of three colliders into a call
 * on the lobby function. InitComponent starts the watch and blanks the labels; Initialize supplies
 * the receiver and the real words, but leaves taps switched off. The owner has to set IsReady
 * afterwards before the table responds.
 */
using Jigsaw.Content;

namespace Jigsaw.Lobbies;

/// <summary>The home screen: a table with three things to tap.</summary>
public sealed class MainTable : VignettingCameraObject
{
    private const float TapDistance = 1000;

    internal Objects _objects = new();

    private ILobbyFunction _lobbyFunction = null!;

    /// <summary>Whether taps are taken.</summary>
    public bool IsReady { get; set; }

    public override Vignette? VignettingComponent => _objects.mainCamera?.SceneObject.Get<Vignette>();

    /// <summary>What a tap would open. Where targets overlap, the history comes first and the shelves last.</summary>
    internal BoxCollider? TargetUnderPointer =>
        Array.Find(
            [_objects.historyCollider, _objects.continueCollider, _objects.shelvesCollider],
            target => IsReady && Pointer.IsOn(target, Camera.Main, TapDistance)
        );

    /// <summary>
    /// Setting IsReady to false here means that a table initialized again also ignores taps until
    /// it is switched on once more.
    /// </summary>
    public void Initialize(ILobbyFunction lobbyFunction)
    {
        _lobbyFunction = lobbyFunction;
        IsReady = false;
        Clear();
        SetLabels(Words.Of("NewGame"), Words.Of("Continue"), Words.Of("History"));
    }

    protected override void InitComponent()
    {
        if (!_objects.IsValid())
            Log.Error("Object collider wasn't fully assigned yet.");

        // The watch may run before Initialize has set _lobbyFunction; IsReady starts out false,
        // which keeps a tap from reaching the null field.
        WatchFrames(WatchForTap);
        SetLabels("", "", "");
    }

    private void WatchForTap()
    {
        // The release is tested first, so the colliders are only checked in a frame where the
        // pointer goes up.
        if (!Input.PointerReleased || TargetUnderPointer is not { } target)
            return;

        Pointer.PlayPickSound();
        // TargetUnderPointer yields one of three colliders or null, and null has already returned,
        // so the last branch can only mean the shelves.
        if (target == _objects.historyCollider)
            _lobbyFunction.ShowHistory();
        else if (target == _objects.continueCollider)
            _lobbyFunction.ShowGameContinueCategory();
        else
            _lobbyFunction.ShowNewGameCategory();
    }

    private void SetLabels(string newGame, string continueGame, string history)
    {
        Fill(_objects.categoryTextMeshList, newGame);
        Fill(_objects.continueTextMeshList, continueGame);
        Fill(_objects.historyTextMeshList, history);

        static void Fill(Text3D[]? labels, string text) => Array.ForEach(labels ?? [], label => label.Value = text);
    }

    public sealed class Objects
    {
        public Camera? mainCamera;
        public BoxCollider? historyCollider;
        public BoxCollider? continueCollider;
        public BoxCollider? shelvesCollider;
        public Text3D[]? categoryTextMeshList;
        public Text3D[]? continueTextMeshList;
        public Text3D[]? historyTextMeshList;

        public bool IsValid() =>
            SceneReferences.AreSet(mainCamera, historyCollider, continueCollider, shelvesCollider)
            && SceneReferences.AreSet(categoryTextMeshList, continueTextMeshList, historyTextMeshList);
    }
}
