namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>A won skin over its two buttons: how it comes and goes, and the cheer when it is taken.</summary>
public sealed class SkinPrize(
    SkinPrizeHolder holder,
    ShowHideAnimationSetting showHide,
    ShowHideAnimationSetting getSkin
)
{
    public ShowHideAnimation SkinReward { get; } =
        new(holder.FadeCanvasGroup, holder.CanvasGroup, showHide, holder.SkinRootTransform);

    public ShowHideAnimation GetSkin { get; } =
        new(holder.FadeCanvasGroup, holder.CanvasGroup, getSkin, holder.SkinTransform);

    /// <summary>Stops everything, and leaves the buttons in sight but dead.</summary>
    public void Reset()
    {
        SkinReward.Stop();
        GetSkin.Stop();
        Unwire();
        SetTaken(false);
    }

    public void Celebrate(Action onFinished)
    {
        SetTaken(true);
        GetSkin.Show(onFinished);
    }

    public void Unwire()
    {
        holder.SkipButton.RemoveAllListeners();
        holder.RewardButton.RemoveAllListeners();
    }

    public void Tick()
    {
        SkinReward.Tick();
        GetSkin.Tick();
    }

    private void SetTaken(bool taken)
    {
        holder.SkipButton.Node.Active = holder.RewardButton.Node.Active = !taken;
        holder.Particles.Active = taken;
    }
}
