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

    private string Screen => Path.Join(_folder, "Xvfb_screen0");

    /// <summary>The screen's pixels as 0xRRGGBB, by row and column.</summary>
    public uint[,] Capture()
    {
        byte[] dump = File.ReadAllBytes(Screen);
        var (start, stride) = Layout(dump);
        var pixels = new uint[Field(dump, 5), Field(dump, 4)];
        for (int y = 0; y < pixels.GetLength(0); y++)
        for (int x = 0; x < pixels.GetLength(1); x++)
            pixels[y, x] = BinaryPrimitives.ReadUInt32LittleEndian(dump.AsSpan(start + y * stride + 4 * x)) & 0xFFFFFF;
        return pixels;
    }

    /// <summary>
    /// Reads stretches of rows, as 0xRRGGBB, over and over until told to stop; each reading is kept where it differs
    /// from the one before. A reading goes from the lowest stretch up: the server lays a picture from the top down, so
    /// what is read higher up is never older than what is read below it.
    /// </summary>
    public async Task<List<uint[][]>> Watch(Row[] rows, CancellationToken stop)
    {
        await Task.Yield();
        using var file = File.OpenHandle(Screen, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        byte[] header = new byte[100];
        RandomAccess.Read(file, header, 0);
        var (start, stride) = Layout(header);
        var lowestFirst = rows.Index().OrderByDescending(row => row.Item.Y).ToArray();
        var bytes = rows.Select(row => new byte[4 * (row.ToX - row.FromX)]).ToArray();
        List<uint[][]> readings = [];
        while (!stop.IsCancellationRequested)
        {
            foreach (var (index, row) in lowestFirst)
                RandomAccess.Read(file, bytes[index], start + (long)row.Y * stride + 4 * row.FromX);
            var reading = bytes.Select(Pixels).ToArray();
            if (readings.Count == 0 || !reading.Zip(readings[^1]).All(pair => pair.First.SequenceEqual(pair.Second)))
                readings.Add(reading);
            Thread.Sleep(1);
        }
        return readings;
    }

    /// <summary>Where the pixels start in a dump of the screen, and how far apart its rows lie.</summary>
    private static (int Start, int Stride) Layout(ReadOnlySpan<byte> dump) =>
        (Field(dump, 0) + 12 * Field(dump, 19), Field(dump, 12));

    private static int Field(ReadOnlySpan<byte> dump, int field) =>
        BinaryPrimitives.ReadInt32BigEndian(dump[(4 * field)..]);

    private static uint[] Pixels(byte[] bytes)
    {
        var pixels = new uint[bytes.Length / 4];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(4 * i)) & 0xFFFFFF;
        return pixels;
    }

    /// <summary>A stretch of one row of the screen, from a column up to another.</summary>
    public readonly record struct Row(int Y, int FromX, int ToX);

    public void Dispose()
    {
        Signals.Terminate(_server);
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
