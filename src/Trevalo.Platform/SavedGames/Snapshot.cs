namespace Trevalo.Platform.SavedGames;

/// <summary>A saved game with its metadata.</summary>
public sealed record Snapshot(string Description, long PlayedSeconds, byte[] Data);
