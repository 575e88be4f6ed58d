namespace Jigsaw.Engine;

/// <summary>
/// Changes something of an object over time, and rests while the object is inactive. When a tween begins it
/// replaces the running one of its kind, which then does not complete.
/// </summary>
public sealed class Tween : Component
{
    private readonly string _kind;
    private readonly Motion _motion;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private float _elapsed;

    private Tween(string kind, Motion motion, Func<Action<float>> begin) =>
        (_kind, _motion, _begin) = (kind, motion, begin);

    public static void MoveTo(SceneObject target, Vector3 to, Motion motion) => MoveAlong(target, [to], motion);

    /// <summary>Moves from where the object is through each point in turn, each leg taking an equal share.</summary>
    /// <remarks>An array, since the published game holds no ready code for a read-only list of points.</remarks>
    public static void MoveAlong(SceneObject target, Vector3[] path, Motion motion) =>
        Start(
            target,
            "move",
            motion,
            () =>
            {
                var transform = target.Transform;
                Vector3[] points = [motion.IsLocal ? transform.LocalPosition : transform.Position, .. path];
                return share =>
                {
                    int leg = Math.Clamp((int)(share * path.Length), 0, path.Length - 1);
                    var at = Vector3.Lerp(points[leg], points[leg + 1], share * path.Length - leg);
                    if (motion.IsLocal)
                        transform.LocalPosition = at;
                    else
                        transform.Position = at;
                };
            }
        );

    /// <summary>Turns to the given degrees by the shortest way.</summary>
    public static void RotateTo(SceneObject target, Vector3 degrees, Motion motion) =>
        Start(
            target,
            "rotate",
            motion,
            () =>
            {
                var transform = target.Transform;
                var from = motion.IsLocal ? transform.LocalRotation : transform.Rotation;
                var to = Angles.ToRotation(degrees);
                return motion.IsLocal
                    ? share => transform.LocalRotation = Quaternion.Slerp(from, to, share)
                    : share => transform.Rotation = Quaternion.Slerp(from, to, share);
            }
        );

    /// <summary>Turns by degrees about the object's own axes.</summary>
    public static void RotateBy(SceneObject target, Vector3 degrees, Motion motion) =>
        Start(
            target,
            "rotate",
            motion,
            () =>
            {
                var from = target.Transform.LocalRotation;
                return share => target.Transform.LocalRotation = from * Angles.ToRotation(degrees * share);
            }
        );

    public static void ScaleTo(SceneObject target, Vector3 to, Motion motion) =>
        Start(
            target,
            "scale",
            motion,
            () =>
            {
                var from = target.Transform.LocalScale;
                return share => target.Transform.LocalScale = Vector3.Lerp(from, to, share);
            }
        );

    /// <summary>Reports the eased share of the way, from 0 to 1, each frame.</summary>
    public static void Value(SceneObject target, Motion motion, Action<float> apply, string kind = "value") =>
        Start(target, kind, motion, () => apply);

    /// <summary>Ends an object's tweens where they are, without completing them.</summary>
    public static void Stop(SceneObject target) => Stop(target, _ => true);

    protected override void OnLateUpdate()
    {
        _elapsed += Time.Delta;
        if (_elapsed < _motion.Delay)
            return;

        if (_apply is null)
            Begin();

        float rounds = _motion.Seconds > 0 ? (_elapsed - _motion.Delay) / _motion.Seconds : 1;
        _apply!(
            _motion.Ease.At(
                _motion.Loop switch
                {
                    LoopType.Loop => rounds % 1,
                    LoopType.PingPong => 1 - MathF.Abs(rounds % 2 - 1),
                    _ => rounds,
                }
            )
        );
        if (rounds >= 1 && _motion.Loop == LoopType.None)
            Complete();
    }

    private static void Start(SceneObject target, string kind, Motion motion, Func<Action<float>> begin)
    {
        var tween = target.Add(new Tween(kind, motion, begin));
        if (motion.Delay <= 0)
            tween.Begin();
    }

    private static void Stop(SceneObject target, Func<Tween, bool> which)
    {
        for (int i = 0; i < target.Components.Count; i++)
            if (target.Components[i] is Tween tween && which(tween))
                tween.Finish();
    }

    private void Begin()
    {
        Stop(SceneObject, other => other._kind == _kind && other._apply is not null);
        _apply = _begin();
    }

    private void Complete()
    {
        Finish();
        _motion.OnComplete?.Invoke();
        if (_motion.CompleteMessage is { } message)
            SceneObject.SendMessage(message);
    }

    private void Finish()
    {
        Enabled = false;
        Remove();
    }
}
