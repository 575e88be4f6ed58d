/*
 * Forwards notification requests to a Java object that Initialize creates with the current
 * activity. Initialize has to come first, since the other calls go through the Notifications
 * property, which throws while there is no handle. The three scheduling methods share Schedule,
 * which logs the arguments and passes them on.
 */
namespace Jigsaw.Services;

/// <summary>Schedules notifications on the device, through the SDK's Android library.</summary>
public sealed class ZimraPlugin
{
    public const string ClassName = "google.vup.harlox.com.vupplugin.LocalPushNoti";

    private AndroidHandle? _notifications;

    private AndroidHandle Notifications =>
        _notifications ?? throw new InvalidOperationException("Local notifications are not initialised.");

    public void Initialize() => _notifications = AndroidHandle.NewObject(ClassName, AndroidHandle.CurrentActivity);

    /// <summary>
    /// The C# method's own name is what is called on the Java object, here and in the scheduling
    /// methods, so renaming one of them changes the call.
    /// </summary>
    public void ClearAllNotification(int totalCount) => Notifications.Call(nameof(ClearAllNotification), totalCount);

    public void SetRepeatPushFromNow(int index, string title, string desc, long interval) =>
        Schedule(
            nameof(SetRepeatPushFromNow),
            "index({0}), title({1}), desc({2}), interval({3})",
            [index, title, desc, interval]
        );

    public void SetDayOfWeekPush(int index, int dayOfWeek, int hourOfDay, int minutes, string title, string desc) =>
        Schedule(
            nameof(SetDayOfWeekPush),
            "index({0}), dayOfWeek({1}), hourOfDay({2}), minutes({3}), title({4}), desc({5})",
            [index, dayOfWeek, hourOfDay, minutes, title, desc]
        );

    public void SetEveryTimeNoti(int index, int hourOfDay, int minutes, string title, string desc) =>
        Schedule(
            nameof(SetEveryTimeNoti),
            "index({0}), hourOfDay({1}), minutes({2}), title({3}), desc({4})",
            [index, hourOfDay, minutes, title, desc]
        );

    /// <summary>
    /// The arguments' order serves both the numbered places in the log line and the Java method's
    /// parameters, so all three must change together.
    /// </summary>
    private void Schedule(string method, string logLine, object?[] arguments)
    {
        Log.Info($"{method}: {logLine}", arguments);
        Notifications.Call(method, arguments);
    }
}
