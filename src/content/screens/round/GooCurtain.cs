/*
 * Assembles the slime that covers the display during a transition and the animator that moves it.
 * Build nests drips, crest, body, bubbles and face under one goo node, so a single shift moves
 * them all while the drips, face and eyes add movement of their own. The Show state lowers the
 * goo, raises an event once the display is covered, and goes on to Hide at its end when asked to.
 * Hide drops the goo below the display and reports when it is done.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Content;

/// <summary>A giant slime that oozes down over the display, smiles while the arena restarts, and slides off below.</summary>
public static class GooCurtain
{
    /// <summary>
    /// These are the paths by which the tracks find their nodes. They must match the child names
    /// given in Build, so a rename has to be made in both places.
    /// </summary>
    private const string Goo = "Goo";
    private const string Drips = Goo + "/Drips";
    private const string Face = Goo + "/Face";
    private const string Eyes = Face + "/Eyes";
    private const float DripsHeight = 560;
    private const float CrestHeight = 380;

    /// <summary>The pieces reach into each other by this much, so that no seam shows.</summary>
    private const float Overlap = 6;

    private static readonly AnimatorController Clips = new(
        new AnimatorState(ScreenAnimation.Show, 0.9f)
        {
            Tracks =
            [
                Track.Shift(Axis.Y, Curve.Smooth((0, Display.Size.Y + 0.3f * DripsHeight), (0.68f, 0))).On(Goo),
                Track.Scale(Axis.Y, Curve.Smooth((0, 0.3f), (0.4f, 1.3f))).On(Drips),
                Track.Shift(Axis.Y, Curve.Smooth((0.4f, 160), (0.74f, -50), (0.95f, 0))).On(Face),
                Track.Scale(Axis.Y, Curve.Smooth((0.78f, 1), (0.86f, 0.1f), (0.96f, 1))).On(Eyes),
            ],
            Events = [new(0.7f, ScreenAnimation.Middle)],
            Transitions = [Transition.AtEndOn(ScreenAnimation.Hide, to: ScreenAnimation.Hide)],
        },
        new AnimatorState(ScreenAnimation.Hide, 0.7f)
        {
            Tracks =
            [
                Track.Shift(Axis.Y, Curve.Smooth((0, 0), (1, -Display.Size.Y - CrestHeight))).On(Goo),
                Track.Shift(Axis.Y, Curve.Smooth((0, 0), (0.6f, 560))).On(Face),
            ],
            Events = [new(1, ScreenAnimation.Hide)],
        }
    );

    public static TransitionScreenReferenceHolder Build(UiNode canvas)
    {
        var curtain = Ui.Screen("Curtain", ScreenLayer.Transition, canvas).Canvas.Blocking();
        var goo = curtain.Child(Goo);
        // The drips hang from their top edge and the crest stands on its bottom edge, each 6 units
        // inside the goo. With the pivot at the top, stretching the drips lengthens them downwards
        // and leaves the joint in place.
        goo.AddImage("Drips", GooArt.Drips).Across(Anchor.Bottom, DripsHeight, y: Overlap).Pivoted(Anchor.Top);
        goo.AddImage("Crest", GooArt.Crest).Across(Anchor.Top, CrestHeight, y: -Overlap).Pivoted(Anchor.Bottom);
        goo.AddImage("Body", GooArt.Body);
        AddBubbles(goo);

        var face = goo.Child("Face").Sized(900).At(Anchor.Centre, y: 60);
        face.AddImage("Smile", GooArt.Smile).Stretch();
        face.AddImage("Eyes", GooArt.Eyes).Sized(640).At(Anchor.Centre, y: 90);

        return curtain.Node.Add(
            new TransitionScreenReferenceHolderComponent
            {
                Canvas = curtain,
                Animator = curtain.Node.Add(new Animator { Controller = Clips }),
            }
        );
    }

    /// <summary>
    /// The centres lie above or below the eyes, whose box spans -170 to 470, so the bubbles frame
    /// the face.
    /// </summary>
    private static void AddBubbles(UiNode goo)
    {
        (float X, float Y, float Size)[] bubbles =
        [
            (-370, 690, 170),
            (-220, 820, 70),
            (340, 760, 110),
            (430, 560, 64),
            (-420, -380, 90),
            (-270, -620, 200),
            (80, -760, 80),
            (360, -520, 150),
            (210, -420, 56),
        ];
        // Larger bubbles bob more slowly: size 200 gives about 2.3 seconds and size 56 about 1.4,
        // which also keeps them out of step.
        foreach (var (x, y, size) in bubbles)
            goo.Icon(GooArt.Bubble, size, "Bubble")
                .At(Anchor.Centre, x, y)
                .Bobbing(height: 22, seconds: 1 + size / 150);
    }
}
