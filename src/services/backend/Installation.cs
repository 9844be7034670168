using System.Security.Cryptography;

namespace Dremmick.Services;

/// <summary>Who this copy of the game is to the back end.</summary>
public interface Installation
{
    Task<string> FetchId();

    /// <summary>The token is a secret: it is neither logged nor stored.</summary>
    Task<string> FetchToken(bool forceRefresh);
}

/// <summary>An id made up at the first launch and kept, and a token that lasts for one run.</summary>
public sealed class LocalInstallation : Installation
{
    private const string IdKey = "InstallationId";
    private const int IdLength = 32;
    private const int TokenLength = 40;

    private string? _token;

    public string Id
    {
        get
        {
            if (Preferences.GetString(IdKey) is "")
                Preferences.SetString(IdKey, RandomText(IdLength));
            return Preferences.GetString(IdKey);
        }
    }

    public Task<string> FetchId() => Task.FromResult(Id);

    public Task<string> FetchToken(bool forceRefresh)
    {
        if (forceRefresh || _token is null)
            _token = RandomText(TokenLength);
        return Task.FromResult(_token);
    }

    private static string RandomText(int length) => RandomNumberGenerator.GetHexString(length, lowercase: true);
}
