namespace Dremmick.Services;

/// <summary>Where the player reads what becomes of their data.</summary>
public interface PrivacyPolicy
{
    void Open();
}

/// <summary>Opens the configured web page. Without one it shows a page inside the game, which needs no browser.</summary>
public sealed class LocalPrivacyPolicy(ServiceSettings settings, ConsentViewHolder view) : PrivacyPolicy
{
    public void Open()
    {
        if (settings.PrivacyPolicyUrl is "")
            ShowLocalPage();
        else if (Uri.TryCreate(settings.PrivacyPolicyUrl, UriKind.Absolute, out var address) && address.IsWebPage)
            Application.Host.OpenUrl(address);
        else
            Log.Warning("The privacy policy was not opened: its address is neither http nor https.");
    }

    private void ShowLocalPage()
    {
        view.ClosePrivacyPage.SetListener(() => view.PrivacyPage.Active = false);
        view.PrivacyPage.Active = true;
    }
}
