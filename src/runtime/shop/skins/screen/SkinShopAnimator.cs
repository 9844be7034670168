/*
 * Moves the shop's tabs, close button, background, preview slime and tiles by tweens. Initialize
 * records where things rest, and the later movements are measured from those values, not from
 * where a node happens to be. Each movement first kills the tweens on the nodes it is about to
 * move, so an opening can interrupt a closing and the other way round.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>The skin shop's movements. Each takes over from whichever was under way.</summary>
public interface SkinShopAnimator : Initializable
{
    void PlayOpenAnimation();

    /// <summary>Switches the shop off at its end, unless it has been opened again by then.</summary>
    void PlayCloseAnimation(Action onComplete);

    void PlayTabSwitchAnimation(SkinShopTabReferenceHolder tab);

    void PlaySlimeChooseAnimation();
}

public sealed class SkinShopAnimatorImpl(UiReferenceHolder ui) : SkinShopAnimator
{
    private const float Offset = 1000;
    private const float OpenSeconds = 0.2f;
    private const float CloseSeconds = 0.1f;
    private const float SlimeGrowSeconds = 0.35f;
    private const float SlimeShrinkSeconds = 0.2f;
    private const float TileGrowSeconds = 0.1f;
    private const float TileInterval = 0.05f;

    /// <summary>
    /// White like the opened background, so a fade changes only the alpha.
    /// </summary>
    private static readonly Color Transparent = Color.White.WithAlpha(0);

    private readonly SkinShopReferenceHolder _holder = ui.SkinShopReferenceHolder;
    private float _tabsRestY;
    private float _closeButtonRestX;
    private Vector3 _slimeRestScale;

    private UiNode Tabs => _holder.Tabs;
    private UiNode CloseButton => _holder.CloseButtonRt;
    private Node Slime => _holder.DisplaySlime;

    /// <summary>
    /// Must run before the first animation, while the nodes still stand where the scene put them.
    /// Without it the slime would grow to a scale of zero.
    /// </summary>
    public void Initialize()
    {
        _tabsRestY = Tabs.AnchoredPosition.Y;
        _closeButtonRestX = CloseButton.AnchoredPosition.X;
        _slimeRestScale = Slime.LocalScale;
    }

    public void PlayOpenAnimation()
    {
        // Starts from the far end even if a closing was only halfway, then slides to rest.
        Tabs.AnchoredPosition = Tabs.AnchoredPosition with { Y = _tabsRestY - Offset };
        CloseButton.AnchoredPosition = CloseButton.AnchoredPosition with { X = _closeButtonRestX - Offset };
        _holder.Background.Color = Transparent;
        Slide(away: 0, Color.White, OpenSeconds);
        PlaySlimeChooseAnimation();
    }

    public void PlayCloseAnimation(Action onComplete)
    {
        Tweens.Kill(Slime);
        Tweens.Scale(Slime, 0, SlimeShrinkSeconds);
        // The callback hangs on the close button's tween. Opening again kills that tween, which
        // keeps the shop from being switched off.
        Slide(away: Offset, Transparent, CloseSeconds)
            .OnComplete(() =>
            {
                _holder.Canvas.Enabled = false;
                _holder.Panel.Active = false;
                _holder.RenderCamera.Node.Active = false;
                onComplete();
            });
    }

    public void PlayTabSwitchAnimation(SkinShopTabReferenceHolder tab)
    {
        // Tiles appear one after another: the fourth has index 3, waits 0.15 and then grows for
        // 0.1 seconds.
        foreach (var (index, tile) in tab.ItemParent.Node.Children.Index())
            GrowFromNothing(tile, Vector3.One, TileGrowSeconds).Delayed(index * TileInterval);
    }

    public void PlaySlimeChooseAnimation() =>
        GrowFromNothing(Slime, _slimeRestScale, SlimeGrowSeconds).Eased(Ease.OutBack);

    private static Tween GrowFromNothing(Node node, Vector3 scale, float seconds)
    {
        Tweens.Kill(node);
        // Set at once and not by the tween, so a delayed tile is invisible until its turn.
        node.LocalScale = Vector3.Zero;
        return Tweens.Scale(node, scale, seconds);
    }

    /// <summary>
    /// The distance is taken from both rest positions: 0 brings the nodes home, 1000 puts the tabs
    /// that far below and the button that far to the left. All three tweens last equally long, so
    /// the returned one marks the end of them all.
    /// </summary>
    private Tween Slide(float away, Color background, float seconds)
    {
        Tweens.Kill(_holder.Background.Node);
        Tweens.Kill(Tabs);
        Tweens.Kill(CloseButton);
        Tweens.Recolor(_holder.Background, background, seconds);
        Tweens.MoveAnchoredY(Tabs, _tabsRestY - away, seconds);
        return Tweens.MoveAnchoredX(CloseButton, _closeButtonRestX - away, seconds);
    }
}
