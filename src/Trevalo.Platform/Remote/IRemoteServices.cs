namespace Trevalo.Platform.Remote;

/// <summary>The library that brings remote values and push messaging. Every continuation comes on the main thread.</summary>
public interface IRemoteServices
{
    event EventHandler<string>? TokenReceived;

    FetchInfo LastFetch { get; }

    /// <summary>Nothing else works until this has answered that they are available.</summary>
    void CheckDependencies(Action<DependencyStatus> answer);

    void SetDefaults(IReadOnlyDictionary<string, int> defaults);

    /// <returns>The task that the continuation is given once it has ended.</returns>
    Task Fetch(TimeSpan cacheExpiry, Action<Task> continuation);

    void FetchAndActivate(Action continuation);

    /// <summary>The activated value, else the default, else 0.</summary>
    long GetValue(string key);
}
