namespace Jigsaw.Engine;

/// <summary>A text resource, such as a table.</summary>
public sealed record TextAsset(string Name, string Text);
