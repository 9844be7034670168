namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>The ring on the ground that just encloses what the camera sees.</summary>
public interface OutOfViewController
{
    /// <summary>From the ground under the screen's centre to the ground under a top corner.</summary>
    float ViewRadius { get; }

    /// <summary>The largest radius since <see cref="StartGame"/>.</summary>
    float ViewBiggestRadius { get; }

    /// <summary>The point of the ring in a unit direction from its centre.</summary>
    Vector3 ClampToOutOvView(Vector3 direction);

    Vector2 ClampToOutOvView(Vector2 directionV2);
    void StartGame();
}
