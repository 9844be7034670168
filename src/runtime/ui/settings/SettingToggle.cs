/*
 * Turns a button into a switch that holds no state: a press gives feedback and raises Click, and
 * the picture changes only when the owner calls SetState.
 */
namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>A switch that reports presses and shows the state it is given.</summary>
public interface SettingToggle
{
    event Action? Click;

    void SetState(bool enabled);
}

public sealed class SettingToggleImpl : SettingToggle
{
    private readonly SettingsToggleReferenceHolder _holder;

    public SettingToggleImpl(SettingsToggleReferenceHolder holder, SoundsController sounds, HapticService haptics)
    {
        _holder = holder;
        holder.Button.SetListener(() =>
        {
            haptics.Click();
            sounds.PlayToggle();
            Click?.Invoke();
        });
    }

    public event Action? Click;

    public void SetState(bool enabled)
    {
        // One root is always the opposite of the other, so they never show together.
        _holder.EnabledRoot.Active = enabled;
        _holder.DisabledRoot.Active = !enabled;
    }
}
