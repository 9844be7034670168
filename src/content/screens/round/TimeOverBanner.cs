/*
 * Builds the banner for the end of the time, together with the animation clip that plays it. Build
 * adds seven slats behind the content, and SlatTrack gives each of them its way across the
 * display. The clip finds its targets by path, so the names of the slats and of the sunburst must
 * match those in the tracks. Curve and event times are fractions of the clip's 1.8 seconds, and
 * the clip raises Middle while the slats cover the display and Hide at its end.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Content;

/// <summary>A ringing stopwatch, behind which slats shoot across the display and cover it for a moment.</summary>
public static class TimeOverBanner
{
    private const float Seconds = 1.8f;
    /// <summary>
    /// At 0.62 * 1.8 = 1.12 seconds the cover is complete: the last slats arrive at 0.515 and the
    /// first leaves at 0.69. Changes to the slats' timing must keep this value between those two.
    /// </summary>
    private const float Covered = 0.62f;
    private const int Slats = 7;
    private const float SlatLength = 1760;
    private const float SlatPitch = 310;
    private const float SlatTravel = 1640;
    private const float Tilt = 8;

    /// <summary>
    /// Static fields are initialized in the order they are written, so the three curves have to
    /// stay above Clip, which would otherwise capture nulls.
    /// </summary>
    private static readonly Curve Pop = Curve.Smooth(
        (0, 0.3f),
        (0.1f, 1.15f),
        (0.17f, 1),
        (0.62f, 1.05f),
        (0.72f, 0.4f)
    );
    private static readonly Curve Fade = Curve.Linear((0, 0), (0.05f, 1), (0.66f, 1), (0.72f, 0));
    private static readonly Curve Dawn = Curve.Linear((0, 0), (0.2f, 0.8f));

    // The words have left by the time that the boss's banner comes in, 0.2 s after the cover.
    private static readonly AnimatorController Clip = new(
        new AnimatorState(ScreenAnimation.Show, Seconds)
        {
            Tracks =
            [
                .. Enumerable.Range(0, Slats).Select(SlatTrack),
                Track.Scale(Pop).On(Ui.Content),
                Track.GroupAlpha(Fade).On(Ui.Content),
                Track.GraphicAlpha(Dawn).On($"{Ui.Content}/Sunburst"),
            ],
            Events = [new(Covered, ScreenAnimation.Middle), new(1, ScreenAnimation.Hide)],
        }
    );

    public static TimeOverScreenReferenceHolder Build(UiNode canvas)
    {
        var banner = Ui.Screen("Time over", ScreenLayer.TimeOver, canvas);
        var slats = banner.Canvas.Blocking().Child("Slats").Turned(Tilt);
        for (var i = 0; i < Slats; i++)
        {
            // Whole-number division makes slat 3 the middle one, so the centres run from 930 down
            // to -930. The extra 8 in height lets neighbours overlap and leaves no seam.
            slats
                .Pill($"Slat {i}", Palette.Violet.Darker(0.14f + 0.06f * i))
                .Sized(SlatLength, SlatPitch + 8)
                .At(Anchor.Centre, y: (Slats / 2 - i) * SlatPitch);
        }

        // The slats hang from the canvas beside the content, so the content has to come forward
        // again to stay in front of them.
        banner.Node.BringToFront();
        banner.Node.Add<CanvasGroup>();
        var rays = banner.Sunburst(900).At(Anchor.Centre, y: 90);
        banner.Picture(UiSprites.Stopwatch, 420).At(Anchor.Centre, y: 110).Swaying(degrees: 9, seconds: 0.16f);
        var title = banner
            .Ribbon("Title", Palette.Pink)
            .Sized(980, 220)
            .At(Anchor.Centre, y: -210)
            .Turned(Tilt / 2)
            .Label.Fixed(FixedText.TimesOver);
        title.FontSize = 104;

        return banner.Canvas.Node.Add(
            new TimeOverScreenReferenceHolderComponent
            {
                Canvas = banner.Canvas,
                Animator = banner.Canvas.Node.Add(new Animator { Controller = Clip }),
                Text = title,
                TextMoveCurve = Pop,
                TextAlphaCurve = Fade,
                BackAlphaCurve = Dawn,
                TextScaleDuration = Seconds,
                BackImage = rays,
            }
        );
    }

    // From the middle outwards and from alternate sides; each leaves on the side opposite to where it came from.
    private static Track SlatTrack(int slat)
    {
        // The lag counts three times on the way in and once on the way out. Slat 3 arrives at 0.2
        // and is gone at 0.89; slats 0 and 6 have a lag of 0.105, arrive at 0.515 and are gone at
        // 0.995, just before the clip ends.
        var lag = 0.035f * Math.Abs(slat - Slats / 2);
        var side = slat % 2 == 0 ? SlatTravel : -SlatTravel;
        var way = Curve.Smooth((3 * lag, side), (0.2f + 3 * lag, 0), (0.69f + lag, 0), (0.89f + lag, -side));
        return Track.Shift(Axis.X, way).On($"Slats/Slat {slat}");
    }
}
