using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.Runtime;
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Ui;
using static Dremmick.Playtest.ScreenNames;

namespace Dremmick.Playtest;

/// <summary>Plays round after round through the pointer: the menu, the arena, the lane and every screen on the way back.</summary>
/// <remarks>Make it once the game scene runs. Between rounds it looks for buttons by name, which allocates.</remarks>
public sealed class RoundPlayer(World world, Habits? habits = null, int seed = 0)
{
    private const int FramesBetweenTaps = 15;
    private const float Patience = 600;

    /// <summary>Clear of every button, for the screens that any tap moves on.</summary>
    private static readonly Vector2 Anywhere = Display.Size * new Vector2(0.5f, 0.7f);

    private readonly ScreenDriver _screen = new(world);
    private readonly Shopper _shopper = new(world);
    private readonly UiReferenceHolder _ui = world.Resolve<UiReferenceHolder>();
    private readonly SlimesGeneralController _slimes = world.Resolve<SlimesGeneralController>();
    private readonly ActiveSlimesCollection _inPlay = world.Resolve<ActiveSlimesCollection>();
    private readonly CurrencyController _currency = world.Resolve<CurrencyController>();
    private readonly GameProperties _properties = world.Resolve<GameProperties>();
    private readonly LanePilot _lane = new(world) { Aim = new Lapses(seed).Aim };
    private RoundReport _report = new();
    private int _framesToNextTap;

    public Habits Habits { get; set; } = habits ?? new Habits();
    public Autopilot Autopilot { get; } = new(world, seed);

    /// <summary>The round's time is running, and the slime obeys the joystick.</summary>
    public bool IsInArena => _ui.GameScreenReferenceHolder.Canvas.Node.IsShown && _ui.Joystick.Node.IsShown;

    /// <summary>Nothing covers the menu.</summary>
    public bool IsInMenu => ShowsMenu && !_screen.IsShown(Curtain) && _screen.CanTap(ScreenNames.Joystick);

    private bool ShowsMenu => _ui.TapToPlayScreenReferenceHolder.Canvas.Node.IsShown;

    /// <summary>Plays on from wherever the game is, until the round is over and nothing covers the next menu.</summary>
    /// <param name="step">Runs one frame of the world.</param>
    public RoundReport PlayRound(Action step)
    {
        world.MakeCurrent();
        var (round, level) = (_properties.FinishedRoundCount, _properties.LevelNum);
        PlayToEndOfArena(step);

        var coins = _currency.Coins.Amount;
        PlayUntil(() => _properties.FinishedRoundCount > round && IsInMenu, step);
        (_report.BossBeaten, _report.Coins) = (_properties.LevelNum > level, _currency.Coins.Amount - coins);
        return _report;
    }

    /// <summary>Plays until the time runs out or the player is eaten, and leaves the offer unanswered.</summary>
    public RoundReport PlayToEndOfArena(Action step)
    {
        _report = new RoundReport();
        PlayUntil(() => IsInArena, step);
        _report.Preset = world.Resolve<DifficultyController>().CurrentDifficultyConfig.DifficultyConfigType;
        PlayUntil(() => !IsInArena, step);
        return _report;
    }

    /// <exception cref="TimeoutException">The game is stuck, or shows something that has no answer here.</exception>
    public void PlayUntil(Func<bool> condition, Action step)
    {
        for (var deadline = world.Time.RealNow + Patience; !condition(); )
        {
            if (world.Time.RealNow > deadline)
                throw new TimeoutException($"Still playing after {Patience} seconds.");

            var wasInArena = IsInArena;
            Tick();
            step();
            if (wasInArena)
                NoteArenaFrame();
        }
    }

    /// <summary>Decides what the pointer does in the coming frame.</summary>
    public void Tick()
    {
        world.MakeCurrent();
        if (Habits.Steers && _lane.Steer())
            return;

        if (IsInArena)
            Steer();
        else if (world.Canvases.Pointer.IsHeld)
            world.Input.Release(world.Canvases.Pointer.Position);
        else if (--_framesToNextTap <= 0)
            WorkScreens();
    }

    private void NoteArenaFrame()
    {
        _report.Score = _slimes.PlayerSlime.HighestScore;
        _report.Seconds += Time.Delta;
        _report.Eaten = !_inPlay.ActiveSlimesMap.ContainsKey(_slimes.PlayerSlime.InstanceId);
    }

    private void Steer()
    {
        if (Habits.Steers)
            Autopilot.Tick();
    }

    private void WorkScreens()
    {
        _framesToNextTap = FramesBetweenTaps;
        if (_screen.IsShown(AdCard))
        {
            if (!_screen.IsShown(AdCountdown))
                TryTap(CloseAd);
            return;
        }

        if (IsInMenu)
            LeaveMenu();
        else if (!Answers().Any(TryTap) && !ShowsMenu)
            _screen.Tap(Anywhere);
    }

    private void LeaveMenu()
    {
        if (Habits.BuysUpgrades && _shopper.Choose() is { } choice && TryTap(choice.Card))
        {
            _report.Upgrades++;
            return;
        }

        _screen.Tap(ScreenNames.Joystick);
    }

    private string[] Answers() =>
        [
            Habits.Revives ? Revive : DeclineRevive,
            Habits.TakesExtraTime ? ExtraTime : DeclineExtraTime,
            Habits.TakesSkins ? BossSkin : DeclineBossSkin,
            Habits.TakesSkins ? RevealedSkin : DeclineRevealedSkin,
            CloseStandings,
            Habits.MultipliesReward ? MultipliedReward : PlainReward,
            ClosePopup,
        ];

    private bool TryTap(string control)
    {
        if (!_screen.CanTap(control))
            return false;

        _screen.Tap(control);
        return true;
    }
}
