namespace Quorrel.Games.Zintar.Runtime.Level;

public enum LightMode
{
    Default = 0,
    YellowDarker = 1,
}

/// <summary>The arena's walls, ground and light.</summary>
public interface BordersController : Initializable
{
    /// <summary>Lays the ground of a level number. The callback comes even if that ground cannot be loaded.</summary>
    void SetColor(int level, Action? onComplete = null);

    /// <summary>Shows or hides the walls.</summary>
    void SetVisible(bool visible);

    void SetVisibleGround(bool visible);

    void SetLightMode(LightMode mode);
}
