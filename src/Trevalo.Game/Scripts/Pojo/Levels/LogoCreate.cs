/*
 * Carries a level's words, grid dimensions, subject and number in readonly fields; the list itself
 * is the caller's, not a copy.
 */
namespace Trevalo.Game;

/// <summary>A level that has no grid yet.</summary>
public sealed class LogoCreate(List<string> words, int row, int column, string subject, int level)
{
    public readonly List<string> words = words;
    public readonly int row = row;
    public readonly int column = column;
    public readonly string subject = subject;
    public readonly int level = level;
}
