using System.Text.Json;
using Silk.NET.OpenGL;

namespace Jigsaw.Desktop;

/// <summary>
/// Compares each frame in the window with the same list drawn plainly, every call one by one into a fresh picture, so
/// that a shortcut of the display that draws wrongly shows at once, on a moving screen too. Set by Display:Audit.
/// </summary>
/// <remarks>
/// A moving part of the picture may be drawn rough and smoothed later, so a pixel agrees where it is close to the list
/// drawn either with multisampling or without.
/// </remarks>
internal sealed class Audit(GL gl, CallPainter painter)
{
    /// <summary>A pixel differs where a channel is off by more than this: 2% of its range.</summary>
    public const int Fuzz = 5;

    private readonly List<(long Frame, int Pixels)> _unseen = [];
    private RenderTarget? _rough,
        _smooth,
        _resolved;
    private byte[] _shown = [],
        _roughly = [],
        _smoothly = [];

    /// <summary>Compares the part of the window that holds the picture with the list drawn plainly.</summary>
    public void Compare(DrawList list, Rect place)
    {
        var size = place.Size;
        if (_rough?.Size != size)
            Resize(size);

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadPixels(
            (int)place.X,
            (int)place.Y,
            (uint)size.X,
            (uint)size.Y,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            _shown.AsSpan()
        );
        DrawPlainly(list, _rough!, _roughly);
        DrawPlainly(list, _smooth!, _smoothly, resolveInto: _resolved);
        _unseen.Add((Time.Frame, Differing()));
    }

    /// <summary>Writes the frames compared since the last time, and how many pixels of each differ.</summary>
    public void Describe(Utf8JsonWriter json)
    {
        json.WriteStartObject("plain");
        json.WriteStartArray("frames");
        foreach (var (frame, _) in _unseen)
            json.WriteNumberValue(frame);
        json.WriteEndArray();
        json.WriteStartArray("differing");
        foreach (var (_, pixels) in _unseen)
            json.WriteNumberValue(pixels);
        json.WriteEndArray();
        json.WriteEndObject();
        _unseen.Clear();
    }

    private void Resize(Vector2 size)
    {
        foreach (var target in (RenderTarget?[])[_rough, _smooth, _resolved])
            target?.Dispose();
        _rough = new RenderTarget(gl, size, samples: 0);
        _smooth = new RenderTarget(gl, size, Display.Samples);
        _resolved = new RenderTarget(gl, size, samples: 0);
        int bytes = 4 * (int)size.X * (int)size.Y;
        (_shown, _roughly, _smoothly) = (new byte[bytes], new byte[bytes], new byte[bytes]);
    }

    private void DrawPlainly(DrawList list, RenderTarget target, byte[] into, RenderTarget? resolveInto = null)
    {
        var (merges, leavesOut) = (painter.MergesRuns, painter.LeavesOutCovered);
        (painter.MergesRuns, painter.LeavesOutCovered) = (false, false);
        target.Bind();
        painter.Paint(list.Calls, Rect.Unit.Scaled(target.Size), target.Size / Screen.Size);
        (painter.MergesRuns, painter.LeavesOutCovered) = (merges, leavesOut);

        var read = target;
        if (resolveInto is not null)
        {
            target.CopyTo(resolveInto.Handle, Rect.Unit.Scaled(target.Size), Vector2.Zero);
            read = resolveInto;
        }

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, read.Handle);
        gl.ReadPixels(0, 0, (uint)target.Size.X, (uint)target.Size.Y, GLEnum.Rgba, GLEnum.UnsignedByte, into.AsSpan());
    }

    private int Differing()
    {
        int count = 0;
        for (int at = 0; at < _shown.Length; at += 4)
            if (IsOff(_roughly, at) && IsOff(_smoothly, at))
                count++;
        return count;
    }

    private bool IsOff(byte[] plain, int at)
    {
        for (int channel = at; channel < at + 3; channel++)
            if (Math.Abs(_shown[channel] - plain[channel]) > Fuzz)
                return true;
        return false;
    }
}
