/*
 * Lends out pooled labels that follow slimes. SetPlayerInfo takes a label from the pool, wraps it
 * in a handle tied to the slime's node and returns the handle. Each tick updates the live handles
 * and takes back the labels of those marked for removal, so a label returns to the pool on the
 * tick after the marking and not at once.
 */
using Quorrel.Games.Zintar.Runtime.Level;

namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>Lends each slime a label for its name and score, and keeps the label over its head.</summary>
public interface SlimesInfoScreenController : Screen, Initializable, PerFrame, IDisposable
{
    UiPlayerInfoHandle SetPlayerInfo(Node anchor);
}

public sealed class SlimesInfoScreenControllerImpl(
    UiReferenceHolder ui,
    CameraReferenceHolder rig,
    StringCreator strings
) : PlainScreen<SlimesInfoScreenReferenceHolder>(ui.SlimesInfoScreenReferenceHolder), SlimesInfoScreenController
{
    private const int LabelsMadeAhead = 11;
    /// <summary>
    /// Only the stack's starting capacity. It grows if more labels are shelved.
    /// </summary>
    private const int PoolCapacity = 50;

    private readonly List<UiPlayerInfoHandleImpl> _playerInfos = [];
    private readonly Stack<UiPlayerInfoReferenceHolderComponent> _pool = new(PoolCapacity);

    public override void Initialize()
    {
        for (var i = 0; i < LabelsMadeAhead; i++)
            Shelve(NewLabel());
        base.Initialize();
    }

    public UiPlayerInfoHandle SetPlayerInfo(Node anchor)
    {
        var label = _pool.Count > 0 ? _pool.Pop() : NewLabel();
        // A reused label may still have the size that its last slime's text gave it.
        label.RectTransform.Size = label.RectTransformDefaultSize;
        var root = Holder.UiPlayerInfoReferenceHolderRoot;
        var handle = new UiPlayerInfoHandleImpl(anchor, label, root, rig.MainCamera, strings);
        _playerInfos.Add(handle);
        // Updates the label at once, so that it need not wait for the next tick to leave its last
        // place.
        handle.Tick();
        return handle;
    }

    // Also while hidden, so that the labels are in place when they show again.
    public void Tick()
    {
        foreach (var handle in _playerInfos)
        {
            if (handle.ToRemove)
                Shelve(handle.Label);
            else
                handle.Tick();
        }

        // Removal waits until the loop is over, because changing a list during a foreach over it
        // throws. Both passes test the same flag, so a shelved label loses its handle in the same
        // tick and is not shelved twice.
        _playerInfos.RemoveAll(static handle => handle.ToRemove);
    }

    public void Dispose()
    {
        _playerInfos.Clear();
        while (_pool.TryPop(out var label))
            label.Node.Destroy();
    }

    private UiPlayerInfoReferenceHolderComponent NewLabel() =>
        Holder.UiPlayerInfoReferenceHolderTemplate.Spawn(Holder.UiPlayerInfoReferenceHolderRoot);

    private void Shelve(UiPlayerInfoReferenceHolderComponent label)
    {
        // Idle labels stay in the scene under the root, and turning off the canvas is what hides
        // them.
        label.Canvas.Enabled = false;
        _pool.Push(label);
    }
}
