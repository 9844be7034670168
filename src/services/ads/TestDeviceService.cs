namespace Dremmick.Services;

/// <summary>Knows which devices get test ads.</summary>
public interface TestDeviceService
{
    /// <summary>A good answer is a JSON array of ids.</summary>
    WebFetch Request();
}

/// <summary>Asks the configured address. Without one, this installation is the only test device.</summary>
public sealed class LocalTestDevices(ServiceSettings settings, LocalInstallation installation) : TestDeviceService
{
    public WebFetch Request() =>
        settings.TestDevicesUrl is ""
            ? WebFetch.Answered(Json.Write(new[] { installation.Id }))
            : WebFetch.Get(settings.TestDevicesUrl);
}
