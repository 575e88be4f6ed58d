namespace Jigsaw.Engine;

/// <summary>The kind of device that the engine reports to the game.</summary>
public enum Platform
{
    Android,
    IOS,
    Windows,
    MacOS,
    Linux,
}
