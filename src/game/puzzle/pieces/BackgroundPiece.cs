/*
 * Holds the row and column of one board cell together with its collider and outline;
 * InitPieceBackground sets the cell, and Describe writes it out for inspection.
 */
using System.Text.Json;

namespace Jigsaw.Puzzle;

/// <summary>The slot of one cell on the board.</summary>
public sealed class BackgroundPiece : Component, IInspectable
{
    public required BoxCollider BoxCollider { get; init; }
    public required Renderer Outline { get; init; }
    public int CurRow { get; private set; }
    public int CurCol { get; private set; }

    public void InitPieceBackground(int curRow, int curCol) => (CurRow, CurCol) = (curRow, curCol);

    /// <summary>
    /// Copies centre and size only; the slot keeps its own collider.
    /// </summary>
    public void SetBoxCollider(BoxCollider boxCollider) =>
        (BoxCollider.Centre, BoxCollider.Size) = (boxCollider.Centre, boxCollider.Size);

    void IInspectable.Describe(Utf8JsonWriter info)
    {
        info.WriteNumber("row", CurRow);
        info.WriteNumber("col", CurCol);
    }
}
