namespace Dremmick.Playtest;

/// <summary>A hand that cannot keep still, and waits for no animation and no ad.</summary>
/// <param name="step">Runs one frame.</param>
public sealed class Fidget(HeadlessGame game, RandomSource luck, Action step)
{
    /// <summary>A drag may leave the window by this much.</summary>
    private const float Overshoot = 300;

    private static readonly string[] Texts =
    [
        "Slimy",
        " ",
        "<b>bold</b><sprite=0>",
        "<style=\"x\"><sprite name=",
        "{0} {name} %s \\ \"",
        "😀👩‍👩‍👧‍👦🇸🇪",
        "Слизь 史莱姆 สไลม์ 슬라임",
        "\u202Eسلام\u200B\uFEFF",
        "a\nb\tc\0\u2028",
        "\uD83D",
        "e" + new string('\u0301', 60),
        new('W', 2000),
    ];

    private Vector2 _lastAim;

    private InputQueue Input => game.World.Input;

    public void Gesture()
    {
        if (game.Host.IsTyping && !luck.OneIn(4))
            Type();
        else
            luck.OneOf(
                TapControl,
                TapControl,
                TapControl,
                TapControl,
                TapAgain,
                TapAnywhere,
                Hammer,
                Hold,
                Drag,
                Scroll,
                Type
            )();

        // Now and then the next gesture falls into the very same frame.
        Pause(luck.OneOf(0, 1, 2, 10, 40));
    }

    private void TapControl()
    {
        game.Screen.Tap(Aim());
        if (!luck.OneIn(4))
            return;

        Pause(luck.OneOf(0, 2, 10));
        TapAgain();
    }

    // A tap in every frame finds the one in which a screen has begun to change and still listens.
    private void Hammer()
    {
        Vector2[] points = [Aim(), Aim(), Anywhere()];
        for (var left = luck.OneOf(5, 20, 90); left > 0; left--)
        {
            game.Screen.Tap(luck.OneOf(points));
            step();
        }
    }

    private void TapAgain() => game.Screen.Tap(_lastAim);

    private void TapAnywhere() => game.Screen.Tap(Anywhere());

    // Whatever was pressed may be gone, or covered, by the time it is let go.
    private void Hold()
    {
        var point = Aim();
        Input.Press(point);
        Pause(luck.OneOf(5, 60, 200));
        Input.Release(point);
    }

    private void Drag()
    {
        var from = Aim();
        var to = Anywhere() + Overshoot * luck.InsideCircle();
        Input.Press(from);
        for (int frame = 1, frames = luck.Range(1, 30); frame <= frames; frame++)
        {
            Input.Move(Vector2.Lerp(from, to, (float)frame / frames));
            step();
        }

        Input.Release(to);
    }

    private void Scroll()
    {
        var point = Anywhere();
        Input.Move(point);
        Input.Scroll(point, luck.Range(-1f, 1f) * luck.OneOf(3, 100));
    }

    private void Type()
    {
        Input.Type(luck.OneOf(Texts));
        for (var left = luck.Range(0, 6); left > 0; left--)
            Input.PressKey(luck.OneIn(2) ? EditKey.Backspace : luck.OneOf(Enum.GetValues<EditKey>()));
    }

    /// <summary>Mostly at a control that can be reached; sometimes at one that is covered, or still coming in.</summary>
    private Vector2 Aim()
    {
        var controls = game.Screen.Controls().OrderBy(_ => luck.Value()).ToList();
        var points = luck.OneIn(6)
            ? controls.Select(control => (Vector2?)control.ScreenRect.Centre)
            : controls.Select(game.Screen.ReachablePoint);
        return _lastAim = points.FirstOrDefault(point => point is not null) ?? Anywhere();
    }

    private Vector2 Anywhere() => Display.Size * new Vector2(luck.Value(), luck.Value());

    private void Pause(int mostFrames)
    {
        for (var left = luck.Range(Math.Min(1, mostFrames), mostFrames + 1); left > 0; left--)
            step();
    }
}
