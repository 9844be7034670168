/*
 * Decides at once whether there is anything to offer: without a won boss fight the step completes
 * inside Execute and no screen is fetched. Otherwise the screen is filled and shown, and only its
 * Hidden event completes the step. Declining hides the screen, while the answer of an ad is passed
 * on to it.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Games.Zintar.Runtime.BossFight;
using Quorrel.Games.Zintar.Runtime.Shop;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Level.LevelEndStrategy;

/// <summary>Offers the skin of the boss just beaten for an ad.</summary>
public sealed class ProposeBossSkinStrategy(
    ScreenController screens,
    DremmickAdsManager ads,
    BossFightController bossFight,
    SlimesGeneralController slimes,
    GameProperties properties,
    SkinShopItemsController skins
) : StrategyBase
{
    private BossSKinProposeScreenController? _screen;
    private int _currentSkin;

    public override void Execute()
    {
        if (!bossFight.WasPlayerWon)
        {
            Complete();
            return;
        }

        // The win has already raised the level, though a cheat may have lowered it again.
        _currentSkin = slimes.GetBossSkinIdForLevel(Math.Max(properties.LevelNum - 1, 0));
        _screen = screens.GetScreen<BossSKinProposeScreenController>();
        _screen.SetRewardSkin(_currentSkin);
        _screen.Show();
        _screen.Skip += Decline;
        _screen.AdReward += AskForAd;
        _screen.Hidden += Complete;
    }

    public override void OnExit()
    {
        // Null when Execute completed without an offer, so there is nothing to detach or hide.
        if (_screen is null)
            return;

        IgnoreButtons();
        // Detached before hiding, so that a Hidden raised by Hide cannot complete the step a
        // second time.
        _screen.Hidden -= Complete;
        _screen.Hide();
    }

    private void Decline() => _screen!.Hide();

    private void AskForAd()
    {
        // Nothing attaches the buttons again, so one offer asks for at most one ad.
        IgnoreButtons();
        ads.ShowRewardedForBossWonSkin(watched =>
        {
            if (watched)
                skins.UnlockForBossWon(_currentSkin);
            _screen!.GetSkin(watched);
        });
    }

    private void IgnoreButtons()
    {
        _screen!.Skip -= Decline;
        _screen.AdReward -= AskForAd;
    }
}
