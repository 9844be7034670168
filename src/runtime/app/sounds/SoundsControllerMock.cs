namespace Quorrel.Games.Zintar.Runtime;

/// <summary>The sounds of bots and the boss: none, so that a slime's code need not ask whose slime it is.</summary>
public sealed class SoundsControllerMock : SoundsController
{
    public void PlayButtonClick() { }

    public void PlayUpgrade() { }

    public void PlayToggle() { }

    public void PlayCoin() { }

    public void PlayFoodEat() { }

    public void PlaySlimeEat() { }

    public void SetActive(bool active) { }
}
