using Jigsaw.Content;
using Jigsaw.Generic;

namespace Jigsaw.Samples;

/// <summary>Loads the built-in tables in Korean, and fills a text and the sound controller from them.</summary>
public sealed class DataTableSample : Component
{
    private const int SampleRow = 1;

    public required Text SampleText { get; init; }

    /// <summary>The built-in text at a path, or else the built-in table of that name.</summary>
    public static TextAsset? LoadingFromResources(string path) =>
        ResourceLoader.LoadResource<TextAsset>(path)
        ?? ResourceManager.LoadGameDataFromResourceDel(path)
        ?? ResourceManager.LoadGameTextFromResourceDel(path);

    public static TextAsset? LoadingFromAssetBundle(string path) =>
        ResourceLoader.LoadResourceFromAssetBundle<TextAsset>(path);

    public static void InitSound() => SoundTables.FillSoundController();

    public void FillTextWithDataTable() =>
        SampleText.Value = string.Format(
            "Name : {0}\n Embadded Text : {1}, {2}",
            GameTable.Get(SampleRow) is { } row ? GameTextManager.Instance.GetText(row.NameStrID) : "",
            GameTextManager.GetEmbaddedText("UI_OK"),
            GameTextManager.GetEmbaddedText("UI_Cancel")
        );

    public void FillSoundNPlayBGM()
    {
        InitSound();
        SoundController.Instance.PlayBGM(SoundSample.Music);
    }

    protected override void OnCreate()
    {
        GameDataManager.Instance.Initialize(LoadingFromResources);
        GameTextManager.LoadEmbaddedGameText(ELanguage.Korean);
        GameTextManager.Instance.Initialize(ELanguage.Korean, LoadingFromResources);
    }
}
