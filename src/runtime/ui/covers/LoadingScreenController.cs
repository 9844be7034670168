/*
 * Plays a looping sprite animation over the game while something loads. Showing the screen loads
 * the frames from a resource folder, each tick puts the next one on the image, and hiding it
 * unloads them again. The frame array also serves as the on-off switch: it is empty while the
 * screen is hidden, so ticks then do nothing.
 */
namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>Keeps the player waiting while the store answers.</summary>
public interface LoadingScreenController : Screen, Initializable, PerFrame;

public sealed class LoadingScreenControllerImpl(UiReferenceHolder ui)
    : PlainScreen<LoadingScreenReferenceHolder>(ui.LoadingScreenReferenceHolder),
        LoadingScreenController
{
    private Sprite[] _frames = [];
    private int _nextFrame;

    public override void Show()
    {
        base.Show();
        _nextFrame = 0;
        _frames = Resources.LoadAll<Sprite>(Holder.SpritesPath);
        // An empty folder gives null here, and the image then stays without a sprite.
        Holder.Image.Sprite = _frames.FirstOrDefault();
    }

    public override void Hide()
    {
        base.Hide();
        // The image lets go of its sprite before the frames are unloaded, so it never points at an
        // unloaded one.
        Holder.Image.Sprite = null;
        foreach (var frame in _frames)
            Resources.Unload(frame);
        _frames = [];
    }

    public void Tick()
    {
        // Also guards the remainder below, which would divide by zero with no frames.
        if (_frames.Length == 0)
            return;

        Holder.Image.Sprite = _frames[_nextFrame];
        // With three frames the index runs 0, 1, 2, 0. It moves one frame per tick, so the speed
        // follows the tick rate and not the clock.
        _nextFrame = (_nextFrame + 1) % _frames.Length;
    }
}

/// <summary>The scene's side of the loading overlay.</summary>
public interface LoadingScreenReferenceHolder : ScreenReferenceHolder
{
    /// <summary>The folder of resources that holds the animation's frames.</summary>
    string SpritesPath { get; }

    Image Image { get; }
}

public sealed class LoadingScreenReferenceHolderComponent : ScreenReferenceHolderComponent, LoadingScreenReferenceHolder
{
    public required string SpritesPath { get; init; }
    public required Image Image { get; init; }
}
