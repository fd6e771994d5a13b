using Trevalo.Game;

namespace Trevalo.Content.Inspection;

/// <summary>The arguments that name one built level list, and those that follow them.</summary>
public sealed record ListArguments(string Folder, string Language, bool Easy, string[] Rest)
{
    public const string Usage = "<resources folder> <language> [--easy]";

    /// <summary>Null unless the arguments name a list that the game has.</summary>
    public static ListArguments? Parse(string[] args) => args switch
    {
        [var folder, var language, "--easy", .. var rest] =>
            LevelResources.EasyList(language) is null ? null : new ListArguments(folder, language, true, rest),
        [var folder, var language, .. var rest] when Languages.HasTexts(language) => new ListArguments(folder, language, false, rest),
        _ => null,
    };

    public List<Logo> Load()
    {
        Resources.Folder = Folder;
        return Easy ? new GetLogo().LoadLogoListEasy(Language) : new GetLogo().LoadLogoList(Language);
    }
}
