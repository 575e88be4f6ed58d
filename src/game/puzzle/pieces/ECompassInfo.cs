namespace Jigsaw.Puzzle;

/// <summary>A direction on the board, or the one that a piece's top side faces, in clockwise quarter turns.</summary>
public enum ECompassInfo
{
    NorthPointer,
    EastPointer,
    SouthPointer,
    WestPointer,
    CompassCount,

    /// <summary>No direction.</summary>
    CustomPointer,
}

public enum EFaceSide
{
    EastFromStandard,
    WestFromStandard,
    NorthFromStandard,
    SouthFromStandard,
}

public static class Compass
{
    public static ECompassInfo TurnedBy(this ECompassInfo direction, ECompassInfo turn) =>
        (ECompassInfo)(((int)direction + (int)turn) % (int)ECompassInfo.CompassCount);

    /// <summary>One cell in a direction.</summary>
    public static Vector3 Step(this ECompassInfo direction) =>
        direction switch
        {
            ECompassInfo.NorthPointer => Vector3.UnitY,
            ECompassInfo.EastPointer => Vector3.UnitX,
            ECompassInfo.SouthPointer => -Vector3.UnitY,
            ECompassInfo.WestPointer => -Vector3.UnitX,
            _ => Vector3.Zero,
        };

    /// <summary>The angles of a piece that has this orientation.</summary>
    public static Vector3 Degrees(this ECompassInfo orientation) => new(0, 0, -90 * (int)orientation);
}
