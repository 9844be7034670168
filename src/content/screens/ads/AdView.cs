/*
 * Builds one canvas with a banner strip and a full-screen card, both hidden at first, and returns
 * a holder with the nodes that change while an ad runs. The canvas is kept across scenes, so the
 * holder's references outlive the scene that was open when it was built. Nothing here shows,
 * counts or closes; that is left to whoever has the holder.
 */
using Dremmick.Services;

namespace Dremmick.Content;

/// <summary>The placeholder banner and full-screen ad, above the game's screens and in every scene.</summary>
public static class AdView
{
    private const string Placeholder = "Placeholder ad";

    private static readonly Sprite Model = Icons.Slime(Palette.Blue);

    public static AdViewHolder Build()
    {
        var canvas = Ui.Screen("Ads", ScreenLayer.Ads).Canvas;
        Scenes.Keep(canvas.Node);

        var banner = Banner(canvas);
        var card = canvas.AddImage("Ad card", Lights.Sky(Palette.Blue, sunHeight: 0.62f)).Blocking().Hidden();
        Poster(card);
        var countdown = card.ProgressBar("Countdown", Palette.Gold, height: 84).At(Anchor.Bottom, y: 420);

        // Above the bar, whose edge would pass under it.
        countdown.Label.Sized(200, 84).At(Anchor.Top, y: 50);

        return new AdViewHolder
        {
            Banner = banner.Node,
            BannerBackground = banner,
            Card = card.Node,
            Close = card.CloseButton("Close ad").At(Anchor.TopRight, x: -100, y: -100),
            Countdown = countdown.Node,
            SecondsLeft = countdown.Label,
            Progress = countdown.Fill,
            RewardPending = card.Paragraph("Reward pending", "Watch to the end for your reward", height: 80)
                .At(Anchor.Bottom, y: 310)
                .Node,
            RewardEarned = RewardEarned(card),
        };
    }

    private static Image Banner(Placeable canvas)
    {
        var strip = canvas.AddImage("Ad banner", Color.White).Blocking().Hidden();
        // The strip's height follows the display density, while the tile and caption inside it
        // keep their sizes in canvas units.
        strip.Across(Anchor.Bottom, LocalAds.BannerStripHeight * Display.Density);
        strip.Patch("Tile", Palette.Blue.Lighter(0.7f), corner: 24).Sized(104).At(Anchor.Left, x: 76).Icon(Model, 88);
        // The tile is centred 76 from the left and is 104 wide, so it ends at 128 and the caption
        // starts 28 after it.
        strip
            .AddLabel("Caption", TextStyles.Body.FlushLeft.In(Palette.Ink.Lighter(0.42f)), Placeholder)
            .Stretch(left: 156, right: Ui.Margin);
        return strip;
    }

    private static void Poster(Placeable card)
    {
        card.Ribbon("Title", Palette.Orange, Placeholder).At(Anchor.Top, y: -330);
        card.AddImage("Shadow", Lights.Shadow).Sized(460, 90).At(Anchor.Centre, y: -30);
        card.Icon(Model, 560).At(Anchor.Centre, y: 210).Bobbing(height: 18);
        card.Heading("Slogan", "Nothing to sell here").At(Anchor.Centre, y: -220);
    }

    private static UiNode RewardEarned(Placeable card)
    {
        // The note spans 330 to 470 above the bottom edge, over the countdown bar's 378 to 462 and
        // the top of the pending line, which reaches 350. They share the space, so they are not
        // readable together.
        var note = card.Child("Reward earned").Sized(720, 140).At(Anchor.Bottom, y: 400);

        // Behind the pill, from which they fly out.
        note.SparkleBurst();
        note.Pill("Pill", Palette.Ink).Stretch();
        note.Icon(Icons.Tick, 100).At(Anchor.Left, x: 100);
        note.AddLabel("Text", TextStyles.Heading, "Reward earned!").Stretch(left: 160, right: 50);
        return note;
    }
}
