namespace Dremmick.Services;

public enum BackendAvailability
{
    Available,
    Unavailable,
}

/// <summary>What remote configuration, app analytics and crash reports all stand on.</summary>
public interface Backend
{
    Task StartCloudServices(string environment);

    Task<BackendAvailability> CheckDependencies();
}

/// <summary>The back end of services that all run on this machine, and so is always there.</summary>
public sealed class LocalBackend : Backend
{
    public Task StartCloudServices(string environment) => Task.CompletedTask;

    public Task<BackendAvailability> CheckDependencies() => Task.FromResult(BackendAvailability.Available);
}
