using System.Text.RegularExpressions;

namespace Trevalo.Engine.Typography;

/// <summary>The one piece of markup that texts may hold: a span between &lt;color=#rrggbb&gt; and &lt;/color&gt;.</summary>
internal static partial class ColorTags
{
    public const string Closing = "</color>";

    /// <summary>The stretches of text between tags, each with the opening tag that it stands under, if any.</summary>
    public static IEnumerable<(string Text, string? Tag)> Spans(string text)
    {
        string? tag = null;
        foreach (string part in Tag().Split(text))
        {
            if (Tag().IsMatch(part))
                tag = part == Closing ? null : part;
            else
                yield return (part, tag);
        }
    }

    [GeneratedRegex($"(<color=#[0-9a-fA-F]{{6}}>|{Closing})")]
    private static partial Regex Tag();
}
