using System.Collections.Concurrent;

namespace Jigsaw.Desktop;

/// <summary>Tells the player of a problem outside the game itself. Any thread may do so.</summary>
internal static class Notice
{
    private static readonly ConcurrentQueue<string> Unseen = [];

    public static void Print(string message) => Console.Error.WriteLine($"jigsaw: {message}");

    /// <summary>Prints the message and puts it in the window's title, since not every player has a terminal in view.</summary>
    public static void Show(string message)
    {
        Print(message);
        Unseen.Enqueue(message);
    }

    public static string? TakeUnseen() => Unseen.TryDequeue(out string? message) ? message : null;
}
