using Jigsaw.Generic;

namespace Jigsaw.Content;

/// <summary>Owns the loading of the data tables.</summary>
public sealed class GameDataManager : Singleton<GameDataManager>
{
    private readonly GameDataGenerator _gameDataGenerator = new();

    /// <summary>Replaces the tables. After a failure the game runs with the rows that were read.</summary>
    public void Initialize(GameDataGenerator.LoadTextDel loadTextDel)
    {
        _gameDataGenerator.Unload();
        _gameDataGenerator.Initialize(loadTextDel);
    }

    public void Destroy() => _gameDataGenerator.Unload();
}
