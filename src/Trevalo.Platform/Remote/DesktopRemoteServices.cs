/*
 * Plays a service for remote values, with each answer a frame after its call. Fetch records only
 * an outcome and ends its task; FetchAndActivate is what copies the values from the settings, and
 * GetValue looks in that copy before the defaults.
 */
namespace Trevalo.Platform.Remote;

/// <summary>Fetches the remote values from the settings, and makes a push token up.</summary>
internal sealed class DesktopRemoteServices(ServiceSettings settings) : IRemoteServices
{
    private IReadOnlyDictionary<string, int> defaults = new Dictionary<string, int>();
    private Dictionary<string, long> activated = [];

    public event EventHandler<string>? TokenReceived;

    public FetchInfo LastFetch { get; private set; }

    private FetchStatus Outcome => settings.Online ? settings.RemoteFetch : FetchStatus.Error;

    public void CheckDependencies(Action<DependencyStatus> answer) => NextFrame.Run(() =>
    {
        answer(settings.RemoteLibrary);
        // The token comes a frame after the answer, so a caller can still subscribe within its
        // answer.
        NextFrame.Run(() => TokenReceived?.Invoke(this, $"desktop-token-{Guid.NewGuid():N}"));
    });

    public void SetDefaults(IReadOnlyDictionary<string, int> defaults) => this.defaults = defaults;

    public Task Fetch(TimeSpan cacheExpiry, Action<Task> continuation)
    {
        var fetch = new TaskCompletionSource();
        NextFrame.Run(() =>
        {
            // Set before the task ends, so that the continuation can read it. A Pending outcome
            // also ends the task without an error, and only this status tells it from Success.
            LastFetch = new FetchInfo(Outcome, Clock.UtcNow, ThrottledUntil: Clock.UtcNow.AddHours(1));
            if (Outcome is FetchStatus.Error or FetchStatus.Throttled)
                fetch.SetException(new IOException("The remote values could not be fetched."));
            else
                fetch.SetResult();
            continuation(fetch.Task);
        });
        return fetch.Task;
    }

    public void FetchAndActivate(Action continuation) => NextFrame.Run(() =>
    {
        // On any other outcome the values activated before stay in use, and the continuation runs
        // all the same.
        if (Outcome == FetchStatus.Success)
            activated = new(settings.RemoteValues);
        continuation();
    });

    public long GetValue(string key) => activated.GetValueOrDefault(key, defaults.GetValueOrDefault(key));
}
