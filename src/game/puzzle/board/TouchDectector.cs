using Jigsaw.Generic;

namespace Jigsaw.Puzzle;

/// <summary>The board and the tray read one finger; two belong to the camera.</summary>
public sealed class TouchDectector : Singleton<TouchDectector>
{
    public bool CheckInputTouchAvailable() => Input.TouchCount == 1;
}
