/*
 * Keeps a piece's record in step with its state, and rebuilds a piece from a saved one.
 * UpdateInGamePieceSaveData writes orientation, group, flags and local position into the same
 * record each time; the three Restore methods cover a piece in its slot, in a group, or loose.
 */
using Jigsaw.Content;

namespace Jigsaw.Puzzle;

public sealed partial class Piece
{
    /// <summary>The piece's own record, which the saved game lists.</summary>
    public InGamePieceSaveData InGamePieceSaveData { get; private set; } = null!;

    /// <summary>
    /// Refreshes the record. A piece in the tray keeps all but its orientation from its last time on the board.
    /// </summary>
    public void UpdateInGamePieceSaveData()
    {
        var record = InGamePieceSaveData;
        record.CompassInfo = (int)CompassState;
        if (OnUIFlag)
            return;

        record.AdjacentPieceIdentifierList.Clear();
        foreach (var member in AdjacentPieceList)
            record.AdjacentPieceIdentifierList.Add(member.InGamePieceSaveData.PieceIdentifier);
        record.JointFlag = JointToBackgroundFlag;
        record.HaveParentFlag = !IsRoot;
        // A root leaves the former parent identifier in place, so it counts only while
        // HaveParentFlag is true.
        if (!IsRoot)
            record.ParentPieceIdentifier = Root.InGamePieceSaveData.PieceIdentifier;
        // Local to the parent, so for a group member this is the offset from its root.
        RecordPosition(record);
    }

    public void RestoreInSlot(BackgroundPiece slot)
    {
        Transform.SetParent(slot.Transform);
        Transform.LocalPosition = Vector3.Zero;
        MarkJoined();
    }

    public void RestoreInGroup(Piece root, InGamePieceSaveData saved)
    {
        JoinGroupOf(root);
        // JoinGroupOf has just copied the root's orientation; the saved one replaces it in the
        // state, without turning the transform.
        CompassState = (ECompassInfo)saved.CompassInfo;
    }

    /// <summary>
    /// The saved position is local, so the piece needs the matching parent before this call.
    /// </summary>
    public void RestoreLoose(InGamePieceSaveData saved)
    {
        Transform.LocalPosition = new Vector3(saved.localpositionX, saved.localpositionY, saved.localpositionZ);
        RotatePieceNonAnim((ECompassInfo)saved.CompassInfo);
    }

    private InGamePieceSaveData NewSaveData()
    {
        var record = new InGamePieceSaveData
        {
            PieceIdentifier = new InGamePieceIdentifier { Row = CurRow, Col = CurCol },
        };
        RecordPosition(record);
        return record;
    }

    private void RecordPosition(InGamePieceSaveData record)
    {
        var position = Transform.LocalPosition;
        (record.localpositionX, record.localpositionY, record.localpositionZ) = (position.X, position.Y, position.Z);
    }

    private void RecordSides()
    {
        var record = InGamePieceSaveData;
        (record.TopSideState, record.BottomSideState) = ((int)TopState, (int)BottomState);
        (record.RightSideState, record.LeftSideState) = ((int)RightState, (int)LeftState);
    }
}
