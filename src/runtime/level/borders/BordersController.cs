/*
 * Fits the walls to a square arena and switches its ground, walls and light on request. Initialize
 * places the walls from the level's size. SetColor starts a load without waiting for it and tells
 * the caller by callback. The field _shownIndex remembers which ground is on show, so that it can
 * be released once the next one has replaced it.
 */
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

public sealed class BordersControllerImpl(
    BordersReferenceHolder arena,
    LevelConfig config,
    LevelMaterialsHolder materials
) : BordersController
{
    /// <summary>
    /// Stays -1 until a first ground is laid, and ReleaseMaterial is given that -1 when it is.
    /// </summary>
    private int _shownIndex = -1;

    public void Initialize()
    {
        Place(arena.WestWall, -Vector3.Right);
        Place(arena.NorthWall, Vector3.Forward);
        Place(arena.EastWall, Vector3.Right);
        Place(arena.SouthWall, -Vector3.Forward);
    }

    public void SetColor(int level, Action? onComplete = null) => LayGround(level, onComplete).Forget();

    public void SetVisible(bool visible) =>
        arena.WestWall.Active = arena.NorthWall.Active = arena.EastWall.Active = arena.SouthWall.Active = visible;

    public void SetVisibleGround(bool visible) => arena.LevelRenderer.Enabled = visible;

    public void SetLightMode(LightMode mode)
    {
        arena.DefaultLight.Active = mode == LightMode.Default;
        arena.YellowDarkerLight.Active = mode == LightMode.YellowDarker;
    }

    private void Place(Node wall, Vector3 outwards)
    {
        // With a LevelSize of 500 the west wall goes to X -250 and is stretched to 500 along Z.
        wall.Position = outwards * config.HalfSize;
        wall.LocalScale =
            outwards.X == 0
                ? wall.LocalScale with
                {
                    X = config.LevelSize,
                }
                : wall.LocalScale with
                {
                    Z = config.LevelSize,
                };
    }

    // The restart waits for the callback behind its curtain, so a failed load must not swallow it.
    private async Task LayGround(int level, Action? onComplete)
    {
        var unneeded = _shownIndex;
        try
        {
            var loading = materials.GetMaterialAsync(level);
            // Read before the await, since another call could change CurrentIndex during the load.
            // Until the load succeeds, the new ground is the one to release.
            var index = unneeded = materials.CurrentIndex;
            arena.LevelRenderer.Material = await loading;
            (unneeded, _shownIndex) = (_shownIndex, index);
        }
        catch (Exception failure)
        {
            Log.Error($"The ground of level {level} could not be loaded: {failure.Message}");
        }

        // Going from ground 2 to 3, success releases 2, and a failed load releases 3 and leaves 2
        // on show.
        materials.ReleaseMaterial(unneeded);
        onComplete?.Invoke();
    }
}
