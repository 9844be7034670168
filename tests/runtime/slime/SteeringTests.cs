/*
 * Checks how the player steers by finger and off a wall, and how a bot picks its way by score,
 * immortality and visibility. The tests place slimes by hand, let game time run and then read the
 * velocity or the bot's chosen direction. The player is left near the origin in the bot tests, so
 * a bot's own position also tells which way the player lies.
 */
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Slime.Modules;

namespace Dremmick.Tests;

public sealed class SteeringTests : IDisposable
{
    private static readonly Vector2 Thumb = new(540, 960);

    private readonly TestGame _game = TestGame.OnEmptyField();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_player_leans_into_a_turn_and_keeps_going_when_the_finger_lifts()
    {
        _game.Player.SetSlimeSkin(12);
        _game.Press(Thumb);
        _game.Run(1);

        _game.Move(Thumb + new Vector2(200, 0));
        _game.Run(0.15f);
        var worn = _game.Player.GetCurrentSkinAnimator()!.Node.Get<MeshView>()!;
        Assert.InRange(worn.GetBlendWeight((int)BlendType.Right), 10, 100);

        _game.Release();
        _game.Run(2);
        // Full speed is the configured speed plus the length of the scale vector, so it grows with
        // the slime's size.
        var speed =
            _game.Player.SlimeReferenceHolder.SlimeConfig.InitialSpeed + _game.Player.SlimeScale.CurrentScale.Length();
        Near.Equal(Vector3.Right * speed, _game.Player.Velocity, 0.01f);
    }

    [Fact]
    public void A_wall_turns_the_player_back()
    {
        // The player starts three units short of the edge, heading for it, so a negative Z
        // afterwards means that it was turned round.
        _game.Player.TeleportTo(Vector3.Forward * (_game.Resolve<LevelConfig>().HalfSize - 3));
        _game.Player.SetMoving(true);

        _game.Run(2);

        Assert.True(_game.Player.Velocity.Z < -1);
    }

    [Theory]
    [InlineData(50, false, false)]
    [InlineData(5, false, true)]
    [InlineData(5, true, false)]
    public void A_bot_chases_a_smaller_player_and_flees_a_bigger_one_that_is_not_immortal(
        int score,
        bool immortal,
        bool flees
    )
    {
        // With the player at 20, a bot of 50 is the bigger one and a bot of 5 the smaller.
        _game.SetScore(20);
        _game.Player.RequireModule<ImmortalCooldownModule>().SetImmortalManually(immortal);
        var bot = _game.PlaceBot(0, score, Vector3.Forward * 5);
        bot.BotModule.SetIgnorePlayer(false);
        // A kinematic body is not pushed about by physics, so all five choices are made from the
        // same spot ahead of the player.
        bot.SlimeReferenceHolder.Rigidbody.Kinematic = true;
        bot.SetMoving(true);

        // A fleeing bot panics now and then, so go by most of its choices.
        var ways = Enumerable.Range(0, 5).Select(_ => WayAfterNextChoice(bot)).Order().ToList();

        // The choices are sorted, so index 2 is the median and up to two odd ones cannot change
        // the result. A value of 1 points straight away from the player and -1 straight at it.
        Assert.Equal(flees ? 1 : -1, ways[2], 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Out_of_sight_a_bot_runs_at_the_player_three_times_as_fast_and_a_hunter_dies(bool hunts)
    {
        var bot = _game.PlaceBot(0, 1, Vector3.Forward * 3);
        bot.TeleportTo(SlimeStaging.OffScreen);
        bot.BotModule.SetIgnorePlayer(false);
        bot.BotModule.SetPlayerHuntMode(hunts);
        bot.SetMoving(true);

        _game.Run(5);

        Assert.Equal(!hunts, bot.IsAlive);
        var speed = bot.SlimeReferenceHolder.SlimeConfig.InitialSpeed + bot.SlimeScale.CurrentScale.Length();
        if (!hunts)
            Near.Equal(-bot.Transform.Position.Normalized * 3 * speed, bot.Velocity, 0.5f);
    }

    private float WayAfterNextChoice(SlimeBotController bot)
    {
        _game.Run(0.55f);
        return new Vector2(bot.BotModule.Horizontal, bot.BotModule.Vertical).Normalized.Y;
    }
}
