namespace Dremmick.Engine;

/// <summary>Moves the <see cref="Camera"/> on its node to the virtual camera that was switched on last.</summary>
public sealed class CameraDirector : Component
{
    private VirtualCamera? _leaving;
    private Shot _start;
    private float _elapsed;

    /// <summary>The virtual camera that is shown, or being blended to.</summary>
    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => _elapsed < Live?.BlendSeconds;

    internal void Show(VirtualCamera next)
    {
        if (Node.Get<Camera>() is not { } camera)
            return;

        if (next != Live)
            SwitchTo(next, camera);

        _elapsed += Time.Delta;
        var shot = next.TakeShot(camera.Aspect);
        if (IsBlending)
            shot = BlendInto(shot, _elapsed / next.BlendSeconds, camera.Aspect);
        (Node.Position, Node.Rotation, camera.FieldOfView) = shot;
    }

    protected override void OnEnable() => World.Current.CameraCrew.Director = this;

    private void SwitchTo(VirtualCamera next, Camera camera)
    {
        // A blend that is cut short goes on from the picture as it stands; the very first camera has none to go on from.
        _leaving = IsBlending ? null : Live;
        _start = new Shot(Node.Position, Node.Rotation, camera.FieldOfView);
        _elapsed = Live is null ? next.BlendSeconds : 0;
        Live = next;
    }

    private Shot BlendInto(Shot shot, float progress, float aspect)
    {
        if (_leaving is { IsGone: false })
            _start = _leaving.TakeShot(aspect);
        return Shot.Between(_start, shot, progress * progress * (3 - 2 * progress));
    }
}

/// <summary>The running virtual cameras of a world, oldest first, and their director.</summary>
internal sealed class CameraCrew
{
    public List<VirtualCamera> Cameras { get; } = [];
    public CameraDirector? Director { get; set; }

    public void Direct()
    {
        if (Director is { IsRunning: true } && Cameras is [.., var newest])
            Director.Show(newest);
    }
}
