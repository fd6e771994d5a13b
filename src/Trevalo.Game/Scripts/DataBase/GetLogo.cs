namespace Trevalo.Game;

/// <summary>Loads level lists, and is the root object of their JSON.</summary>
public sealed class GetLogo
{
    /// <summary>How many levels each list holds.</summary>
    public const int LevelCount = 9665;

    public const int DailyPuzzleCount = 366;
    public const int FirstDailyPuzzleLevel = 501;
    public const int FewestDailyPuzzleWords = 9;

    /// <summary>The start of a leap year, so that 29 February has a puzzle too.</summary>
    private static readonly DateOnly FirstDay = new(2020, 1, 1);

    public Logo[]? logosarray;

    public List<Logo> LoadLogoList(string? language) => Load(LevelResources.LevelList(language));

    public List<Logo> LoadLogoListEasy(string? language) => Load(LevelResources.EasyList(language));

    /// <summary>Copies of the list's first big levels, one for each day of the year, numbered by <see cref="DateNumber"/>.</summary>
    public List<Logo> LoadDailyPuzzleList(IEnumerable<Logo> LogoListForSelectedLanguage) =>
    [
        .. LogoListForSelectedLanguage
            .Where(logo => logo.level >= FirstDailyPuzzleLevel && logo.words.Count >= FewestDailyPuzzleWords)
            .Take(DailyPuzzleCount)
            .Select((logo, day) =>
                new Logo(logo.generated_set, logo.words, logo.row, logo.column, logo.subject, DateNumber.Of(FirstDay.AddDays(day)))),
    ];

    private static List<Logo> Load(string? resource) =>
        resource is null ? [] : [.. LevelResources.Read(resource, LevelJson.Default.GetLogo, root => root.logosarray)];
}
