/*
 * Boils the reports of a slime's views down to one answer: seen if it is the player's or if at
 * least one view is visible. A handler's event sets the flag in its SubVisibleModule, which raises
 * its own event, and VisibilityModule passes that on. Views are followed only between Initialize
 * and Dispose.
 */
namespace Quorrel.Games.Zintar.Runtime.Slime.Modules;

/// <summary>Whether the player can see a slime. The player's own always counts as seen.</summary>
public sealed class VisibilityModule(SlimeReferenceHolder references, bool isPlayer) : SlimeModule, Initializable
{
    private readonly SubVisibleModule[] _subVisibleModules =
    [
        .. references.SlimeVisibleHandlers.Select(handler => new SubVisibleModule(handler)),
    ];

    /// <summary>
    /// Raised at every report, even if IsVisible stays the same, as when one of two visible views
    /// vanishes.
    /// </summary>
    public event Action? VisibilityChanged;

    public bool IsVisible => isPlayer || Array.Exists(_subVisibleModules, static view => view.Visible);

    public void Initialize()
    {
        var announce = Announce;
        foreach (var view in _subVisibleModules)
        {
            view.Initialize();
            view.VisibilityChanged += announce;
        }
    }

    public void Dispose()
    {
        foreach (var view in _subVisibleModules)
        {
            // A new delegate, yet equal to the one added: same target, same method.
            view.VisibilityChanged -= Announce;
            view.Dispose();
        }
    }

    private void Announce() => VisibilityChanged?.Invoke();
}

/// <summary>Remembers what one view last reported. Until it first reports, it is unseen.</summary>
public sealed class SubVisibleModule(SlimeVisibleHandler handler) : Initializable, IDisposable
{
    public event Action? VisibilityChanged;

    public bool Visible { get; set; }

    public void Initialize()
    {
        handler.BecameVisible += Appear;
        handler.BecameInvisible += Vanish;
    }

    public void Dispose()
    {
        handler.BecameVisible -= Appear;
        handler.BecameInvisible -= Vanish;
    }

    private void Appear() => Report(visible: true);

    private void Vanish() => Report(visible: false);

    private void Report(bool visible)
    {
        // Set before the event, because a listener may read IsVisible while handling it.
        Visible = visible;
        VisibilityChanged?.Invoke();
    }
}
