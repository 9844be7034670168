/*
 * Starts an executable as a separate process on a virtual X display and drives it with xdotool,
 * judging its progress by its window, its pixels and its log file. The constructor returns only
 * once a window is visible and, for a development build of the game, the boot screen's button has
 * been clicked. Pointer methods and ColorAt turn display points into screen pixels through
 * OnScreen. Waiting goes through WaitUntil, which gives up early if the process ends.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Dremmick.Content;
using Dremmick.Desktop;

namespace Dremmick.Tests;

/// <summary>The real executable on a screen of its own, played from outside. Points are on the <see cref="Display"/>.</summary>
public sealed class WindowedGame : IDisposable
{
    private readonly TemporaryFolder? _ownFolder;
    private readonly string _window = "";

    /// <param name="dataFolder">Without one, the game has a temporary one.</param>
    /// <param name="environment">Variables to set for the game, each as NAME=value.</param>
    public WindowedGame(
        string program = GameProcess.Game,
        string? dataFolder = null,
        VirtualScreen? screen = null,
        IReadOnlyList<string>? environment = null
    )
    {
        _ownFolder = dataFolder is null ? new TemporaryFolder() : null;
        DataFolder = dataFolder ?? _ownFolder!.Path;
        Screen = screen ?? new VirtualScreen();
        Process = new GameProcess(program, Screen, environment ?? [], ["--data-dir", DataFolder]);
        // A constructor that throws hands the caller nothing to dispose, so the process, screen
        // and folder are released here.
        try
        {
            WaitUntil(() => FindWindow() != "", "a window");
            _window = FindWindow();
            if (program == GameProcess.Game && !DremmickGame.IsReleaseBuild)
                PassBootScreen();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public VirtualScreen Screen { get; }
    public GameProcess Process { get; }
    public string DataFolder { get; }

    public string Log
    {
        get
        {
            var path = Path.Combine(DataFolder, LogFile.FileName);
            // The game may still have the log open for writing, so the file is opened with sharing
            // that allows it.
            using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    /// <summary>The window's place on the screen, from its top left corner.</summary>
    public Rect Frame =>
        Screen.Xdotool($"getwindowgeometry --shell {_window}").Split('\n').Select(Value).ToArray()
            is [_, var x, var y, var width, var height, ..]
            ? new Rect(new(x, y), new(width, height))
            : throw new InvalidOperationException("The window is gone.");

    /// <summary>Presses and releases in the same instant.</summary>
    public void Click(Vector2 point) => Screen.Xdotool($"{MoveTo(point)} click 1");

    /// <summary>
    /// The log is checked before each click, so nothing is clicked if it already has enough
    /// matches. The count covers the whole log: with times at 2, one earlier match leaves one to
    /// wait for. Clicks repeat at every poll, so the target must bear several.
    /// </summary>
    public void ClickUntil(Vector2 point, string reported, int times = 1) =>
        WaitUntil(
            () =>
            {
                if (Regex.Count(Log, reported) >= times)
                    return true;

                Click(point);
                return false;
            },
            $"\"{reported}\" in the log"
        );

    public void Press(Vector2 point) => Screen.Xdotool($"{MoveTo(point)} mousedown 1");

    public void Move(Vector2 point) => Screen.Xdotool(MoveTo(point));

    public void Release() => Screen.Xdotool("mouseup 1");

    public void Resize(int width, int height) =>
        Screen.Xdotool($"windowmove {_window} 0 0 windowsize --sync {_window} {width} {height}");

    public void GiveFocus() => Screen.Xdotool($"windowfocus --sync {_window}");

    public void TakeFocusAway() => Screen.Xdotool("windowfocus 0");

    public void Close() => Screen.AskToClose(nint.Parse(_window, CultureInfo.InvariantCulture));

    public Color ColorAt(Vector2 point)
    {
        var (x, y) = OnScreen(point);
        return Screen.ColorAt(x, y);
    }

    public void WaitForLog(string text) => WaitUntil(() => Log.Contains(text), $"\"{text}\" in the log");

    /// <summary>
    /// Once the process has ended the condition is not evaluated again. The failure message then
    /// carries the exit code and printed output, otherwise the log so far.
    /// </summary>
    public void WaitUntil(Func<bool> condition, string awaited)
    {
        var met = false;
        Programs.Eventually(() => Process.HasEnded || (met = condition()));
        if (!met)
            Assert.Fail($"Waited in vain for {awaited}.\n{(Process.HasEnded ? Process.AwaitEnding() : Log)}");
    }

    /// <summary>
    /// The process goes first, as it uses the other two. A screen passed in is disposed as well,
    /// but a data folder passed in is left alone.
    /// </summary>
    public void Dispose()
    {
        Process.Dispose();
        Screen.Dispose();
        _ownFolder?.Dispose();
    }

    private static int Value(string assignment) => int.Parse(assignment.Split('=')[1], CultureInfo.InvariantCulture);

    /// <summary>
    /// Lays out the same boot screen in a headless game for one frame and takes the button's centre
    /// from there, so no coordinates are kept here.
    /// </summary>
    private static Vector2 WhereTheBootScreenGoesOn()
    {
        using var game = new HeadlessGame(new() { IsDistribution = false });
        game.Step();
        return game.Screen.Find("Go on").ScreenRect.Centre;
    }

    // The id is logged once the screen's buttons listen.
    private void PassBootScreen()
    {
        WaitForLog(" ID ");
        Click(WhereTheBootScreenGoesOn());
    }

    private string FindWindow() => Screen.Xdotool("search --onlyvisible --name ^Dremmick$");

    /// <summary>
    /// Reads the frame afresh, so points stay right after a resize. Letterbox pixels count up from
    /// the window's bottom edge and screen pixels down from the top: in a window spanning y 50 to
    /// 850, a pixel 30 up is at 820.
    /// </summary>
    private (int X, int Y) OnScreen(Vector2 point)
    {
        var frame = Frame;
        var pixel = new Letterbox((int)frame.Width, (int)frame.Height).ToPixels(new Rect(point, default)).Min;
        return ((int)(frame.Min.X + pixel.X), (int)(frame.Max.Y - pixel.Y));
    }

    private string MoveTo(Vector2 point)
    {
        var (x, y) = OnScreen(point);
        return $"mousemove {x} {y}";
    }
}
