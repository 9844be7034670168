using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Dremmick.Tests;

/// <summary>An X display of the test's own, without a window manager.</summary>
public sealed class VirtualScreen : IDisposable
{
    private static readonly string[] Needed = ["Xvfb", "xdotool"];

    private readonly TemporaryFolder _folder = new();
    private readonly Process _server;

    public VirtualScreen(int width = 1280, int height = 1200)
    {
        string[] screen = ["-screen", "0", $"{width}x{height}x24"];
        _server = Programs.Start(null, ["Xvfb", "-displayfd", "1", "-noreset", "-fbdir", _folder.Path, .. screen]);
        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>Why this machine cannot make one, if it cannot.</summary>
    public static string? Obstacle =>
        Needed.FirstOrDefault(program => !Programs.IsInstalled(program)) is { } missing
            ? $"Needs {missing}, which ./test.sh installs."
            : null;

    public string Name { get; }

    public string Xdotool(string commands) => Programs.Run(Name, ["xdotool", .. commands.Split(' ')]);

    /// <summary>The colour of a pixel, counted from the top left corner.</summary>
    public Color ColorAt(int x, int y)
    {
        // The server keeps its picture in a file: a big-endian header, a table of colours, then the rows.
        const int HeaderSize = 0;
        const int RowSize = 48;
        const int ColorCount = 76;
        const int ColorSize = 12;

        using var file = File.OpenHandle(_folder.PathOf("Xvfb_screen0"), share: FileShare.ReadWrite);
        var rows = Field(HeaderSize) + Field(ColorCount) * ColorSize;
        return Color.Hex(BinaryPrimitives.ReadUInt32LittleEndian(Word(rows + y * Field(RowSize) + x * sizeof(int))));

        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(Word(offset));

        byte[] Word(int offset)
        {
            var bytes = new byte[sizeof(int)];
            RandomAccess.Read(file, bytes, offset);
            return bytes;
        }
    }

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public void AskToClose(nint window)
    {
        const int ClientMessage = 33;
        const int WordsInEvent = 24;
        const int BitsPerItem = 32;

        var display = XOpenDisplay(Name);
        var (protocols, close) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        nint[] message = [ClientMessage, 0, 0, display, window, protocols, BitsPerItem, close];
        Array.Resize(ref message, WordsInEvent);
        XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it takes its socket and lock with it.
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, int onlyIfKnown);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
