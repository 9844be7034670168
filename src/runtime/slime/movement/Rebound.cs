namespace Quorrel.Games.Zintar.Runtime.Slime.Modules;

/// <summary>The moment after a bounce in which a slime cannot be steered.</summary>
internal struct Rebound
{
    private const float Seconds = 0.2f;

    private bool _reflected;
    private float _progress;

    /// <returns>The direction as it comes off the obstacle.</returns>
    public Vector3 Begin(Vector3 direction, Vector3 normal)
    {
        (_reflected, _progress) = (true, 0);
        return Vector3.Reflect(direction, normal);
    }

    /// <summary>Moves the moment on, so ask once a frame.</summary>
    public bool HoldsThisFrame()
    {
        if (!_reflected)
            return false;

        _progress += Time.Delta / Seconds;
        _reflected = _progress < 1;
        return true;
    }
}
