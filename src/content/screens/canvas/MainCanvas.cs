/*
 * Creates the main canvas, builds the screens under it and gathers their holders into one
 * component. C# runs the initialisers in the order written, and the component joins the canvas
 * only after all of them have run. So order matters wherever one builder needs another's result,
 * and for the text binder, which can list only labels that already exist.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Content;

/// <summary>Every screen of the game scene. Their layers, not their order here, decide which is on top.</summary>
public static class MainCanvas
{
    public static UiReferenceHolderComponent Build()
    {
        var canvas = Canvas.Create("Main canvas").Node;
        // Built ahead of the initialiser because three entries use it: its own, the booster panel,
        // which goes on the menu's canvas, and the skin shop, which takes the menu's shop button.
        var menu = MenuScreen.Build(canvas);
        // Shared in the same way: the round screen takes this holder, and the result stores the
        // same one, so a second call would make a second set of labels.
        var labels = SlimeLabelsScreen.Build(canvas);
        return canvas.Add(
            new UiReferenceHolderComponent
            {
                Joystick = Ui.Joystick(canvas),
                TapToPlayScreenReferenceHolder = menu,
                GameScreenReferenceHolder = RoundScreen.Build(canvas, labels),
                SlimesInfoScreenReferenceHolder = labels,
                TimeOverScreenReferenceHolder = TimeOverBanner.Build(canvas),
                GameOverScreenReferenceHolder = RoundOffers.BuildRevive(canvas),
                FinalRatingScreenReferenceHolder = StandingsScreen.Build(canvas),
                RewardScreenReferenceHolder = RewardScreen.Build(canvas),
                FlyingObjectRootReferenceHolder = FlyingIcons.Build(canvas),
                HudScreenReferenceHolder = HudScreen.Build(canvas),
                SettingsScreenReferenceHolder = SettingsScreen.Build(canvas),
                TransitionScreenReferenceHolder = GooCurtain.Build(canvas),
                BoostersUiReferenceHolder = BoosterPanel.Build(menu.Canvas, PickupTester.Build(canvas)),
                SkinShopReferenceHolder = SkinShopScreen.Build(canvas, menu.SkinShopButton),
                BossFightScreenReferenceHolder = BossBanner.Build(canvas),
                RunnerControlScreenReferenceHolder = RunnerControls.Build(canvas),
                BossWonScreenReferenceHolder = VictoryScreen.Build(canvas),
                CanvasTransform = canvas,
                ExtraTimeScreenReferenceHolder = RoundOffers.BuildExtraTime(canvas),
                GlobalRatingScreenReferenceHolder = RatingScreen.Build(canvas),
                ShopScreenReferenceHolder = ShopScreen.Build(canvas),
                OfferStarterPackScreenReferenceHolder = StarterPackPopup.Build(canvas),
                LoadingScreenReferenceHolder = LoadingScreen.Build(canvas),
                DebugScreenReferenceHolder = DebugScreen.Build(canvas),
                BossSkinProposeScreenReferenceHolder = SkinPrizeScreens.BuildBossOffer(canvas),

                // Last, because it lists the labels of all the above.
                SimpleLocalizationUiComponent = FixedLabels.AddTextBinder(canvas),
            }
        );
    }
}
