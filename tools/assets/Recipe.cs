namespace Jigsaw.Assets;

/// <summary>One step of the asset build, which runs again only when one of its sources has changed.</summary>
/// <param name="Name">Unique among the recipes; <c>--only</c> matches its beginning.</param>
/// <param name="Sources">The files and folders that decide the result, relative to the repository.</param>
/// <param name="Make">Writes the recipe's files.</param>
internal sealed record Recipe(string Name, IReadOnlyList<string> Sources, Action<RecipeOutput> Make)
{
    /// <summary>Whatever else decides the result, such as a table's row.</summary>
    public string Settings { get; init; } = "";
}
