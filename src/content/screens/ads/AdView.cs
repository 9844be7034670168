using Dremmick.Services;

namespace Dremmick.Content;

/// <summary>The placeholder banner and full-screen ad, above every other canvas and in every scene.</summary>
public static class AdView
{
    private const int SortingOrder = short.MaxValue;

    private static readonly TextStyle Heading = new(Fonts.Black, 96)
    {
        OutlineWidth = 0.1f,
        OutlineColor = Palette.Ink,
    };

    private static readonly TextStyle Sentence = new(Fonts.Bold, 48) { Wraps = true };

    public static AdViewHolder Build()
    {
        var canvas = Canvas.Create("Ads", sortingOrder: SortingOrder);
        Scenes.Keep(canvas.Node);

        var banner = canvas.AddImage("Ad banner", Color.White).Blocking().Hidden();
        banner.Across(Anchor.Bottom, LocalAds.BannerStripHeight * Display.Density);
        banner.AddLabel("Caption", Sentence with { Color = Palette.Ink }, "Placeholder ad");

        var card = canvas.AddImage("Ad card", Palette.Violet).Blocking().Hidden();
        card.AddLabel("Title", Heading, "Placeholder ad").Sized(960, 140).At(Anchor.Centre, y: 200);

        var countdown = card.AddImage("Countdown", Palette.Ink).Sized(720, 110).At(Anchor.Centre);
        var progress = countdown.AddImage("Progress", Palette.Gold).Stretch(10);

        var close = card.Child("Close ad", new Button()).Sized(130).At(Anchor.TopRight, x: -120, y: -120);
        close.TargetGraphic = close.AddImage("Face", Palette.Pink);
        close.AddLabel("Cross", Heading, "×");

        return new AdViewHolder
        {
            Banner = banner.Node,
            BannerBackground = banner,
            Card = card.Node,
            Close = close,
            Countdown = countdown.Node,
            SecondsLeft = countdown.AddLabel("Seconds left", Heading with { Size = 64 }),
            Progress = progress,
            RewardPending = Note(card, "Reward pending", "Watch to the end for your reward"),
            RewardEarned = Note(card, "Reward earned", "Reward earned!"),
        };
    }

    private static UiNode Note(Placeable card, string name, string text) =>
        card.AddLabel(name, Sentence, text).Sized(900, 140).At(Anchor.Centre, y: -170).Node;
}
