namespace Trevalo.Platform.Remote;

/// <summary>How a fetch of the remote values ended. Its times are UTC.</summary>
public readonly record struct FetchInfo(FetchStatus Status, DateTime FetchTime, DateTime ThrottledUntil);
