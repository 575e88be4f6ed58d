/*
 * Starts tweens on scene objects through extension methods that take a goal, a duration and a
 * delay, with an optional callback, easing and looping. Each one packs its timing into a Motion,
 * directly or through another overload, by way of MotionOf, and hands it to Tween. They return
 * nothing, so a caller learns of the end through onFinish. ValueTo differs from the rest in that
 * it sends interpolated vectors to a named method instead of giving Tween a goal for the target.
 */
namespace Jigsaw.Generic;

public static partial class Extension
{
    /// <summary>
    /// As the default of optional parameters, this value is compiled into each call that leaves out
    /// the ease, so callers must be rebuilt after a change.
    /// </summary>
    private const Ease DefaultEase = Ease.InOutExpo;

    public static void MoveTo(
        this SceneObject target,
        Vector3 to,
        float time,
        float delay,
        bool isLocal = false,
        Action? onFinish = null,
        Ease easeType = DefaultEase,
        LoopType loopType = LoopType.None
    ) => Tween.MoveTo(target, to, MotionOf(time, delay, onFinish, easeType, loopType, isLocal));

    /// <summary>
    /// An array as the first argument picks this overload. The points are handed on in the given
    /// order, as the same array and not a copy.
    /// </summary>
    public static void MoveTo(
        this SceneObject target,
        Vector3[] path,
        float second,
        float delay,
        bool isLocal = false,
        Action? onFinish = null,
        Ease easeType = DefaultEase,
        LoopType loopType = LoopType.None
    ) => Tween.MoveAlong(target, path, MotionOf(second, delay, onFinish, easeType, loopType, isLocal));

    /// <summary>
    /// Fixes isLocal to true on the single-point MoveTo, whose own default is false.
    /// </summary>
    public static void MoveToLocalPosition(
        this SceneObject target,
        Vector3 to,
        float time,
        float delay,
        Action? onFinish = null,
        Ease easeType = DefaultEase,
        LoopType loopType = LoopType.None
    ) => target.MoveTo(to, time, delay, isLocal: true, onFinish, easeType, loopType);

    /// <summary>Turns to face a point.</summary>
    public static void LookTo(
        this SceneObject target,
        Vector3 targetPos,
        float second,
        float delay,
        Action? onFinish = null,
        Ease easeType = DefaultEase,
        LoopType loopType = LoopType.None
    ) =>
        Tween.RotateTo(
            target,
            Angles.Of(Angles.Facing(targetPos - target.Transform.Position)),
            MotionOf(second, delay, onFinish, easeType, loopType)
        );

    /// <summary>Turns to an angle about the upright axis.</summary>
    public static void RotateTo(
        this SceneObject target,
        float angle,
        float second,
        float delay,
        Action? onFinish = null,
        Ease easeType = DefaultEase,
        LoopType loopType = LoopType.None
    ) => Tween.RotateTo(target, new Vector3(0, angle, 0), MotionOf(second, delay, onFinish, easeType, loopType));

    /// <summary>Turns by so many degrees about each axis.</summary>
    public static void RotateBy(
        this SceneObject target,
        Vector3 axis,
        float second,
        float delay,
        Action? onFinish = null,
        Ease easeType = DefaultEase,
        LoopType loopType = LoopType.None
    ) => Tween.RotateBy(target, axis, MotionOf(second, delay, onFinish, easeType, loopType));

    /// <summary>
    /// Here isLocal comes last and defaults to true, whereas in MoveTo it stands before onFinish
    /// and defaults to false.
    /// </summary>
    public static void ScaleTo(
        this SceneObject target,
        Vector3 scale,
        float second,
        float delay,
        Action? onFinish = null,
        Ease easeType = DefaultEase,
        LoopType loopType = LoopType.None,
        bool isLocal = true
    ) => Tween.ScaleTo(target, scale, MotionOf(second, delay, onFinish, easeType, loopType, isLocal));

    /// <summary>Sends each step's value to the method named <paramref name="update"/> of another object.</summary>
    public static void ValueTo(
        this SceneObject target,
        Vector3 from,
        Vector3 to,
        float second,
        float delay,
        string update,
        SceneObject updatetarget,
        Action? onFinish = null,
        Ease easeType = DefaultEase,
        LoopType loopType = LoopType.None
    ) =>
        Tween.Value(
            target,
            MotionOf(second, delay, onFinish, easeType, loopType),
            share => updatetarget.SendMessage(update, Vector3.Lerp(from, to, share))
        );

    /// <summary>
    /// The callers that leave out isLocal, namely LookTo, RotateTo, RotateBy and ValueTo, get a
    /// Motion with IsLocal false. For example, MoveTo(to, 0.5f, 1) gives 0.5 seconds, a Delay of 1,
    /// InOutExpo, no loop and no callback.
    /// </summary>
    private static Motion MotionOf(
        float seconds,
        float delay,
        Action? onFinish,
        Ease ease,
        LoopType loop,
        bool isLocal = false
    ) =>
        new(seconds, ease)
        {
            Delay = delay,
            OnComplete = onFinish,
            Loop = loop,
            IsLocal = isLocal,
        };
}
