namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>Where the player types a name.</summary>
public interface PlayerNameInputField
{
    event Action<string>? Submit;

    /// <summary>Does not count as a submission.</summary>
    void SetText(string name);
}

public sealed class PlayerNameInputFieldImpl : PlayerNameInputField
{
    private readonly TextField _field;

    public PlayerNameInputFieldImpl(TextField field)
    {
        _field = field;
        field.RemoveAllListeners();
        field.Submitted += text => Submit?.Invoke(text);
    }

    public event Action<string>? Submit;

    public void SetText(string name) => _field.Text = name;
}
