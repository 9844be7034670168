/*
 * Plays the skin shop through its buttons: buying with gems or an ad, choosing, saving, scrolling,
 * and loading and releasing images. The tests begin in the menu with a fresh game, and SkinMoves
 * supplies the steps for opening and closing the shop and for reading skins and images. Relaunch
 * stands for quitting, so whatever a test expects afterwards must have been saved by then.
 */
using Dremmick.Content;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Games.Zintar.Runtime;
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Shop;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Tests;

public sealed class SkinShopTests : IDisposable
{
    private readonly TestGame _game = TestGame.InMenu();

    private SkinShopReferenceHolder Shop => _game.Resolve<UiReferenceHolder>().SkinShopReferenceHolder;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Gems_from_an_ad_buy_a_skin_and_all_of_it_is_saved_at_once()
    {
        _game.OpenSkinShop("Epic");
        // There are too few gems for this first tap, so the skin stays locked.
        _game.Tap("Skin 13");
        Assert.True(_game.Catalogue.IsLocked(13));

        _game.Tap("Get gems");
        _game.WatchAd();
        _game.RunUntil(() => _game.Gems == 5);
        Assert.Contains("5", Preferences.GetString("Currency"));

        // Skin 13 costs 2 gems, which leaves 3 of the 5 that the ad gave.
        _game.Tap("Skin 13");

        Assert.Equal((3, 13, 13), (_game.Gems, _game.WornSkin, Shop.DisplaySlime.SkinShown));
        Assert.Contains("3", Preferences.GetString("Currency"));
        Assert.Equal("""{"chosenSkinId":13,"availableSkinIds":[0,13]}""", _game.SkinFile);
        // Just one tile may carry the chosen mark, and it has to be the tile of the new skin.
        Assert.Equal(
            "Skin 13",
            Assert.Single(_game.Screen.Shown("Chosen")).GetInParents<SkinShopItemHolder>()!.Node.Name
        );
        Assert.False(_game.IsShown("Skin 13/Gem price"));
        Assert.Contains(_game.Reported("ItemPurchased"), line => line.Contains("common") && line.Contains("gem"));
    }

    [Fact]
    public void A_whole_ad_buys_a_skin_whose_bonus_holds_from_the_next_launch_on()
    {
        // Measured before the purchase, as the speeds are compared across two launches.
        var plainSpeed = _game.Resolve<SlimeUpgradesController>().SpeedUpgrade.CurrentMultiplier;
        _game.OpenSkinShop();
        _game.Tap("Skin 5");
        // An ad closed early pays for nothing, so the skin must still be locked a second later.
        _game.CloseAd();
        _game.Run(1);
        Assert.True(_game.Catalogue.IsLocked(5));

        _game.Tap("Skin 5");
        _game.WatchAd();
        _game.RunUntil(() => _game.WornSkin == 5);

        using var next = _game.Relaunch();
        Assert.Equal(5, next.WornSkin);
        Assert.True(next.Resolve<SlimeUpgradesController>().SpeedUpgrade.CurrentMultiplier > plainSpeed);
    }

    /// <summary>
    /// In the second case the skin is tapped right after Back, while the shop is on its way out.
    /// </summary>
    [Theory]
    [InlineData("Skin 0")]
    [InlineData("Skin shop/Back", "Skin 0")]
    public void A_skin_chosen_in_a_shop_that_is_open_or_closing_is_worn_after_quitting(params string[] taps)
    {
        _game.Catalogue.UnlockSkin(3);
        _game.OpenSkinShop("Epic");
        _game.TapAtOnce(taps);

        // The game is relaunched without waiting for the shop to finish closing, so the choice
        // must not depend on that.
        using var next = _game.Relaunch();

        Assert.Equal(0, next.WornSkin);
    }

    [Fact]
    public void Going_back_to_an_owned_skin_is_free_and_is_saved()
    {
        _game.Catalogue.UnlockSkin(3);
        _game.OpenSkinShop("Epic");

        _game.Tap("Skin 0");
        _game.CloseSkinShop();

        Assert.Equal(0, _game.WornSkin);
        Assert.Equal(0, _game.Resolve<SkinShopBoostersController>().FoodValue);
        // Skin 3 is still owned although it is no longer worn.
        Assert.Equal("""{"chosenSkinId":0,"availableSkinIds":[0,3]}""", _game.SkinFile);
    }

