/*
 * Drives the program in a real window and judges it from outside: by the colours on the screen,
 * the lines in its log, its exit code and the files it leaves. Most tests open the probe, a test
 * card with a button and a text field in known places, through a helper that returns only once the
 * card is drawn. Input is then sent, and a wait for a log line or a colour gives the other process
 * time to react before anything is asserted.
 */
using System.Text.RegularExpressions;
using Dremmick.Content;

namespace Dremmick.Tests;

[Trait("Needs", "Window")]
public sealed class WindowTests
{
    private static readonly Vector2 Up = new(0, 50);

    // An audio driver that no machine has stands for a machine without a sound device.
    [WindowTheory]
    [InlineData(null)]
    [InlineData("SDL_AUDIO_DRIVER=nowhere")]
    public void The_game_opens_draws_and_closes_without_a_complaint(string? setting)
    {
        using var game = new WindowedGame(environment: setting is null ? [] : [setting]);
        Assert.Equal(new Vector2(540, 960), game.Frame.Size);
        // These two colours count as no picture yet, so the wait ends only when something else has
        // been drawn in the middle.
        Color[] blank = [Color.Black, Palette.Ink];
        game.WaitUntil(() => !blank.Contains(game.ColorAt(Display.Size / 2)), "a picture");
        game.WaitForLog("Game Started");

        game.Close();

        Assert.Equal(new Ending(0, "", ""), game.Process.AwaitEnding());
        Assert.DoesNotContain(" ERR ", game.Log);
    }

    [WindowFact]
    public void The_window_fits_a_small_screen()
    {
        using var game = new WindowedGame(GameProcess.Probe, screen: new VirtualScreen(1024, 600));

        // The window may be at most as tall as the screen, and the lower bound of 500 keeps it
        // from passing by shrinking to almost nothing.
        Assert.InRange(game.Frame.Height, 500, 600);
        Assert.Equal(Display.Aspect, game.Frame.Width / game.Frame.Height, tolerance: 0.01f);
    }

    [WindowFact]
    public void Everything_is_drawn_the_right_way_round_and_in_the_right_order()
    {
        using var game = OpenProbe();
        (string What, Vector2 Point, Color Color)[] card =
        [
            ("the nearer solid, on the right", Probe.Shown(3, 0), Probe.Red),
            ("the instanced mesh", Probe.Shown(-3, 0), Probe.Green),
            ("the blend shape", Probe.Shown(-3, 3), Probe.Blue),
            ("red glass before blue glass", Probe.Shown(0, 3), new(0.75f, 0.25f, 0.5f)),
            ("the particle", Probe.Shown(3, 3), Probe.Green),
            ("the texture's top", Probe.Shown(0, 0) + Up, Probe.Red),
            ("the render texture's top", Probe.MonitorCentre + Up, Probe.Red),
            ("the render texture's bottom", Probe.MonitorCentre - Up, Probe.Blue),
            ("the render texture's clear ground", Probe.MonitorCentre + 3 * Up, Probe.Green),
        ];

        // The name of the spot is the failure message, so a wrong colour tells which kind of
        // drawing broke.
        Assert.All(card, spot => Assert.True(Resembles(spot.Color, game.ColorAt(spot.Point)), spot.What));
        game.WaitForLog("Read #ffff0000 over #ff0000ff on #00000000.");
    }

    [WindowFact]
    public void No_instant_click_is_lost()
    {
        using var game = OpenProbe();

        game.Move(Probe.ButtonCentre);
        // The clicks are 1 ms apart, so a press and its release can both fall within one frame.
        // Reading only the button's state once a frame would miss some, and the count would not
        // reach 10.
        game.Screen.Xdotool("click --repeat 10 --delay 1 1");

        game.WaitForLog("Click 10.");
    }

    /// <summary>
    /// Both sizes leave room for a picture of 360 by 640, in which the button is at 67, 40. A
    /// window 1200 wide has bars of (1200 - 360) / 2 = 420 at the sides, and one 1100 high has bars
    /// of (1100 - 640) / 2 = 230 above and below.
    /// </summary>
    [WindowTheory]
    [InlineData(1200, 640, 420 + 67, 40)]
    [InlineData(360, 1100, 67, 230 + 40)]
    public void After_a_resize_the_picture_and_the_pointer_agree(int width, int height, int buttonX, int buttonY)
    {
        using var game = OpenProbe();

        game.Resize(width, height);
        game.WaitUntil(() => game.Screen.ColorAt(buttonX, buttonY) == Probe.Blue, "the button in its new place");
        game.Screen.Xdotool($"mousemove {buttonX} {buttonY} click 1");

        game.WaitForLog("Click 1.");
        // This corner lies in a bar for both sizes, so it must stay black.
        Assert.Equal(Color.Black, game.Screen.ColorAt(5, 5));
    }

    [WindowFact]
    public void The_keyboard_types_into_a_text_field()
    {
        using var game = OpenProbe();
        game.GiveFocus();

        game.Click(Probe.FieldCentre);
        game.WaitForLog("Typing.");
        // Keys sent before the field has logged that it is typing could be lost. BackSpace takes
        // the x away again, which leaves goo for Return to hand in.
        game.Screen.Xdotool("key g o o x BackSpace Return");

        game.WaitForLog("Typed goo.");
    }

    [WindowFact]
    public void Losing_focus_halts_the_game_until_a_press()
    {
        using var game = OpenProbe();
        game.GiveFocus();

        game.TakeFocusAway();
        game.WaitForLog("Focus False");
        game.Click(Probe.ButtonCentre);
        game.WaitForLog("Click 1.");

        // The frame number is taken from the line about losing focus and must come back in the
        // line about regaining it. Equal numbers mean that no frame ran in between.
        var haltedIn = Regex.Match(game.Log, @"Focus False (in frame \d+\.)").Groups[1];
        Assert.Contains($"Focus True {haltedIn}", game.Log);
    }

    [WindowTheory]
    [InlineData(null, false)]
    [InlineData("INT", false)]
    [InlineData("TERM", false)]
    [InlineData("TERM", true)]
    public void Closing_and_signals_save_and_exit_with_0(string? signal, bool whileHalted)
    {
        using var game = OpenProbe();
        // A halted game runs no frames, so this case shows that a signal is still answered then.
        if (whileHalted)
        {
            game.GiveFocus();
            game.TakeFocusAway();
            game.WaitForLog("Focus False");
        }

        if (signal is null)
            game.Close();
        else
            game.Process.Signal(signal);

        Assert.Equal(0, game.Process.AwaitEnding().ExitCode);
        Assert.Contains("saved on the way out", File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json")));
    }

    private static WindowedGame OpenProbe()
    {
        var game = new WindowedGame(GameProcess.Probe);
        // The caller's using takes over only after the return, so a failed wait has to close the
        // window here.
        try
        {
            game.WaitUntil(() => game.ColorAt(Probe.ButtonCentre) == Probe.Blue, "the test card");
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Measures the distance between two colours in red, green and blue and leaves alpha out. A
    /// single channel may be off by almost 0.02, about 5 steps of 255, which allows for rounding in
    /// blending.
    /// </summary>
    private static bool Resembles(Color a, Color b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length() < 0.02f;
}
