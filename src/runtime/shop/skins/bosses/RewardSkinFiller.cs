/*
 * Shows on the reward screen how far the player is towards the next boss skin. When the screen
 * opens after a won fight, Show counts the win and sets the silhouette to its earlier level, and
 * Tick then raises it to the new one. A partly filled skin just brings the roulette back. A full
 * one goes to Reveal, where the player skips or watches an ad, and both choices end in
 * CloseReveal. The panel and the prize take turns, each coming in when the other has hidden.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>After a won boss fight, fills a skin's silhouette on the reward screen, and offers the skin once it is full.</summary>
public interface RewardSkinFiller : Initializable, PerFrame, IDisposable;

public sealed class RewardSkinFillerImpl : RewardSkinFiller
{
    /// <summary>
    /// With three wins per skin, one fight's third takes about 1.1 seconds to fill.
    /// </summary>
    private const float FillPerSecond = 0.3f;

    /// <summary>
    /// The 101 texts from 0% to 100% are made once, so that filling builds no new string in each
    /// frame.
    /// </summary>
    private static readonly string[] Percentages = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];

    private readonly RewardScreenController _screen;
    private readonly BossFightSkinsController _bossSkins;
    private readonly DremmickAdsManager _ads;
    private readonly SkinUnlockHolder _holder;
    private readonly SkinProgressImages _images;
    private readonly ShowHideAnimation _root;
    private readonly SkinPrize _prize;
    private float _currentProgress;
    private bool _runFilling;
    private int _progressSkinId;

    public RewardSkinFillerImpl(
        UiReferenceHolder ui,
        RewardScreenController screen,
        BossFightSkinsController bossSkins,
        SkinsTexturesController textures,
        DremmickAdsManager ads
    )
    {
        var reward = ui.RewardScreenReferenceHolder;
        var showHide = reward.ShowHideAnimationSetting;
        (_screen, _bossSkins, _ads, _holder) = (screen, bossSkins, ads, reward.SkinUnlockHolder);
        _images = new(_holder, textures);
        _root = new(_holder.FadeCanvasGroup, _holder.RootCanvasGroup, showHide, _holder.RootTransform);
        _prize = new(_holder, showHide, reward.GetSkinSetting);
    }

    public void Initialize()
    {
        _screen.OnShow += Show;
        _screen.OnHide += _images.ClearSoon;
    }

    public void Tick()
    {
        _root.Tick();
        _prize.Tick();
        if (_runFilling)
            Fill();
    }

    public void Dispose()
    {
        _screen.OnShow -= Show;
        _screen.OnHide -= _images.ClearSoon;
        _images.Clear();
    }

    private void Show()
    {
        // Comes before the checks, so a round without a won fight, or with no boss skin left to
        // earn, shows the plain reward icons and the roulette.
        ResetPanel();
        if (!_bossSkins.IsFightComplete || !_bossSkins.TryShow(out _progressSkinId))
            return;

        ShowProgress(true);
        ShowRoulette(false);
        _images.Show(_progressSkinId);

        _bossSkins.IncreaseSkinProgress();
        _currentProgress = _bossSkins.GetCurrentSkinProgress(out var perFight);
        // Starts from the level before this win: after the second of three, progress is about 0.67
        // and the fill begins at 0.33.
        SetFill(_currentProgress - perFight);
        // The stored count restarts as soon as the skin is full, before the player answers, so a
        // skipped skin also gives way to the next. The fill goes on from _currentProgress, and the
        // offer keeps its skin in _progressSkinId.
        if (_currentProgress >= 1)
            _bossSkins.ResetFightsAndSetNextSkin();

        _root.Show();
        _runFilling = true;
    }

    private void ResetPanel()
    {
        _runFilling = false;
        _root.Stop();
        _prize.Reset();
        _holder.Canvas.Enabled = false;
        ShowProgress(false);
        ShowRoulette(true);
    }

    private void ShowProgress(bool shown) =>
        (_holder.SkinProgress.Active, _holder.RewardIcons.Active) = (shown, !shown);

    // Unseen, it takes no press either, so the reward cannot be taken before the skin has been offered.
    private void ShowRoulette(bool shown) => _holder.BottomGroup.Alpha = shown ? 1 : 0;

    private void Fill()
    {
        var fill = SetFill(Math.Min(_holder.SkinImage.FillAmount + Time.Delta * FillPerSecond, _currentProgress));
        // The target is capped at 1, so the filling still ends if progress is above 1 and the
        // image holds no more than a full amount.
        if (fill < Math.Min(_currentProgress, 1))
            return;

        _runFilling = false;
        if (fill < 1)
            ShowRoulette(true);
        else
            Reveal();
    }

    private float SetFill(float amount)
    {
        _holder.SkinImage.FillAmount = amount;
        // The cast cuts off the fraction, so 0.667 reads 66%. The amount read back must lie from 0
        // to 1, or the index leaves the table.
        _holder.Counter.Text = Percentages[(int)(_holder.SkinImage.FillAmount * 100)];
        return _holder.SkinImage.FillAmount;
    }

    private void Reveal()
    {
        _root.Hide(() =>
        {
            _prize.SkinReward.Show();
            _holder.Canvas.Enabled = true;
        });
        _holder.RewardButton.SetListener(AskForAd);
        _holder.SkipButton.SetListener(CloseReveal);
    }

    private void AskForAd()
    {
        // Both buttons go dead before the ad is asked for, so a second press can neither ask again
        // nor skip meanwhile.
        _prize.Unwire();
        _ads.ShowRewardedForBossFightSkin(watched =>
        {
            if (watched)
                TakeSkin();
            else
                CloseReveal();
        });
    }

    private void TakeSkin()
    {
        // The skin is unlocked before the cheer starts, so owning it does not depend on the
        // animation reaching its end.
        _bossSkins.GetSkin(_progressSkinId);
        _prize.Celebrate(CloseReveal);
    }

    private void CloseReveal()
    {
        // Needed when the player skips, as the buttons are still wired then. After an ad they are
        // already dead, and this changes nothing.
        _prize.Unwire();
        _prize.SkinReward.Hide(() =>
        {
            ShowRoulette(true);
            _root.Show();
            // Celebrate switched the particles on, so they are put out here along with the prize's
            // canvas.
            _holder.Particles.Active = false;
            _holder.Canvas.Enabled = false;
        });
    }
}
