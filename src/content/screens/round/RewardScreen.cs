/*
 * Lays out the reward page and returns a component that refers to its parts. The prize icons and
 * the amounts stand above a bottom area, which holds the roulette and the two buttons. Entrances
 * are staggered: icons after 0.08, coins after 0.2, gems after 0.3 and the buttons after 0.35. The
 * amounts get no text here, and the pointer gets a movement curve but is not set moving.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Content;

/// <summary>The round's coins and gems, over the roulette that multiplies the coins.</summary>
public static class RewardScreen
{
    public static RewardScreenReferenceHolder Build(UiNode canvas)
    {
        var page = Ui.Page("Reward", ScreenLayer.Reward, Palette.Violet, canvas, sunHeight: 0.67f);
        var showcase = page.Child("Showcase").Sized(760, 520).At(Anchor.Top, y: -610);
        var icons = AddRewardIcons(showcase);
        page.Title().At(Anchor.Top, y: -260).Fixed(FixedText.Reward);

        var coins = page.Text("Coins won", TextStyles.Number.OfSize(108)).At(Anchor.Top, y: -930).PoppingIn(0.2f);
        var gems = page.Text("Gems won", TextStyles.Number.WithGems.OfSize(68))
            .At(Anchor.Top, y: -1050)
            .PoppingIn(0.3f);

        var bottom = page.Child("Bottom").Across(Anchor.Bottom, height: 660);
        // The buttons share this parent so that they fade in together. The roulette hangs from the
        // bottom area itself and is therefore not part of that fade.
        var choices = bottom.Child("Choices").FadingIn(delay: 0.35f);
        var roulette = new RouletteBar(bottom);
        roulette.At(Anchor.Top, y: -100);
        var multiply = choices.AdButton("Multiply", Palette.Green, style: TextStyles.Number.OfSize(88));
        multiply.Sized(640, 184).At(Anchor.Bottom, y: 270).Shining();
        var skip = choices.QuietButton("No thanks").At(Anchor.Bottom, y: 96);
        skip.Label.Fixed(FixedText.RewardNoThanks);

        // AddProgress receives the showcase, the icons and the bottom area, so it has to run after
        // they are built.
        return page.Canvas.Node.Add(
            new RewardScreenReferenceHolderComponent
            {
                Canvas = page.Canvas,
                Animator = page.Animator,
                RewardText = coins,
                FlyStart = coins.FlyStart(),
                GemsRoot = gems.Node,
                RewardGemsText = gems,
                FlyStartGems = gems.FlyStart(),
                RouletteLine = roulette.Line,
                Pointer = roulette.Pointer,
                PointerMask = roulette.Gleam,
                PointerMoveDynamic = Curve.Smooth((0, 0), (1, 1)),
                RewardButton = multiply,
                RewardAdText = multiply.Label,
                SkipButton = skip,
                SkinUnlockHolder = SkinPrizeScreens.AddProgress(page, showcase, icons, bottom),
                ShowHideAnimationSetting = Pops.InAndOut,
                GetSkinSetting = SkinPrizeScreens.GetSkin,
            }
        );
    }

    /// <summary>
    /// Keeps the burst, the heap and the sparkles under one node, so that they pop in as one and
    /// can be handed on as one.
    /// </summary>
    private static UiNode AddRewardIcons(UiNode showcase)
    {
        var icons = showcase.Child("Reward icons").PoppingIn(delay: 0.08f);
        icons.Sunburst(900);
        icons.Icon(Icons.CoinHeap, 520).At(Anchor.Centre, y: 20).Bobbing(height: 8);
        icons.SparkleBurst();
        return icons;
    }
}
