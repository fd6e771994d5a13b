namespace Trevalo.Game;

/// <summary>A language the game speaks: its code, and the key of its own name in the master table.</summary>
public sealed record Language(string Code, string NameKey);
