/*
 * Checks how the player, a bot and a separately built runner look up, replace and dispose their
 * modules, and also covers skins and speed bonuses. Each test gets its own game on an empty field,
 * disposed after it. The two private modules are probes: one counts its fixed ticks, and both can
 * add themselves to a shared list on disposal, so that the order of disposal can be compared.
 */
using Quorrel.Games.Zintar.Runtime.BossFight.Runner;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Slime.Modules;

namespace Dremmick.Tests;

public sealed class SlimeModuleTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnEmptyField();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_player_answers_for_exact_types_and_a_bot_for_any()
    {
        var (player, bot) = (_game.Player, _game.Bots[0]);

        Assert.IsType<SlimeMover>(player.GetModule<ISlimeMover>());
        // The player's module is a SlimeMover, as the line above shows, yet it is found only under
        // the interface. A bot finds its one mover under both types.
        Assert.Null(player.GetModule<SlimeMover>());
        Assert.Same(bot.RequireModule<ISlimeMover>(), bot.GetModule<SlimeMover>());
        Assert.Null(bot.GetModule<SlimeStatsProvider>());
        Assert.Throws<NotImplementedException>(() => bot.AddModule(new IdleMover()));
    }

    [Fact]
    public void An_overriding_module_runs_in_place_of_the_old_one()
    {
        var mover = new IdleMover();
        _game.Player.OverrideModule<ISlimeMover, IdleMover>(mover);
        _game.Player.SetMoving(true);

        _game.Run(1);

        // One second gives about 50 fixed ticks, and one either way is allowed for. The velocity
        // stays zero although moving is switched on, because the replaced mover no longer drives
        // the body.
        Assert.InRange(mover.Steps, 49, 51);
        Assert.Equal(Vector3.Zero, _game.Player.Velocity);
    }

    [Fact]
    public void A_module_that_overrides_one_of_the_runners_is_let_go_in_its_place()
    {
        var runner = _game.Resolve<RunnerSlimeFactory>().Create(_game.Player);
        List<SlimeModule> disposed = [];
        var (mover, later) = (new IdleMover(disposed), new Leaver(disposed));
        runner.AddModule(later);

        runner.OverrideModule<ISlimeMover, IdleMover>(mover);
        runner.Dispose();

        // The order matters here: mover was added after later but is disposed first, so it took
        // the slot of the module it replaced.
        Assert.Equal([mover, later], disposed);
    }

    [Fact]
    public void Only_the_worn_skin_has_a_mesh_and_the_effects_take_its_colour()
    {
        var references = _game.Player.SlimeReferenceHolder;

        _game.Player.SetSlimeSkin(30);

        var loaded = references.SkinDescriptions.Where(skin => skin.Node.Get<MeshView>()!.Mesh is not null);
        Assert.Equal(30, Assert.Single(loaded).IdHolder.Id);
        Assert.Equal(references.SkinnedMeshRenderer.Material!.Color, references.TrailFx.StartColor.First);
    }

    [Fact]
    public void An_earlier_bonus_of_a_bot_cuts_a_later_one_short()
    {
        var modifier = _game.Bots[0].SlimeStatsModifier!;
        var stats = (SlimeStatsProvider)modifier;
        var usual = stats.InitialSpeed;

        modifier.AddSpeed(3, 5);
        _game.Run(2);
        modifier.AddSpeed(4, 5);
        // The second bonus replaces the first, giving 4 above the usual speed and not 3 + 4 = 7.
        Assert.Equal(usual + 4, stats.InitialSpeed);

        // Now 5.1 seconds have passed since the first bonus and only 3.1 since the second. The
        // first one's end at 5 seconds has therefore taken the second away too.
        _game.Run(3.1f);
        Assert.Equal(usual, stats.InitialSpeed);
    }

    private sealed class IdleMover(List<SlimeModule>? disposed = null) : ISlimeMover
    {
        public int Steps { get; private set; }

        public void FixedTick() => Steps++;

        public void Initialize() { }

        public void Dispose() => disposed?.Add(this);

        public void Disable() { }

        public void ResetAccumulatedData() { }

        public void SetMaxSpeed() { }
    }

    private sealed class Leaver(List<SlimeModule> disposed) : SlimeModule
    {
        public void Dispose() => disposed.Add(this);
    }
}
