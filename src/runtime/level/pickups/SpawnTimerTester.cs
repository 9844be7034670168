using System.Globalization;

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>The seconds of play before the first pickup, and between two pickups.</summary>
public interface SpawnTimerTester
{
    float StartTimer { get; }
    float Timer { get; }
}

/// <summary>The timers of a build that has no tester's panel.</summary>
public sealed record FixedSpawnTimers(float StartTimer, float Timer) : SpawnTimerTester;

/// <summary>A hidden panel on which a tester types other timers.</summary>
public sealed class SpawnTimerTesterComponent(SpawnTimerTester usual) : Component, SpawnTimerTester
{
    public required SwipeAdminPanelOpenerComponent Opener { get; init; }
    public required Node Panel { get; init; }
    public required TextField StartTimerField { get; init; }
    public required TextField TimerField { get; init; }
    public required Button OkButton { get; init; }

    public float StartTimer { get; private set; } = usual.StartTimer;
    public float Timer { get; private set; } = usual.Timer;

    protected override void OnFirstFrame()
    {
        Opener.OnBeganDrag += Show;
        OkButton.SetListener(Apply);
        Panel.Active = false;
    }

    protected override void OnDestroy()
    {
        Opener.OnBeganDrag -= Show;
        OkButton.RemoveAllListeners();
    }

    private void Show() => Panel.Active = true;

    // The panel stays open on anything but a whole number.
    private void Apply()
    {
        if (!int.TryParse(StartTimerField.Text, CultureInfo.InvariantCulture, out var first))
            return;

        StartTimer = first;
        if (!int.TryParse(TimerField.Text, CultureInfo.InvariantCulture, out var between))
            return;

        Timer = between;
        Panel.Active = false;
    }
}
