using System.Diagnostics;
using System.Globalization;

namespace Jigsaw.Bench;

/// <summary>A bare window that draws the same pieces as the game with one call each: the least a frame can cost.</summary>
/// <param name="command">Runs the window and prints its median frame in milliseconds.</param>
/// <remarks>It has an X server of its own, the same as the game's, so that it takes no focus from the game.</remarks>
internal sealed class Floor(string command) : IDisposable
{
    private readonly Tests.Window.VirtualDisplay _display = new();

    public double Frame()
    {
        using var run = Process.Start(
            new ProcessStartInfo(command, ["crop"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = _display.Name },
            }
        )!;
        var errors = run.StandardError.ReadToEndAsync();
        string output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        return run.ExitCode == 0 && double.TryParse(output.Trim(), CultureInfo.InvariantCulture, out double ms)
            ? ms
            : throw new InvalidOperationException($"The bare window failed: {errors.Result}");
    }

    public void Dispose() => _display.Dispose();
}
