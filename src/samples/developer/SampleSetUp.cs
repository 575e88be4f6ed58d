using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Lobbies;

namespace Jigsaw.Samples;

/// <summary>Does for a sample what the lobby's boot does for the game, from the built-in resources.</summary>
internal sealed class SampleSetUp : Component
{
    public const string PopupRoot = "Canvas/Popup";

    /// <summary>Add it before anything that needs the services when it starts.</summary>
    public static void AddToScene()
    {
        new SceneObject(nameof(SystemInitializer)).Add<SystemInitializer>();
        new SceneObject(nameof(SampleSetUp)).Add<SampleSetUp>();
    }

    protected override void OnCreate()
    {
        // The samples report through the log, which the game's start-up switches off.
        Log.Enabled = true;
        PopupController.Instance.Initialize(PopupRoot);
        ResourceManager.Instance.Initialize(usingLocalResource: true, ContentServer.ConnectionInfo.imageUrl);
        GameDataManager.Instance.Initialize(ResourceManager.LoadGameDataFromResourceDel);
        GameTextManager.Instance.Initialize(GameConfig.Language, ResourceManager.LoadGameTextFromResourceDel);
        GameSaveLoadManager.Instance.InitGameSaveData();
        SoundTables.FillSoundController();
    }
}
