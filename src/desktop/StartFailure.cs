namespace Jigsaw.Desktop;

/// <summary>A reason why the game cannot start, in one line that a player can act on.</summary>
internal sealed class StartFailure(string message) : Exception(message)
{
    public static StartFailure NotOneOf(string taker, IEnumerable<string> choices, string given) =>
        new($"{taker} takes one of {string.Join(", ", choices)}, not '{given}'.");
}
