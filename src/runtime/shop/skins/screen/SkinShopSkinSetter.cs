using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>Dresses the shop's display slime.</summary>
public interface SkinShopSkinSetter
{
    /// <summary>Shows a skin holding still.</summary>
    void SetRenderSkinWithId(int id);

    /// <summary>Shows a skin idling.</summary>
    void SetChosenSkinId(int id);
}

public sealed class SkinShopSkinSetterImpl(UiReferenceHolder ui) : SkinShopSkinSetter
{
    private const string Idle = "Idle";

    private readonly Node _slime = ui.SkinShopReferenceHolder.DisplaySlime;

    // Its own, so that browsing the shop does not change the next round.
    private readonly RandomSource _luck = new(seed: 0);

    public void SetRenderSkinWithId(int id) => ShowOnly(id)?.Enabled = false;

    public void SetChosenSkinId(int id)
    {
        if (ShowOnly(id) is not { } animator)
            return;

        animator.Enabled = true;
        animator.Play(Idle, _luck.Value());
    }

    private Animator? ShowOnly(int id)
    {
        Animator? shown = null;
        foreach (var model in _slime.GetInBranch<IdHolderComponent>(includeInactive: true))
        {
            model.Node.Active = model.Id == id;
            if (model.Id == id)
                shown = model.Node.Get<Animator>();
        }

        return shown;
    }
}
