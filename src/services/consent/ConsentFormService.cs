namespace Dremmick.Services;

/// <summary>How a consent form was left. With an error, the player never got to choose.</summary>
public readonly record struct ConsentAnswer(bool Accepted, string? Error = null);

/// <summary>A form that has been loaded.</summary>
public interface ConsentForm
{
    void Show(Action<ConsentAnswer> dismissed);
}

/// <summary>The service that asks for consent with a form of its own. It calls back once, on the main thread.</summary>
public interface ConsentFormService
{
    bool IsFormAvailable { get; }
    bool IsConsentRequired { get; }

    /// <param name="done">Hears the error, if there was one.</param>
    void UpdateInformation(bool underAge, Action<string?> done);

    /// <param name="done">Hears the form, or else the error.</param>
    void LoadForm(Action<ConsentForm?, string?> done);
}

/// <summary>Has a form only when the settings say so, and requires it until it has been accepted.</summary>
public sealed class LocalConsentForm(ServiceSettings settings, ConsentViewHolder view, PrivacyPolicy policy)
    : ConsentFormService,
        ConsentForm
{
    private const string AcceptedKey = "ConsentFormAccepted";

    public bool IsFormAvailable => settings.ConsentForm;

    // Where an address is configured, its answer alone decides.
    public bool IsConsentRequired =>
        settings is { ConsentApplies: true, ConsentStatusUrl: "" } && Preferences.GetInt(AcceptedKey) == 0;

    public void UpdateInformation(bool underAge, Action<string?> done) => done(null);

    public void LoadForm(Action<ConsentForm?, string?> done) =>
        done(IsFormAvailable ? this : null, IsFormAvailable ? null : "There is no consent form to load.");

    public void Show(Action<ConsentAnswer> dismissed)
    {
        view.Accept.SetListener(() => Dismiss(accepted: true));
        view.Decline.SetListener(() => Dismiss(accepted: false));
        view.PolicyLink.SetListener(policy.Open);
        view.Form.Active = true;

        void Dismiss(bool accepted)
        {
            view.Form.Active = false;
            if (accepted)
                Preferences.SetInt(AcceptedKey, 1);
            dismissed(new ConsentAnswer(accepted));
        }
    }
}
