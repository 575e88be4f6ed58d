/*
 * Resizes a window on an X display and holds the caller until the window reports a drawn frame, by
 * direct calls to the X client library and its sync extension. The constructor finds the window by
 * its title and reads the id of its counter from a property. Each Resize then announces a number
 * one higher, changes the size and polls the counter until it gets there. Window and atom ids are
 * C longs, held as nuint, and the event's offsets count on longs of eight bytes.
 */
using System.Runtime.InteropServices;

namespace Jigsaw.Tests.Window;

/// <summary>
/// Resizes a window as a compositing window manager does: it asks the window to say when it has drawn a frame for the
/// new size (by a counter that the window raises), and shows the window only then.
/// </summary>
public sealed class WindowManager : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly nint _display;
    private readonly nuint _window,
        _counter,
        _protocols,
        _syncRequest;
    /// <summary>
    /// The last number asked of the window. It starts at the counter's present value and rises by
    /// one with each Resize, so a wait is for a number that has not been asked for before.
    /// </summary>
    private long _asked;

    /// <summary>Takes the top window of that title on the display.</summary>
    public WindowManager(VirtualDisplay display, string title)
    {
        _display = XOpenDisplay(display.Name);
        Assert.NotEqual(0, _display);
        // The extension has to be queried and initialised on this connection before a counter can
        // be read.
        Assert.True(
            XSyncQueryExtension(_display, out _, out _) != 0 && XSyncInitialize(_display, out _, out _) != 0,
            "The display has no counters."
        );
        _window = FindWindow(XDefaultRootWindow(_display), title);
        Assert.NotEqual(0u, _window);
        (_protocols, _syncRequest) = (Atom("WM_PROTOCOLS"), Atom("_NET_WM_SYNC_REQUEST"));
        _counter = ReadCardinal(_window, Atom("_NET_WM_SYNC_REQUEST_COUNTER"));
        Assert.True(_counter != 0, "The window offers no counter to tell when it has drawn.");
        _asked = Counter();
    }

    /// <summary>Gives the window a new size, and returns once it says it has drawn a frame for it.</summary>
    public void Resize(int width, int height)
    {
        // The number travels as two 32-bit halves: 0x100000002 gives Data2 = 2 and Data3 = 1.
        // Initialisers run in the order written, so the increment in Data2 must stay ahead of
        // Data3, which reads the raised value.
        var request = new ClientMessage
        {
            Type = ClientMessageType,
            Window = _window,
            MessageType = _protocols,
            Format = 32,
            Data0 = (nint)_syncRequest,
            Data2 = (nint)(uint)++_asked,
            Data3 = (nint)(_asked >> 32),
        };
        XSendEvent(_display, _window, propagate: 0, eventMask: 0, ref request);
        // The resize goes after the message, so that the window knows which number to answer with
        // when it learns of its new size.
        XResizeWindow(_display, _window, (uint)width, (uint)height);
        // Xlib buffers requests; this sends them and waits until the server has processed them.
        XSync(_display, discard: 0);
        var due = DateTime.UtcNow + Patience;
        while (Counter() < _asked)
        {
            Assert.True(DateTime.UtcNow < due, $"The window did not say that it drew at {width} × {height}.");
            Thread.Sleep(1);
        }
    }

    private long Counter()
    {
        Assert.NotEqual(0, XSyncQueryCounter(_display, _counter, out var value));
        // High is widened before the shift, and Low is unsigned, so its top bit does not spill
        // into the upper half: High = 1 and Low = 2 give 4294967298.
        return (long)value.High << 32 | value.Low;
    }

    private nuint Atom(string name) => XInternAtom(_display, name, onlyIfExists: 0);

    /// <summary>
    /// Searches depth first, a window before its children, and returns the first whose name equals
    /// the title exactly, or 0 if there is none.
    /// </summary>
    private nuint FindWindow(nuint parent, string title)
    {
        if (XFetchName(_display, parent, out nint name) != 0 && name != 0)
        {
            bool isIt = Marshal.PtrToStringUTF8(name) == title;
            XFree(name);
            if (isIt)
                return parent;
        }

        if (XQueryTree(_display, parent, out _, out _, out nint children, out uint count) == 0)
            return 0;
        try
        {
            // The children come as an array of longs, so each id is one pointer's width after the
            // last.
            for (int i = 0; i < count; i++)
                if (FindWindow((nuint)Marshal.ReadIntPtr(children, i * nint.Size), title) is not 0 and var found)
                    return found;
            return 0;
        }
        finally
        {
            // A window without children yields a null list, which needs no freeing.
            if (children != 0)
                XFree(children);
        }
    }

    /// <summary>
    /// Asks for one item of whatever type the property has. A missing property, or one of another
    /// format, gives 0, which the constructor reports as a window without a counter.
    /// </summary>
    private nuint ReadCardinal(nuint window, nuint property)
    {
        int status = XGetWindowProperty(
            _display,
            window,
            property,
            0,
            1,
            delete: 0,
            requestedType: 0,
            out _,
            out int format,
            out nuint items,
            out _,
            out nint data
        );
        if (data == 0)
            return 0;
        // A property of 32-bit items comes back as one long each.
        nuint value = status == 0 && format == 32 && items > 0 ? (nuint)Marshal.ReadIntPtr(data) : 0;
        XFree(data);
        return value;
    }

    public void Dispose() => XCloseDisplay(_display);

    private const int ClientMessageType = 33;

    /// <summary>An X event of the client-message kind, laid out as in the library, in an event's full size.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessage
    {
        [FieldOffset(0)]
        public int Type;

        /// <summary>
        /// The library's event has a serial number, a sent flag and the display between the type
        /// and this field, hence the jump to 32.
        /// </summary>
        [FieldOffset(32)]
        public nuint Window;

        [FieldOffset(40)]
        public nuint MessageType;

        [FieldOffset(48)]
        public int Format;

        [FieldOffset(56)]
        public nint Data0;

        /// <summary>
        /// The message's data are longs from offset 56, so item 2 lies at 56 + 2 * 8 = 72 and item
        /// 3 at 80. Item 1 is not declared and stays zero.
        /// </summary>
        [FieldOffset(72)]
        public nint Data2;

        [FieldOffset(80)]
        public nint Data3;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct SyncValue
    {
        public int High;
        public uint Low;
    }

    private const string X11 = "libX11.so.6",
        Extensions = "libXext.so.6";

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    private static extern nuint XDefaultRootWindow(nint display);

    [DllImport(X11)]
    private static extern nuint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern int XFetchName(nint display, nuint window, out nint name);

    [DllImport(X11)]
    private static extern int XQueryTree(
        nint display,
        nuint window,
        out nuint root,
        out nuint parent,
        out nint children,
        out uint count
    );

    [DllImport(X11)]
    private static extern int XGetWindowProperty(
        nint display,
        nuint window,
        nuint property,
        nint offset,
        nint length,
        int delete,
        nuint requestedType,
        out nuint actualType,
        out int format,
        out nuint items,
        out nuint bytesAfter,
        out nint data
    );

    [DllImport(X11)]
    private static extern int XSendEvent(
        nint display,
        nuint window,
        int propagate,
        nint eventMask,
        ref ClientMessage message
    );

    [DllImport(X11)]
    private static extern int XResizeWindow(nint display, nuint window, uint width, uint height);

    [DllImport(X11)]
    private static extern int XSync(nint display, int discard);

    [DllImport(X11)]
    private static extern int XFree(nint data);

    [DllImport(Extensions)]
    private static extern int XSyncQueryExtension(nint display, out int eventBase, out int errorBase);

    [DllImport(Extensions)]
    private static extern int XSyncInitialize(nint display, out int major, out int minor);

    [DllImport(Extensions)]
    private static extern int XSyncQueryCounter(nint display, nuint counter, out SyncValue value);
}
