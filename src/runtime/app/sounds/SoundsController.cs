/*
 * Gives each of the game's sounds a method and forwards it to a ClipHandler of its own, built from
 * the scene's source lists. Volume is set on the shared mixer and not in the handlers, so one
 * switch covers all six sounds.
 */
namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Plays the game's six sounds.</summary>
public interface SoundsController
{
    void PlayButtonClick();
    void PlayUpgrade();
    void PlayToggle();
    void PlayCoin();
    void PlayFoodEat();
    void PlaySlimeEat();

    /// <summary>Turns the volume down or up. Sounds go on playing either way.</summary>
    void SetActive(bool active);
}

public sealed class SoundsControllerImpl(SoundsReferenceHolder references) : SoundsController
{
    /// <summary>
    /// Each handler keeps its own turn, so a burst of coins does not move the button click on to
    /// another source.
    /// </summary>
    private readonly ClipHandler _buttonClick = new(references.ButtonClickSources);
    private readonly ClipHandler _coin = new(references.CoinSources);
    private readonly ClipHandler _foodEat = new(references.FoodSources);
    private readonly ClipHandler _slimeEat = new(references.FoodSlimeSources);
    private readonly ClipHandler _upgrade = new(references.UpgradeClickSources);
    private readonly ClipHandler _toggle = new(references.ToggleClickSources);

    public void PlayButtonClick() => _buttonClick.Play();

    public void PlayUpgrade() => _upgrade.Play();

    public void PlayToggle() => _toggle.Play();

    public void PlayCoin() => _coin.Play();

    public void PlayFoodEat() => _foodEat.Play();

    public void PlaySlimeEat() => _slimeEat.Play();

    /// <summary>
    /// Zero is the level for sound on, not for mute; Silence is the level for off.
    /// </summary>
    public void SetActive(bool active) => references.Mixer.Volume = active ? 0 : SoundMixer.Silence;
}
