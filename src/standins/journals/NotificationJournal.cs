/*
 * Answers calls made by method name: the constructor call gives back this object, and any other is
 * written to the notifications journal with its arguments named.
 */
using System.Text.Json.Nodes;

namespace Jigsaw.StandIns;

/// <summary>
/// Writes down the notifications that the device would be asked to show. It is the class and its object in one.
/// </summary>
internal sealed class NotificationJournal : IAndroidTarget
{
    public object? Call(string method, object?[] arguments)
    {
        if (method == IAndroidTarget.Constructor)
            return this;

        JsonObject entry = new() { ["call"] = method };
        // Zip stops at the shorter side, so surplus arguments are dropped and missing ones leave
        // no key. A value of any type but int, long or string is written as null.
        foreach (var (name, value) in ParameterNames(method).Zip(arguments))
            entry[name] = value switch
            {
                int number => number,
                long number => number,
                _ => value as string,
            };
        RecordFolder.Append("notifications", entry);
        return null;
    }

    /// <summary>
    /// Names are paired with arguments by position, so their order here must be the caller's.
    /// </summary>
    private static string[] ParameterNames(string method) =>
        method switch
        {
            "ClearAllNotification" => ["totalCount"],
            "SetRepeatPushFromNow" => ["index", "title", "description", "interval"],
            "SetDayOfWeekPush" => ["index", "dayOfWeek", "hour", "minute", "title", "description"],
            "SetEveryTimeNoti" => ["index", "hour", "minute", "title", "description"],
            _ => throw new MissingMethodException(nameof(NotificationJournal), method),
        };
}
