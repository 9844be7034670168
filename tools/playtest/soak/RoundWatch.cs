using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.Runtime;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Playtest;

/// <summary>Holds every frame, and every round, to what must be true however the game is played.</summary>
public sealed class RoundWatch
{
    /// <summary>In real seconds. Far more than the longest round takes, with the fidget's errands on the menu.</summary>
    public const float Patience = 900;

    /// <summary>In game seconds. Whatever was closing as play began has gone by then.</summary>
    private const float SecondsToClear = 2;

    private readonly HeadlessGame _game;
    private readonly RoundPlayer _pilot;
    private readonly GameProperties _properties;
    private readonly CurrencyController _currency;
    private readonly ActiveSlimesCollection _slimes;
    private int _finishedRounds;
    private int _payouts;
    private double _roundBegan;
    private double _nextLookAtArena;

    public RoundWatch(HeadlessGame game, RoundPlayer pilot)
    {
        (_game, _pilot) = (game, pilot);
        _properties = game.Resolve<GameProperties>();
        _currency = game.Resolve<CurrencyController>();
        _slimes = game.Resolve<ActiveSlimesCollection>();
        _finishedRounds = _properties.FinishedRoundCount;

        var reward = game.Resolve<UiReferenceHolder>().RewardScreenReferenceHolder.Canvas.Node;
        _currency.Coins.AmountChanged += () => _payouts += reward.IsShown ? 1 : 0;
    }

    /// <summary>Cheats skip rewards, give coins at any time and have a screen over the arena.</summary>
    public bool AllowsCheats { get; set; }

    private UiNode? Topmost => _game.World.Canvases.TargetAt(Display.Size / 2);

    /// <returns>Whether a round has just been finished.</returns>
    public bool CheckFrame()
    {
        SoakFault.Unless(_currency.Coins.Amount >= 0 && _currency.Diamonds.Amount >= 0, "A balance is negative.");
        SoakFault.Unless(!_game.Host.HasCrashed, "The game has ended itself.");
        foreach (var slime in _slimes.ActiveSlimes)
            SoakFault.Unless(float.IsFinite(slime.Transform.Position.Length()), "A slime is nowhere.");
        if (Time.RealNow - _roundBegan > Patience)
            throw new SoakFault($"No press leads out of this state: {OnScreen()}");
        if (!AllowsCheats)
            CheckArena();

        if (_properties.FinishedRoundCount == _finishedRounds)
            return false;

        CheckFinishedRound();
        (_finishedRounds, _payouts, _roundBegan) = (_properties.FinishedRoundCount, 0, Time.RealNow);
        return true;
    }

    private void CheckArena()
    {
        if (_pilot.IsInArena && Time.Now < _nextLookAtArena)
            return;

        _nextLookAtArena = Time.Now + SecondsToClear;
        if (!_pilot.IsInArena)
            return;

        var players = _slimes.ActiveSlimes.Count(slime => slime.IsPlayer);
        SoakFault.Unless(players == 1, $"There are {players} players.");
        if (!_game.IsAdShown && Topmost?.Get<Joystick>() is null)
            throw new SoakFault($"A round is running behind another screen: {OnScreen()}");
    }

    private void CheckFinishedRound()
    {
        var counted = _properties.FinishedRoundCount - _finishedRounds;
        SoakFault.Unless(counted == 1, $"The round was counted {counted} times.");
        SoakFault.Unless(_payouts == 1 || AllowsCheats, $"The round paid {_payouts} times.");
    }

    private string OnScreen() =>
        $"a press lands on {Topmost?.ToString() ?? "nothing"}, "
        + $"time runs at {Time.Scale}, and the controls are [{string.Join(", ", _game.Screen.Controls().Take(12))}].";
}
