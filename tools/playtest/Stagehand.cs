using Dremmick.Content;
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.Runtime;
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Slime.Modules;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Playtest;

/// <summary>Arranges from behind the scenes what play would bring about only by luck, or after hours.</summary>
public sealed class Stagehand(HeadlessGame game)
{
    private readonly SlimesGeneralController _slimes = game.Resolve<SlimesGeneralController>();

    private SlimeController Player => _slimes.PlayerSlime;
    private ImmortalCooldownModule Immortality => Player.RequireModule<ImmortalCooldownModule>();

    public void Give(int coins, int gems)
    {
        var currency = game.Resolve<CurrencyController>();
        currency.Coins.Add(coins, NotifyType.Instant);
        currency.Diamonds.Add(gems, NotifyType.Instant);
    }

    /// <summary>A shield that runs out takes it back, so a player who may pick one up needs it in every frame.</summary>
    public void KeepPlayerAlive() => Immortality.SetImmortalManually(true);

    public void LetPlayerDie() => Immortality.SetImmortalManually(false);

    /// <summary>Drops a bigger bot on the player, which a shield still keeps off.</summary>
    public void SetBotOnPlayer()
    {
        var bot = game.Resolve<ActiveSlimesCollection>().ActiveSlimes.First(slime => !slime.IsPlayer);
        SetScore(bot, 2 * Player.HighestScore + 10);
        bot.TeleportTo(Player.Transform.Position + Vector3.Right / 2);
    }

    public void PutInPlayersWay(Node pickup)
    {
        const float WidthsAhead = 4;
        var ahead = Player.Transform.Position + Vector3.Forward * WidthsAhead * Player.Transform.LocalScale.X;
        pickup.Position = ahead with { Y = pickup.Position.Y };
    }

    /// <summary>Drops whatever the player has not picked up by themselves on them.</summary>
    public void HandOver(IEnumerable<InGameBoosterView> pickups)
    {
        foreach (var pickup in pickups)
            pickup.Node.Position = Player.Transform.Position with { Y = pickup.Node.Position.Y };
    }

    public void PutBossFarAhead() => SetScore(_slimes.BossSlime, 3 * Player.HighestScore);

    public void PutBossWithinReach() => SetScore(_slimes.BossSlime, Math.Max(1, Player.Score * 2 / 3));

    public void LeaveOneWinToASkin() => game.Resolve<GameProperties>().BossFightSkinProgress = 2;

    public void LeadTheRating() =>
        game.Resolve<GlobalRatingController>().AddPlayerScore(RatingTuning.Config.StartMaxScore);

    private static void SetScore(SlimeController slime, int score) =>
        slime.RequireModule<SlimeScore>().StartOver(score);
}
