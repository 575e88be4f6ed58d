/*
 * Animates labels, images and renderers by routines that advance once a frame. Numberings, strings
 * and fades go through Ramp, which waits out the delay, feeds the share of elapsed time to a
 * display callback, and ends with a delegate in which the exact end value, where one is set, comes
 * before the caller's onFinish. AnimateNumberRoutine has a loop of its own, and DisableTimeout
 * needs only a delayed call.
 */
namespace Jigsaw.Generic;

// An animation whose target is destroyed ends without its callback. The "Start" forms only make the routine.
public static partial class Extension
{
    /// <summary>Counts from one number to another, and then so many times again.</summary>
    public static void AnimateNumbering<TLabel>(
        this TLabel text,
        int reapeat,
        long from,
        long to,
        float second,
        float delay,
        Action? onFinish = null,
        string front = "",
        string end = ""
    )
        where TLabel : Component, ILabel
    {
        // The runs are all started at once and take turns by their delays: reapeat 2, second 1 and
        // delay 0.5 make three runs, beginning at 0.5, 1.5 and 2.5 seconds. Only the last carries
        // onFinish; a negative reapeat starts none and so never calls it.
        for (int run = 0; run <= reapeat; run++)
            text.AnimateNumbering(from, to, second, delay + run * second, run == reapeat ? onFinish : null, front, end);
    }

    public static void AnimateNumbering<TLabel>(
        this TLabel text,
        long from,
        long to,
        float second,
        float delay,
        Action? onFinish = null,
        string front = "",
        string end = ""
    )
        where TLabel : Component, ILabel
    {
        // A Text runs the routine itself, so the StopAllRoutines in AnimateNumber ends it too,
        // without its onFinish; another kind of label borrows the shared host.
        Component host = text is Text ? text : RoutineHost.Instance;
        host.StartRoutine(text.StartAnimateNumbering(from, to, second, delay, onFinish, front, end));
    }

    public static IEnumerator<Wait> StartAnimateNumbering<TLabel>(
        this TLabel text,
        long from,
        long to,
        float second,
        float delay,
        Action? onFinish = null,
        string front = "",
        string end = ""
    )
        where TLabel : Component, ILabel
    {
        // The share passes through float, which is inexact for whole numbers beyond 16,777,216, so
        // the last step writes the long itself. With a second of 0 or less only that step runs.
        return Ramp(text, second, delay, share => Show(float.Lerp(from, to, share)), (() => Show(to)) + onFinish);

        void Show(object number) => text.Value = $"{front}{number:N0}{end}";
    }

    /// <summary>Cycles through some texts, one a frame, and ends on the last.</summary>
    public static void AnimateStrings(
        this Text text,
        string[] strings,
        float second,
        float delay,
        Action? onFinish = null,
        string front = "",
        string end = ""
    ) => text.StartRoutine(text.StartAnimateStrings(strings, second, delay, onFinish, front, end));

    public static IEnumerator<Wait> StartAnimateStrings(
        this Text text,
        string[] strings,
        float second,
        float delay,
        Action? onFinish = null,
        string front = "",
        string end = ""
    )
    {
        int count = 0;
        // The time limits the whole cycle, not each text: three texts show as 0, 1, 2, 0 and so on
        // until it is up. The array needs at least one text, for both the remainder and the last
        // index.
        return Ramp(text, second, delay, _ => Show(count++ % strings.Length), (() => Show(^1)) + onFinish);

        void Show(Index which) => text.Value = front + strings[which] + end;
    }

    /// <summary>Takes the opacity from one value to another.</summary>
    public static void AnimateFadeInOut(
        this Image image,
        float from,
        float to,
        float second,
        float delay,
        Action? onFinish = null
    ) => image.StartRoutine(image.StartAnimateFadeInOut(from, to, second, delay, onFinish));

    /// <summary>
    /// The from opacity is not applied until the delay is over; the image keeps its own until then.
    /// </summary>
    public static IEnumerator<Wait> StartAnimateFadeInOut(
        this Image image,
        float from,
        float to,
        float second,
        float delay,
        Action? onFinish = null
    ) => RampAlpha(image, from, to, second, delay, alpha => image.Colour = image.Colour.WithAlpha(alpha), onFinish);

