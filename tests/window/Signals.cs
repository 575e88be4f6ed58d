using System.Diagnostics;

namespace Jigsaw.Tests.Window;

internal static class Signals
{
    /// <summary>Sends SIGTERM and waits for the process to end.</summary>
    public static void Terminate(Process process)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        kill.WaitForExit();
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(30)), "The process ignored SIGTERM.");
    }
}
