using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>Offers the skin of the boss just beaten. It reports the choice, and shows the outcome it is told.</summary>
public interface BossSKinProposeScreenController : Screen, Initializable, PerFrame, IDisposable
{
    event Action? Skip;
    event Action? AdReward;

    /// <summary>The hide animation has ended.</summary>
    event Action? Hidden;

    /// <summary>Call it before showing the screen.</summary>
    void SetRewardSkin(int skinId);

    /// <summary>Celebrates the skin if the ad earned it, and hides either way.</summary>
    void GetSkin(bool success);
}

public sealed class BossSKinProposeScreenControllerImpl(
    UiReferenceHolder ui,
    SoundsController sounds,
    SkinsTexturesController textures
)
    : AnimatedScreen<BossSkinProposeScreenReferenceHolder>(ui.BossSkinProposeScreenReferenceHolder),
        BossSKinProposeScreenController
{
    private int _currentSkinId;

    public event Action? Skip;
    public event Action? AdReward;
    public event Action? Hidden;

    private SkinPrize Prize => field ??= new(Holder.Prize, Holder.ShowHideAnimationSetting, Holder.GetSkinSetting);
    private SkinPicture Picture => field ??= SkinPicture.Big(Holder.SkinImage, textures);

    public void SetRewardSkin(int skinId) => _currentSkinId = skinId;

    public override void Show()
    {
        base.Show();
        Prize.Reset();
        Holder.SkipButton.SetListener(sounds, OnSkip);
        Holder.RewardButton.SetListener(sounds, OnAdClock);
        Prize.SkinReward.Show();
        Prize.GetSkin.Show();
        Picture.Show(_currentSkinId);
    }

    public void GetSkin(bool success)
    {
        if (success)
            Prize.Celebrate(Hide);
        else
            Hide();
    }

    public override void Hide()
    {
        base.Hide();
        Prize.Unwire();
        Prize.SkinReward.Hide();
    }

    public void Tick() => Prize.Tick();

    protected override void OnHidden()
    {
        Picture.Release();
        Hidden?.Invoke();
    }

    private void OnSkip() => Skip?.Invoke();

    private void OnAdClock() => AdReward?.Invoke();
}

/// <summary>The scene's side of the offer of a boss's skin.</summary>
public interface BossSkinProposeScreenReferenceHolder : AnimatedScreenReferenceHolder
{
    SkinPrizeHolder Prize { get; }
    ShowHideAnimationSetting ShowHideAnimationSetting { get; }
    ShowHideAnimationSetting GetSkinSetting { get; }

    CanvasGroup CanvasGroup => Prize.CanvasGroup;
    CanvasGroup FadeCanvasGroup => Prize.FadeCanvasGroup;
    Button SkipButton => Prize.SkipButton;
    Button RewardButton => Prize.RewardButton;
    UiNode SkinRootTransform => Prize.SkinRootTransform;
    UiNode SkinTransform => Prize.SkinTransform;
    Node Particles => Prize.Particles;

    // The prize is all that this screen shows, so it is its root, and its picture the only one.
    CanvasGroup RootCanvasGroup => CanvasGroup;
    UiNode RootTransform => SkinRootTransform;
    Image RewardImage => Prize.RewardImage;
    Image SkinImage => RewardImage;
}

public sealed class BossSkinProposeScreenReferenceHolderComponent
    : AnimatedScreenReferenceHolderComponent,
        BossSkinProposeScreenReferenceHolder
{
    public required SkinPrizeHolder Prize { get; init; }
    public required ShowHideAnimationSetting ShowHideAnimationSetting { get; init; }
    public required ShowHideAnimationSetting GetSkinSetting { get; init; }
}
