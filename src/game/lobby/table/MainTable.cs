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

        WatchFrames(WatchForTap);
        SetLabels("", "", "");
    }

    private static bool IsTapped(BoxCollider? target) => Pointer.IsOn(target, Camera.Main, TapDistance);

    private void WatchForTap()
    {
        if (!IsReady || !Input.PointerReleased)
            return;

        Action? open =
            IsTapped(_objects.historyCollider) ? _lobbyFunction.ShowHistory
            : IsTapped(_objects.continueCollider) ? _lobbyFunction.ShowGameContinueCategory
            : IsTapped(_objects.shelvesCollider) ? _lobbyFunction.ShowNewGameCategory
            : null;
        if (open is null)
            return;

        Pointer.PlayPickSound();
        open();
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
