namespace Dremmick.Engine;

/// <summary>A point of view that draws nothing itself. The one switched on last is shown by the <see cref="CameraDirector"/>.</summary>
public sealed class VirtualCamera : Component
{
    private const float FramingRate = 6;

    private Sphere? _framed;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>How long the view takes to glide here from the camera before; 0 cuts.</summary>
    public float BlendSeconds { get; init; }

    /// <summary>What it keeps in the picture, by moving without turning. An empty group leaves it at its node.</summary>
    public TargetGroup? Group { get; set; }

    /// <summary>How much of the picture's narrower side the group fills.</summary>
    public float GroupShare { get; init; } = 0.8f;

    /// <summary>Once a frame, for as long as the camera has a part in the picture.</summary>
    internal Shot TakeShot(float aspect)
    {
        var (position, rotation) = (Node.Position, Node.Rotation);
        if (FollowGroup() is { } framed)
            position = framed.Centre - rotation.Turn(Vector3.Forward) * DistanceToFit(framed.Radius, aspect);
        return new Shot(position, rotation, FieldOfView);
    }

    protected override void OnEnable()
    {
        _framed = null;
        World.Current.CameraCrew.Cameras.Add(this);
    }

    protected override void OnDisable() => World.Current.CameraCrew.Cameras.Remove(this);

    // Eased, because a target that is swallowed moves too suddenly to watch.
    private Sphere? FollowGroup()
    {
        if (Group?.Bounds is not { } wanted)
            return _framed;

        var (centre, radius) = _framed ?? wanted;
        var share = 1 - MathF.Exp(-FramingRate * Time.Delta);
        return _framed = new Sphere(
            Vector3.Lerp(centre, wanted.Centre, share),
            float.Lerp(radius, wanted.Radius, share)
        );
    }

    private float DistanceToFit(float radius, float aspect)
    {
        var halfPicture = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * Math.Min(aspect, 1);
        return radius / MathF.Sin(MathF.Atan(halfPicture * GroupShare));
    }
}

internal readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static Shot Between(Shot from, Shot to, float share) =>
        new(
            Vector3.Lerp(from.Position, to.Position, share),
            Turn(from.Rotation, to.Rotation, share),
            float.Lerp(from.FieldOfView, to.FieldOfView, share)
        );

    // The shortest turn between two upright views tilts the horizon on its way, so it is set level again.
    private static Quaternion Turn(Quaternion from, Quaternion to, float share) =>
        Quaternion.LookingAlong(Quaternion.Slerp(from, to, share).Turn(Vector3.Forward));
}
