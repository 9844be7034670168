using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Slime.Modules;

namespace Dremmick.Playtest;

/// <summary>One launch of the game, played by the autopilot and a fidget in turn, on a machine that is no more reliable.</summary>
public sealed class Sitting
{
    private const float UsualFrame = 1 / 60f;
    private const float LongestSpell = 6;
    private const int FramesPerHitch = 2000;

    /// <summary>Small, since nobody looks: the screens are only painted to see that they can be.</summary>
    private const float PaintScale = 0.1f;

    private readonly HeadlessGame _game;
    private readonly RandomSource _luck;
    private readonly Outcome _outcome;
    private readonly RoundPlayer _pilot;
    private readonly Fidget _fidget;
    private readonly RoundWatch _rounds;
    private readonly GrowthWatch _growth;
    private readonly UiDrawList _picture = new();
    private (float Shortest, float Longest) _frame = (UsualFrame, UsualFrame);

    public Sitting(HeadlessGame game, RandomSource luck, Outcome outcome)
    {
        (_game, _luck, _outcome) = (game, luck, outcome);
        _pilot = new RoundPlayer(game.World, seed: luck.Seed());
        _fidget = new Fidget(game, luck, Step);
        _rounds = new RoundWatch(game, _pilot);
        _growth = new GrowthWatch(game.World);
    }

    /// <inheritdoc cref="Ordeal.Meddle"/>
    public Action<HeadlessGame>? Meddle { get; init; }

    public bool HasCheats
    {
        init => _rounds.AllowsCheats = value;
    }

    /// <summary>Then nothing is painted: the cache of pictures takes hours to reach its budget, and would look like a leak.</summary>
    public bool WatchesGrowth { get; init; }

    /// <inheritdoc cref="GrowthWatch.IsInDoubt"/>
    public bool NeedsMoreRounds => _growth.IsInDoubt;

    /// <summary>Spends a moment or a few seconds on one thing.</summary>
    public void DoSomething()
    {
        if (_luck.OneIn(8))
            ChangeConditions();
        if (_luck.OneIn(25))
            LookAway();
        if (_pilot.IsInArena && _luck.OneIn(8))
            Feast();

        if (_luck.OneIn(_pilot.IsInArena ? 6 : 2))
            Fiddle();
        else if (_luck.OneIn(10))
            Spend(_luck.Range(0, LongestSpell), act: null);
        else
            Spend(_luck.Range(0, _pilot.IsInArena ? LongestSpell : 1), _pilot.Tick);
    }

    private void Fiddle()
    {
        for (var left = _luck.Range(1, 12); left > 0; left--, _outcome.Gestures++)
            _fidget.Gesture();
        if (!WatchesGrowth)
            _game.World.Canvases.Paint(_picture, PaintScale);
    }

    private void Spend(float seconds, Action? act)
    {
        for (var until = Time.RealNow + seconds; Time.RealNow < until; Step())
            act?.Invoke();
    }

    private void ChangeConditions()
    {
        _game.Ads.FailsLoads = _luck.OneIn(6);
        _game.Ads.FailsDisplays = _luck.OneIn(6);
        _game.Store.FailsPurchases = _luck.OneIn(4);
        _game.Host.Reachability = _luck.OneIn(10) ? Reachability.NotReachable : Reachability.LocalNetwork;
        _frame = _luck.OneOf((UsualFrame, UsualFrame), (0.002f, 0.03f), (0.01f, 0.06f), (0.03f, 0.15f));
        _pilot.Habits = new Habits
        {
            Steers = !_luck.OneIn(8),
            BuysUpgrades = _luck.OneIn(2),
            Revives = _luck.OneIn(2),
            TakesExtraTime = _luck.OneIn(2),
            TakesSkins = _luck.OneIn(2),
            MultipliesReward = _luck.OneIn(2),
        };
    }

    // The one thing not done through the pointer. So distracted a player would never get big, or beat a boss.
    private void Feast()
    {
        var player = _game.Resolve<SlimesGeneralController>().PlayerSlime;
        player.RequireModule<SlimeScore>().SetScore(player.Score + _luck.OneOf(100, 500, 3000));
    }

    // The window runs no frames while it is without focus.
    private void LookAway()
    {
        _game.World.SetFocus(false);
        _game.Host.UtcNow += TimeSpan.FromMinutes(_luck.OneOf(0, 1, 600));
        _game.World.SetFocus(true);
    }

    private void Step()
    {
        _outcome.Frames++;
        _game.StepFor(
            _luck.OneIn(FramesPerHitch) ? _luck.Range(0.2f, 5) : _luck.Range(_frame.Shortest, _frame.Longest)
        );
        _game.Logged.Clear();
        Meddle?.Invoke(_game);
        if (!_rounds.CheckFrame())
            return;

        if (WatchesGrowth)
            _growth.Sample();
        _outcome.Rounds++;
    }
}
