using System.Buffers.Binary;
using System.Diagnostics;

namespace Jigsaw.Tests.Window;

/// <summary>An X server of its own with a screen of the game's size, and a mouse and keyboard to drive it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("jigsaw-display-").FullName;
    private readonly Process _server;

    public VirtualDisplay()
    {
        _server = Process.Start(
            new ProcessStartInfo(
                "Xvfb",
                ["-displayfd", "1", "-screen", "0", "1280x720x24", "-fbdir", _folder, "-noreset", "-nolisten", "tcp"]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        _server.BeginErrorReadLine();
        Name = $":{_server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>Runs xdotool commands, such as "mousemove 10 20 click 1".</summary>
    public void Send(string commands)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } }
        )!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>The screen's pixels as 0xRRGGBB, by row and column.</summary>
    public uint[,] Capture()
    {
        byte[] dump = File.ReadAllBytes(Path.Join(_folder, "Xvfb_screen0"));
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * field));
        var (start, stride) = (Header(0) + 12 * Header(19), Header(12));
        var pixels = new uint[Header(5), Header(4)];
        for (int y = 0; y < pixels.GetLength(0); y++)
        for (int x = 0; x < pixels.GetLength(1); x++)
            pixels[y, x] = BinaryPrimitives.ReadUInt32LittleEndian(dump.AsSpan(start + y * stride + 4 * x)) & 0xFFFFFF;
        return pixels;
    }

    public void Dispose()
    {
        Signals.Terminate(_server);
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
