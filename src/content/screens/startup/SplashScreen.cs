/*
 * Builds the start-up screen as a tree of nodes and hands its moving parts to a SplashComponent.
 * Build adds children from back to front: the scenery and the slimes, then the logo with its
 * sparkles, then the texts and the progress bar at the bottom. Bar makes two identical fills
 * behind one mask; the first goes to SplashComponent, while Arrival alone moves the second.
 * Arrival waits for the game scene to become active, then completes the bar and shows a tick, so
 * the splash has to outlive that scene change.
 */
using System.Collections;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.SplashNamespace;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;
using Quorrel.Packages.Localization;

namespace Dremmick.Content;

/// <summary>The title over a meadow of slimes, and the bar that fills while the game starts.</summary>
public static class SplashScreen
{
    /// <summary>
    /// Shared by the channel's margin and the inner edge of the frame, so that groove and frame
    /// meet when this changes.
    /// </summary>
    private const float FrameWidth = 16;

    private static readonly Color Groove = Palette.Dusk.Darker(0.35f);

    /// <summary>Hides the square corners of the mask that the fill slides through.</summary>
    private static readonly Sprite BarFrame = Pen.Sheet(
        (pen, width, height) =>
        {
            // The corner radius shrinks with the inset, which keeps the rims concentric. At 800 by
            // 92, an inset of 6 gives 788 by 80 with a radius of 40.
            Form Inset(float by) => Form.Box(by, by, width - 2 * by, height - 2 * by, height / 2 - by);

            // The white ring spans 0 to 8 and the ink 6 to 17. They overlap by 2 so that no seam
            // shows, and the ink reaches 1 past the channel's margin of 16 to cover the mask's
            // edge.
            pen.Flat(Inset(0) - Inset(8), Color.White).Flat(Inset(6) - Inset(FrameWidth + 1), Palette.Ink);
        }
    );

    public static Node Build()
    {
        var canvas = Canvas.Create(SplashComponent.CanvasName, sortingOrder: (int)ScreenLayer.Splash);
        var splash = canvas.Child("Splash").Blocking();
        // It reports from OnDisable, so it belongs on the node that is passed on below as
        // MainImage.
        splash.Add<SplashWitness>();
        var scenery = splash.AddImage("Scenery", TitleArt.Scenery());
        Cast(splash);

        var top = splash.Child("Top");
        top.Add<SafeAreaFitter>();
        var logo = top.AddImage("Logo", TitleArt.Logo()).Sized(TitleArt.LogoSize.X, TitleArt.LogoSize.Y);
        logo.At(Anchor.Top, y: -370).Bobbing(height: 8, seconds: 2.4f);
        Sparkles(top);

        var bottom = splash.Child("Bottom", new BannerFitterLoader { OffsetFromBanner = 4 });
        var version = bottom.Text("Version", TextStyles.Body.In(Palette.Ink.WithAlpha(0.6f)).OfSize(34));
        version.At(Anchor.Bottom, y: 24).Node.Add(new VersionComponent { Text = version });
        var loading = bottom.Text("Loading", TextStyles.Heading.OfSize(54), QuorrelL10NFactory.Create().Loading);

        canvas.Node.Add(
            new SplashComponent
            {
                MainImage = splash,
                SplashImage = scenery,
                DremmickTextImage = logo,
                TextLoading = loading.At(Anchor.Bottom, y: 226),
                VersionNumberText = version,
                ProgressBar = Bar(bottom.Child("Progress").Sized(800, 92).At(Anchor.Bottom, y: 124)),
            }
        );
        return canvas.Node;
    }

