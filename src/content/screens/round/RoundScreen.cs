/*
 * Builds the display for a running round and returns one component that refers to its parts. The
 * leader pointer is made first and so lies behind the timers, the speed icon and the rating, which
 * LiveRating adds while the component is being filled. The templates for the players' labels come
 * from another screen and are passed through unchanged. The big timer and the speed icon are
 * prepared here, but their use is left to the component's holder.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Content;

/// <summary>What lies over a running round: the timers, the live rating, the arrow to the leader and the speed icon.</summary>
public static class RoundScreen
{
    public static GameScreenReferenceHolder Build(UiNode canvas, SlimesInfoScreenReferenceHolder labels)
    {
        var screen = Ui.Screen("Round", ScreenLayer.Game, canvas);
        var leaderPointer = LeaderPointer(screen);

        var timer = screen.Pill("Timer", Ui.Smoke).Sized(280, 96).At(Anchor.Top, x: -32, y: Ui.HudLine);
        timer.Icon(Icons.Stopwatch, 116).At(Anchor.Left, x: 10, y: 6);

        // The last seconds have a canvas of their own, as the small timer does, so either can be
        // switched without touching the other.
        var lastSeconds = screen.Child("Big timer", new Canvas()).Sized(800, 280).At(Anchor.Top, y: -490);

        var speed = screen.Pill("Speed icon", Ui.Smoke).Sized(116).BesideHud().Hidden();
        speed.Icon(Icons.Bolt, 104).Pulsing(growth: 0.08f, seconds: 0.7f);

        return screen.Canvas.Node.Add(
            new GameScreenReferenceHolderComponent
            {
                Canvas = screen.Canvas,
                SmallTimerText = timer.AddLabel("Text", TextStyles.Number.OfSize(64)).Stretch(left: 66, right: 20),
                SmallTimerCanvas = timer.Node.Add<Canvas>(),
                BigTimerCanvas = lastSeconds,
                BigTimerText = lastSeconds.AddLabel("Text", TextStyles.Title.OfSize(170).In(Palette.Red)),
                TextScaleCurve = Curve.Smooth((0, 1), (0.14f, 1.22f), (0.6f, 1)),
                TextScaleDuration = 1,
                UiPlayerInfoReferenceHolderTemplate = labels.UiPlayerInfoReferenceHolderTemplate,
                UiPlayerInfoReferenceHolderRoot = labels.UiPlayerInfoReferenceHolderRoot,
                RatingTableReferenceHolder = LiveRating.Build(screen),
                LeaderPointerReferenceHolder = leaderPointer,
                SpeedIcon = speed.Node,
            }
        );
    }

    // The arrow stays below the rating, and circles a crown that stays upright.
    private static LeaderPointerReferenceHolderComponent LeaderPointer(UiScreen screen)
    {
        var area = screen.Child("Leader area").Stretch(top: LiveRating.Reach - 20);
        var pointer = area.Child("Leader pointer", new Canvas { Enabled = false }).Sized(240);
        // The arrow sits 78 from this node's middle, so turning the node carries the arrow round
        // in a circle. The crown is a child of the pointer instead, which is why it does not turn
        // along.
        var turning = pointer.Child("Turning");
        turning.Icon(Icons.LeaderArrow, 76, "Arrow").At(Anchor.Centre, x: 78).Turned(-90).Pulsing(0.1f, seconds: 0.6f);
        pointer.Icon(Icons.Crown, 88, "Crown");
        // Both the pointer and its surrounding area are handed over, as the pointer's position is
        // meaningful only within that area.
        return pointer.Node.Add(
            new LeaderPointerReferenceHolderComponent
            {
                Canvas = pointer,
                RectTransform = pointer.Node,
                ArrowRotationRoot = turning,
                ParentRectTransform = area,
            }
        );
    }
}
