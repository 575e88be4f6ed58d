using Jigsaw.Generic;

namespace Jigsaw.Content;

/// <summary>Owns the loading of the data tables.</summary>
public sealed class GameDataManager : Singleton<GameDataManager>
{
    private readonly GameDataGenerator _gameDataGenerator = new();

    /// <summary>Replaces the tables. False when one is broken, or they leave nothing to play.</summary>
    public bool Initialize(GameDataGenerator.LoadTextDel loadTextDel)
    {
        _gameDataGenerator.Unload();
        return _gameDataGenerator.Initialize(loadTextDel)
            && CategoryTable.dicTable.Values.Any(category => category.GetThumbnailTableList().Any());
    }

    public void Destroy() => _gameDataGenerator.Unload();
}
