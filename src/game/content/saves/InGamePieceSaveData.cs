namespace Jigsaw.Content;

/// <summary>One piece of an unfinished game.</summary>
public sealed class InGamePieceSaveData
{
    public int TopSideState { get; set; }
    public int BottomSideState { get; set; }
    public int RightSideState { get; set; }
    public int LeftSideState { get; set; }
    public int CompassInfo { get; set; }

    /// <summary>Whether the piece lies in its slot.</summary>
    public bool JointFlag { get; set; }
    public InGamePieceIdentifier PieceIdentifier
    {
        get => field ??= new();
        set;
    }

    /// <summary>Whether the piece is in a group whose root is <see cref="ParentPieceIdentifier"/>.</summary>
    public bool HaveParentFlag { get; set; }
    public InGamePieceIdentifier ParentPieceIdentifier
    {
        get => field ??= new();
        set;
    }
    public List<InGamePieceIdentifier> AdjacentPieceIdentifierList
    {
        get => field ??= [];
        set => field = SaveJson.Filled(value);
    }
    public float localpositionX { get; set; }
    public float localpositionY { get; set; }
    public float localpositionZ { get; set; }
}
