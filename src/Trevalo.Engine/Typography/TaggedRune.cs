using System.Text;

namespace Trevalo.Engine.Typography;

/// <summary>A character with the colour tag it stands under, so that the colour follows it wherever it is moved.</summary>
internal readonly record struct TaggedRune(Rune Rune, string? Tag);
