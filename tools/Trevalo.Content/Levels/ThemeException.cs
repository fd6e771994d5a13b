namespace Trevalo.Content.Levels;

/// <summary>A fault in a theme file, worded so that the build shows it as an error at that line.</summary>
public sealed class ThemeException(string file, int line, string reason) : Exception($"{file}({line}): error THEME: {reason}");
