namespace Jigsaw.Generic;

/// <summary>The shared toolbox: callbacks, delayed calls, tweens, small animations and conversions.</summary>
public static partial class Extension
{
    public delegate void Callback<T1, T2, T3, T4, T5>(T1 a, T2 b, T3 c, T4 d, T5 e);

    public delegate void Callback<T1, T2, T3, T4, T5, T6>(T1 a, T2 b, T3 c, T4 d, T5 e, T6 f);

    public static void SafeInvoke(this Action? callback) => callback?.Invoke();

    public static void SafeInvoke<T>(this Action<T>? callback, T a) => callback?.Invoke(a);

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? callback, T1 a, T2 b) => callback?.Invoke(a, b);

    public static void SafeInvoke<T1, T2, T3>(this Action<T1, T2, T3>? callback, T1 a, T2 b, T3 c) =>
        callback?.Invoke(a, b, c);

    public static void SafeInvoke<T1, T2, T3, T4>(this Action<T1, T2, T3, T4>? callback, T1 a, T2 b, T3 c, T4 d) =>
        callback?.Invoke(a, b, c, d);

    /// <summary>Calls back after some seconds, unless the target has gone or stopped its routines by then.</summary>
    public static Routine DelayAction(this Component target, float delay, Action? callback) =>
        target.StartRoutine(RoutineDelayAction(delay, callback));

    /// <summary>Calls back after some seconds, whatever becomes of the scene.</summary>
    public static Routine DelayInvoke(this Action? callback, float delay) =>
        StartRoutine(RoutineDelayAction(delay, callback));

    public static Routine DelayInvoke<T>(this Action<T>? callback, float delay, T a) =>
        StartRoutine(RoutineDelayAction(delay, callback, a));

    public static Routine DelayInvoke<T1, T2>(this Action<T1, T2>? callback, float delay, T1 a, T2 b) =>
        StartRoutine(RoutineDelayAction(delay, callback, a, b));

    public static IEnumerator<Wait> RoutineDelayAction(float delay, Action? callback)
    {
        yield return Wait.Seconds(delay);
        callback.SafeInvoke();
    }

    public static IEnumerator<Wait> RoutineDelayAction<T>(float delay, Action<T>? callback, T a) =>
        RoutineDelayAction(delay, () => callback.SafeInvoke(a));

    public static IEnumerator<Wait> RoutineDelayAction<T1, T2>(float delay, Action<T1, T2>? callback, T1 a, T2 b) =>
        RoutineDelayAction(delay, () => callback.SafeInvoke(a, b));

    /// <summary>Starts a routine that belongs to no scene.</summary>
    public static Routine StartRoutine(IEnumerator<Wait> routine) => RoutineHost.Instance.StartRoutine(routine);

    public static void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Destroys a component's whole scene object, if it is still there.</summary>
    public static void SafeDestroy(this Component? component)
    {
        if (component.Exists())
            component.SceneObject.Destroy();
    }

    /// <summary>Runs the routines of the static helpers.</summary>
    public sealed class RoutineHost : ComponentSingleton<RoutineHost>;
}