    public static IEnumerator<Wait> StartAnimateFadeInOut(
        this Renderer sprite,
        float from,
        float to,
        float second,
        float delay,
        Action? onFinish = null
    ) => RampAlpha(sprite, from, to, second, delay, alpha => SetAlpha(sprite, alpha), onFinish);

    /// <summary>Fades a sprite or a 3D text away, faster and faster.</summary>
    public static void AnimateFadeOut(this Renderer target, float time, Action? onFinish = null) =>
        StartRoutine(target.FadeOut(time, onFinish));

    /// <summary>
    /// Each frame scales the opacity left by the frame before, not the starting one: from 1, shares
    /// of 0.25, 0.5, 0.75 and 1 give 0.75, 0.375, about 0.09 and 0. With a time of 0 or less the
    /// opacity stays, and onFinish still runs.
    /// </summary>
    public static IEnumerator<Wait> FadeOut(this Renderer target, float time, Action? onFinish = null) =>
        Ramp(target, time, delay: null, share => SetAlpha(target, target.Properties.Colour.A * (1 - share)), onFinish);

    /// <summary>Counts with a formatter of the caller's choice, in place of whatever ran on the text.</summary>
    public static void AnimateNumber(
        this Text text,
        long fromNumber,
        long toNumber,
        float time,
        Func<long, string>? StringFormatAction = null
    )
    {
        if (!text.SceneObject.IsActiveInHierarchy)
            return;

        text.StopAllRoutines();
        text.StartRoutine(text.AnimateNumberRoutine(fromNumber, toNumber, time, StringFormatAction));
    }

    public static IEnumerator<Wait> AnimateNumberRoutine(
        this Text text,
        long fromNumber,
        long toNumber,
        float time,
        Func<long, string>? StringFormatAction = null
    )
    {
        var format = StringFormatAction ?? (static number => number.ToString());
        float rate = (toNumber - fromNumber) / time;
        float current = fromNumber;
        long shown = fromNumber;
        text.Value = format(shown);
        // Equal numbers or a time of 0 or less skip the loop, and with it an infinite or undefined
        // rate, and go straight to the final text.
        for (float elapsed = 0; rate != 0 && time > 0 && elapsed <= time; elapsed += Time.Delta)
        {
            float step = rate * Time.Delta;
            current += step;
            if (MathF.Abs(current - toNumber) <= step)
                break;
            // Formats anew only when more than 1 away from the shown number: after 5, a current of
            // 5.8 changes nothing and 6.2 shows 6.
            if (MathF.Abs(current - shown) > 1)
                text.Value = format(shown = (long)current);
            yield return Wait.EndOfFrame;
        }

        text.Value = format(toNumber);
    }

    /// <summary>Disables a button for some seconds.</summary>
    public static void DisableTimeout(this Button button, float seconds, Action? onFinish = null)
    {
        // onFinish runs first and still finds the button disabled; enabling comes after it in the
        // same combined delegate, so it would not happen if onFinish threw.
        button.Enabled = false;
        (onFinish + (() => button.Enabled = true)).DelayInvoke(seconds);
    }

    private static void SetAlpha(Renderer target, float alpha) =>
        target.Properties.Colour = target.Properties.Colour.WithAlpha(alpha);

    private static IEnumerator<Wait> RampAlpha(
        Component target,
        float from,
        float to,
        float seconds,
        float delay,
        Action<float> setAlpha,
        Action? onFinish
    ) => Ramp(target, seconds, delay, share => setAlpha(float.Lerp(from, to, share)), (() => setAlpha(to)) + onFinish);

    /// <summary>Shows the share of the time that has passed, up to 1, once a frame.</summary>
    private static IEnumerator<Wait> Ramp(
        Component target,
        float seconds,
        float? delay,
        Action<float> show,
        Action? onFinish
    )
    {
        if (delay is float pause)
            yield return Wait.Seconds(pause);
        for (float elapsed = 0; elapsed < seconds && target.Exists(); )
        {
            // Time is added before showing, so the first share already counts a frame, and the cap
            // trims the last: frames of 0.4 within 1 second show 0.4, 0.8 and 1.
            elapsed += Time.Delta;
            show(MathF.Min(elapsed / seconds, 1));
            yield return Wait.EndOfFrame;
        }

        if (target.Exists())
            onFinish.SafeInvoke();
    }
}
