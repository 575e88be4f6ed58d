namespace Jigsaw.Content;

/// <summary>The keys of the unfinished games. A stored game that is not listed here has been deleted.</summary>
public sealed class InGameSaveKey
{
    public List<int> SaveKeyList { get; set; } = [];
}
