using System.Diagnostics.CodeAnalysis;

namespace Jigsaw.Generic;

/// <summary>What all downloads have in common.</summary>
public static class CommMethod
{
    public const string DUMMY_STRING = "DummyString:";
    public const string TEXT_CONNECTION_LOST = "Network connection lost!";

    /// <summary>True, with the error to report, when the device has no network at all.</summary>
    public static bool SimpleCheckConnectionLost([NotNullWhen(true)] out string? error)
    {
        error = App.Current.Reachability == Reachability.None ? TEXT_CONNECTION_LOST : null;
        return error is not null;
    }

    public static string DummyString(string str) => DUMMY_STRING + str;
}
