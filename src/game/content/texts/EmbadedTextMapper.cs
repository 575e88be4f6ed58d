namespace Jigsaw.Content;

/// <summary>Gives the first label on or below its object the text of an id, once, when it starts.</summary>
public sealed class EmbadedTextMapper(string gameTextID = "") : Component
{
    protected override void OnStart()
    {
        if (gameTextID.Length > 0)
            SceneObject.GetInChildren<ILabel>()?.Value = GameTextManager.Instance.GetText(gameTextID);
    }
}
