/*
 * Converts text to and from UTF-8 bytes, calls callbacks that may be null, and delays an action by
 * one frame. A delayed action runs as a routine on a GameServiceBehaviour, which is made on first
 * need, kept process-wide and reused by later calls.
 */
using System.Text;

namespace Jigsaw.GameService.Common;

/// <summary>Small helpers that the game services share.</summary>
public static class GameServiceCommon
{
    private static readonly ProcessWide<GameServiceBehaviour?> _gameServiceBehaviour = new();

    public static byte[] StringToBytes(string stringToConvert) => Encoding.UTF8.GetBytes(stringToConvert);

    public static string BytesToString(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public static void SafeInvoke(Action? callback) => callback?.Invoke();

    public static void SafeInvoke<T>(Action<T>? callback, T a) => callback?.Invoke(a);

    public static void SafeInvoke<T1, T2>(Action<T1, T2>? callback, T1 a, T2 b) => callback?.Invoke(a, b);

    public static void SafeInvoke<T1, T2, T3>(Action<T1, T2, T3>? callback, T1 a, T2 b, T3 c) =>
        callback?.Invoke(a, b, c);

    public static void SafeInvoke<T1, T2, T3, T4>(Action<T1, T2, T3, T4>? callback, T1 a, T2 b, T3 c, T4 d) =>
        callback?.Invoke(a, b, c, d);

    /// <summary>Runs an action in the next frame, whatever becomes of the scene.</summary>
    public static void DoDealyedAction(Action? action)
    {
        // The field is null before the first call, and the component it holds may since have
        // ceased to exist, so either case makes a new host and stores it.
        var host = _gameServiceBehaviour.Value;
        (host.Exists() ? host : MakeGameServiceObject()).StartRoutine(AfterOneFrame(action));
    }

    internal static EResult ToResult(bool isSuccess) => isSuccess ? EResult.Success : EResult.Fail;

    private static GameServiceBehaviour MakeGameServiceObject() =>
        _gameServiceBehaviour.Value = new SceneObject("GameServiceObj").Add<GameServiceBehaviour>();

    private static IEnumerator<Wait> AfterOneFrame(Action? action)
    {
        // A null action still waits out the frame, after which SafeInvoke does nothing.
        yield return Wait.Frame;
        SafeInvoke(action);
    }
}