    // From the back to the front.
    private static void Cast(UiNode splash)
    {
        Slime(splash, Icons.BossFace, size: 400, x: 320, y: 724, breath: 2.3f).Turned(-5);
        Slime(splash, Icons.SkinFace, size: 340, x: -340, y: 720, breath: 1.7f).Turned(5);
        var hero = Slime(splash, Icons.Mascot, size: 620, x: 0, y: 560, breath: 1.9f);
        hero.Icon(Icons.Crown, 250).At(Anchor.Top, x: 40, y: -40).Turned(-11);
        Slime(splash, Icons.Slime(Palette.Blue), size: 210, x: -372, y: 540, breath: 1.2f);
        Slime(splash, Icons.Slime(Palette.Orange), size: 180, x: 384, y: 530, breath: 1.4f);
    }

    /// <summary>
    /// The shadow is a sibling added first, so it lies under the slime and does not breathe with
    /// it. A size of 400 gives a shadow of 376 by 80, raised by 12. The low pivot keeps the foot
    /// nearly still while the body pulses.
    /// </summary>
    private static Image Slime(UiNode splash, Sprite sprite, float size, float x, float y, float breath)
    {
        splash
            .AddImage("Shadow", Lights.Shadow)
            .Sized(0.94f * size, 0.2f * size)
            .At(Anchor.Bottom, x, y + 0.03f * size);
        return splash
            .Icon(sprite, size, "Slime")
            .Pivoted(new(0.5f, 0.1f))
            .At(Anchor.Bottom, x, y)
            .Pulsing(0.02f, breath);
    }

    private static void Sparkles(Placeable sky)
    {
        (float X, float Y, float Size)[] stars =
        [
            (-420, -130, 70),
            (400, -120, 96),
            (-400, -700, 90),
            (-270, -620, 50),
            (440, -660, 60),
        ];
        // Larger stars twinkle more slowly: 96 takes 1.6 seconds and 50 about 0.83, so they drift
        // out of step.
        foreach (var (x, y, size) in stars)
            sky.Icon(Icons.Sparkle, size).At(Anchor.Top, x, y).Pulsing(growth: 0.2f, seconds: size / 60);
    }

    private static SplashProgressBarReferenceHolderImpl Bar(UiNode bar)
    {
        var channel = bar.AddImage("Channel", Groove).Stretch(FrameWidth);
        channel.Node.Add<Mask>();
        var (fill, lastStretch) = (Fill(channel, "Fill"), Fill(channel, "Last stretch"));
        var highlight = channel.Icon(Lights.Glow, 220, "Highlight").At(Anchor.Left, x: -110);
        highlight.Alpha = 0.4f;
        bar.AddImage("Frame", BarFrame);
        var percent = bar.AddLabel("Percent", TextStyles.Caption.OfSize(42), "0%");
        bar.Add(new Arrival(lastStretch, percent, bar.Icon(Icons.Tick, 96, "Ready").Hidden().Node));

        return new()
        {
            FillRectTransform = fill,
            HighlightImageRectTransform = highlight.Node,
            ProgressBarRoot = channel.Node,
            PercentText = percent,
        };
    }

    /// <summary>
    /// Parks the fill one full width to the left, where the mask hides it. Moving x up to 0 fills
    /// the bar, and half the width below 0 is half full.
    /// </summary>
    private static UiNode Fill(Image channel, string name)
    {
        var fill = channel.AddImage(name, ControlArt.BarFill(Palette.Gold)).Node;
        fill.AnchoredPosition = new(-fill.Size.X, 0);
        return fill;
    }

    /// <summary>The eased fill lags behind a quick start, so a second one overtakes it once the game has loaded.</summary>
    private sealed class Arrival(UiNode lastStretch, Label percent, Node tick) : Component
    {
        private const float Seconds = 0.25f;

        protected override void OnFirstFrame() => StartRoutine(Finish());

        private IEnumerator Finish()
        {
            // The percentage goes at once, but the tick waits for the tween to end, so for a
            // quarter of a second the bar shows neither.
            yield return Wait.Until(() => Scenes.Active.Name == GameScene.Name);
            percent.Node.Active = false;
            Tweens.MoveAnchoredX(lastStretch, 0, Seconds).Eased(Ease.OutQuad).OnComplete(() => tick.Active = true);
        }
    }
}