    [Fact]
    public void The_bosses_skins_say_how_they_are_won_and_cannot_be_bought()
    {
        // With 99 gems in hand, a lack of money cannot be what stops the taps below.
        _game.Resolve<CurrencyController>().Diamonds.Add(99, NotifyType.Instant);
        _game.OpenSkinShop("Epic");

        _game.Screen.Tap("Skin 20");
        _game.Step();
        _game.Screen.Tap("Skin 48");
        _game.Run(1);

        Assert.Equal((99, 0, false), (_game.Gems, _game.WornSkin, _game.IsAdShown));
        Assert.Equal("3 WINS", _game.TextOf("Skin 20/Boss price"));
        Assert.Equal("WIN THE BOSS", _game.TextOf("Skin 48/Boss price"));
        // Exactly ids 1 to 18 are for sale. Skin 0 and ids 19 to 48 are not.
        Assert.Equal(Enumerable.Range(1, 18), Enumerable.Range(0, 49).Where(_game.Catalogue.AvailableForPurchase));
        Assert.Equal(
            ["1", "1", "1", "2", "3", "3", "3", "4", "4"],
            Enumerable.Range(10, 9).Select(id => _game.TextOf($"Skin {id}/Gem price"))
        );
    }

    [Fact]
    public void Images_arrive_one_a_frame_with_the_open_tab_first()
    {
        // This first visit leaves Epic as the open tab, which the second visit must load first.
        _game.OpenSkinShop("Epic");
        _game.CloseSkinShop();

        _game.Tap("Open skins");
        _game.RunUntil(() => _game.HeldImages.Any());
        _game.Step(2);

        // One image was in when the wait ended, and two more frames make three. Skins 1 to 9 are
        // passed over because the Epic tab is open. HeldImages lists paths in table order, so this
        // checks which images are in and not the order of their arrival.
        Assert.Equal(["Portraits/Skin0Small", "Portraits/Skin10Small", "Portraits/Skin11Small"], _game.HeldImages);
    }

    /// <summary>
    /// A quarter of a second interrupts the loading, while two seconds let it go further.
    /// </summary>
    [Theory]
    [InlineData(0.25f)]
    [InlineData(2)]
    public void Closing_gives_back_every_image_whether_or_not_all_had_arrived(float secondsOpen)
    {
        _game.OnFullMenu().Tap("Open skins");
        _game.Run(secondsOpen);
        // The textures are collected before closing, because afterwards the images no longer refer
        // to them.
        var textures = Shop.Panel.GetInBranch<Image>().Select(image => image.Texture).OfType<RenderTexture>().ToList();

        _game.CloseSkinShop();
        _game.Run(1);

        Assert.Empty(_game.HeldImages);
        Assert.NotEmpty(textures);
        Assert.All(textures, texture => Assert.True(texture.IsDisposed));
        Assert.All(Shop.Panel.GetInBranch<Image>(includeInactive: true), image => Assert.Null(image.Texture));
        Assert.False(_game.World.Resources.IsLoaded(Skins.All[48].MeshPath));
    }

    [Fact]
    public void Reopening_the_shop_while_it_closes_leaves_it_open_with_its_images()
    {
        _game.OpenSkinShop();
        _game.Tap("Skin shop/Back");

        // Show is called directly, while the closing that Back began is still under way.
        _game.Resolve<SkinShopUiController>().Show();
        _game.Run(1);

        Assert.True(_game.IsShown("Skin 1/Picture"));
        // Ids run from 0 to 48, so this is one image for each skin.
        Assert.Equal(49, _game.HeldImages.Count());
        _game.CloseSkinShop();
        Assert.Empty(_game.HeldImages);
    }

    [Fact]
    public void The_tiles_end_above_the_banner_and_scroll_as_far_as_the_tab_reaches()
    {
        _game.OpenSkinShop("Epic");
        // Position 0 is the bottom of the list, where the last tile must be wholly above the
        // banner.
        Shop.ScrollRect.VerticalPosition = 0;
        var view = Shop.ScrollRect.Node.ScreenRect;

        Assert.Equal(_game.Resolve<DremmickAdsManager>().BannerHeight, view.Min.Y, tolerance: 0.01f);
        Assert.True(view.Contains(_game.Screen.Find("Skin 48").ScreenRect.Min));

        _game.Tap("Common tab");
        _game.Run(1);
        // After the change of tab the top of the first tiles must be in view, although the other
        // tab was scrolled to its end.
        Assert.True(view.Contains(_game.Screen.Find("Skin 1").ScreenRect.Max));
    }
}
