/*
 * Defines one animator controller shared by the slimes: a looping idle and three short reactions
 * that fall back to it. Key times run from 0 to 1 across a state, whatever its length in seconds.
 * Squash drives the scale and Pose the face, so a state joins tracks from both.
 */
namespace Dremmick.Content;

/// <summary>How a slime breathes, blinks, bites and wobbles. It moves only the skin's own node and face.</summary>
public static class SlimeMotion
{
    /// <summary>
    /// Names the looping state, the controller's start and the target of each reaction's exit, so
    /// the three stay in step.
    /// </summary>
    private const string Idle = "Idle";
    /// <summary>
    /// The partial weights 25 and 60 below are on this same scale.
    /// </summary>
    private const float Full = MeshView.FullWeight;

    public static AnimatorController Controller { get; } =
        new(
            new AnimatorState(Idle, Seconds: 4.2f)
            {
                Loops = true,
                Tracks =
                [
                    .. Squash(Breaths(count: 3, depth: 0.045f)),
                    Pose(SlimePose.Blink, (0.6f, 0), (0.618f, Full), (0.63f, Full), (0.655f, 0)),
                ],
            },
            Reaction(
                "Bite",
                seconds: 0.28f,
                [
                    .. Squash((0, 1), (0.3f, 1.06f), (0.62f, 0.86f), (0.85f, 1.03f), (1, 1)),
                    Pose(SlimePose.Bite, (0, 25), (0.25f, Full), (0.4f, Full), (0.62f, 0)),
                ]
            ),
            Reaction(
                "Split",
                seconds: 0.45f,
                [
                    .. Squash((0, 1), (0.18f, 0.62f), (0.48f, 1.14f), (0.75f, 0.94f), (1, 1)),
                    Pose(SlimePose.Blink, (0, 0), (0.1f, Full), (0.6f, Full), (0.8f, 0)),
                ]
            ),
            Reaction(
                "Merge",
                seconds: 0.45f,
                [
                    .. Squash((0, 1), (0.22f, 1.3f), (0.52f, 0.86f), (0.78f, 1.05f), (1, 1)),
                    Pose(SlimePose.Bite, (0, 0), (0.22f, 60), (0.55f, 0)),
                ]
            )
        )
        {
            // Split and Merge here must match the names given to Reaction above.
            Initial = Idle,
            FromAnyState = [Transition.On("Split", "Split", fade: 0.1f), Transition.On("Merge", "Merge", fade: 0.1f)],
        };

    private static AnimatorState Reaction(string name, float seconds, Track[] tracks) =>
        new(name, seconds) { Tracks = tracks, Transitions = [Transition.AtEnd(Idle)] };

    /// <summary>
    /// Peaks fall on odd keys, and the first and last keys are both 1, so the loop closes without a
    /// jump. Three breaths give seven keys, at 0, 1/6, 2/6 and so on. A count of 0 would divide by
    /// zero.
    /// </summary>
    private static (float At, float Height)[] Breaths(int count, float depth) =>
        [.. Enumerable.Range(0, 2 * count + 1).Select(i => (i / (2f * count), 1 + depth * (i % 2)))];

    // Jelly keeps its volume: what it loses in height it gains in girth.
    private static Track[] Squash(params (float At, float Height)[] keys)
    {
        // Two axes share the gain, hence the square root: height 0.62 gives girth 1.27, and 0.62 ×
        // 1.27² is about 1. Heights must stay above zero.
        var girth = Curve.Smooth([.. keys.Select(key => (key.At, 1 / MathF.Sqrt(key.Height)))]);
        return [Track.Scale(Axis.Y, Curve.Smooth(keys)), Track.Scale(Axis.X, girth), Track.Scale(Axis.Z, girth)];
    }

    /// <summary>
    /// The enum's number picks the blend shape, so the order of SlimePose matters.
    /// </summary>
    private static Track Pose(SlimePose pose, params (float At, float Weight)[] keys) =>
        Track.BlendWeight((int)pose, Curve.Smooth(keys));
}
