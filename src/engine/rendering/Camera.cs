namespace Dremmick.Engine;

/// <summary>Looks along its node's forward direction, and draws to the display or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera that draws to the display.</summary>
    public static Camera? Main => World.Current.Stage.MainCamera;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of what an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;

    /// <summary>One bit for each layer that it draws.</summary>
    public int Layers { get; set; } = ~0;

    public Color Background { get; set; } = Color.Black;
    public RenderTexture? Target { get; set; }

    public float Aspect => Target is null ? Display.Aspect : (float)Target.Width / Target.Height;

    /// <summary>From the world to the camera's own left-handed space.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation));

    /// <summary>From the camera's space to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection =>
        Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    public Frustum Frustum => new(View * Projection);

    public bool Draws(Node node) => Draws(node.Layer);

    public bool Draws(int layer) => (Layers >> layer & 1) != 0;

    /// <summary>x and y from 0 to 1 across the picture; z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Quaternion.Inverse(Node.Rotation).Turn(point - Node.Position);
        return new Vector3((seen.Plane / HalfPictureAt(seen.Z) + Vector2.One) / 2, seen.Z);
    }

    /// <summary>As <see cref="WorldToViewport"/>, in pixels of the display.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Display.Size, 1);

    public Ray ViewportRay(Vector2 viewport)
    {
        var across = viewport * 2 - Vector2.One;
        var near = new Vector3(across * HalfPictureAt(Near), Near);
        var far = new Vector3(across * HalfPictureAt(Far), Far);
        return new Ray(Node.Position + Node.Rotation.Turn(near), Node.Rotation.Turn(far - near).Normalized);
    }

    /// <summary>Draws into <see cref="Target"/> now, whether or not the camera is running.</summary>
    public void Render() => Application.Host.Film(this);

    protected override void OnEnable() => World.Current.Stage.Cameras.Add(this);

    protected override void OnDisable() => World.Current.Stage.Cameras.Remove(this);

    private Vector2 HalfPictureAt(float distance) =>
        new Vector2(Aspect, 1)
        * (Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));
}
