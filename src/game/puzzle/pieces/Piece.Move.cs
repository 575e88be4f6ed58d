/*
 * Glides a group to a target in one second: MakeMoveRoutine solves for the acceleration, and the
 * routine it starts moves the root, with IsMoving true until the last step.
 */
namespace Jigsaw.Puzzle;

public sealed partial class Piece
{
    private const float _maxMoveTime = 1;
    private const float MoveStepSeconds = 0.02f;

    private bool _moveRoutineEndFlag = true;

    public bool IsMoving => !_moveRoutineEndFlag;

    /// <summary>Glides the group to a point at a constant acceleration, keeping its depth.</summary>
    public void MakeMoveRoutine(Vector3 movedPosition, Vector2 startSpeed = default)
    {
        var distance = (movedPosition - Root.Transform.Position).AsVector2();
        StartRoutine(MovePieceByFollowSignature(startSpeed, MakeMoveRoutineFactor(distance, startSpeed)));
    }

    /// <summary>
    /// Solves distance = speed * t + a * t * t / 2 for a: distance 3 at start speed 1 gives 4, and
    /// 1 + 4 / 2 is 3 again after one second.
    /// </summary>
    private static Vector2 MakeMoveRoutineFactor(Vector2 distance, Vector2 startSpeed) =>
        2 * (distance - startSpeed * _maxMoveTime) / (_maxMoveTime * _maxMoveTime);

    private IEnumerator<Wait> MovePieceByFollowSignature(Vector2 startSpeed, Vector2 acceleration)
    {
        _moveRoutineEndFlag = false;
        var start = Root.Transform.Position;
        for (float time = 0; time < _maxMoveTime; )
        {
            // Clamped so that the last step ends on the target.
            time = MathF.Min(time + MoveStepSeconds, _maxMoveTime);
            Root.Transform.Position = start + new Vector3(startSpeed * time + acceleration * time * time / 2, 0);
            yield return Wait.Seconds(MoveStepSeconds);
        }
        _moveRoutineEndFlag = true;
    }
}
