namespace Dremmick.Services;

/// <summary>Knows whether consent rules apply to this player.</summary>
public interface ConsentStatusService
{
    /// <summary>A good answer is a JSON object whose "status" is true where they do.</summary>
    WebFetch Request();
}

/// <summary>Asks the configured address. Without one, the settings answer.</summary>
public sealed class LocalConsentStatus(ServiceSettings settings) : ConsentStatusService
{
    public WebFetch Request() =>
        settings.ConsentStatusUrl is ""
            ? WebFetch.Answered(Json.Write(new { status = settings.ConsentApplies }))
            : WebFetch.Get(settings.ConsentStatusUrl);
}
