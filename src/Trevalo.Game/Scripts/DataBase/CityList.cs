/*
 * Turns a level number into a city name and a picture by arithmetic on row positions. Levels below
 * 16 belong to row 0, and every later row then gets 50 levels. Once the 386 rows are used up, at
 * level 19266, the journey cycles through the rows from index 53 on, in blocks of 100 levels.
 * GetCityIndex picks the row and GetCityImageIndex the slot within it, independently of each
 * other.
 */
namespace Trevalo.Game;

/// <summary>The journey: which city and which of its pictures each level shows.</summary>
public static partial class CityList
{
    private const int FirstNormalCityLevelStart = 16;
    private const int LevelsPerCityNormal = 50;
    /// <summary>
    /// The first one-picture city, STUTTGART: one row for BALI and 52 five-picture cities come
    /// before it.
    /// </summary>
    private const int RepeatStartCityIndex = 53;
    private const int LevelsPerCityRepeat = 100;

    private const int SecondPictureLevel = 6;
    private const int LevelsPerPicture = 10;
    /// <summary>
    /// Derived from the table: 16 + 52 * 50 = 2616, and with the 65 one-picture cities 16 + 117 *
    /// 50 = 5866. Both must follow when those lists change length, or the preview steps by the
    /// wrong distance.
    /// </summary>
    private const int FirstOnePictureLevel = 2616;
    private const int FirstTwoPartLevel = 5866;

    public static readonly IReadOnlyList<City> city = BuildTable();

    public static string getCityImage(int userlevelno) => city[GetCityIndex(userlevelno)].city_images[GetCityImageIndex(userlevelno)];

    public static string getCityName(int userlevelno) => CleanCityName(city[GetCityIndex(userlevelno)].city_name);

    /// <summary>A level whose picture is the next one to come.</summary>
    public static int GetNextCityPreviewLevel(int userlevelno) => userlevelno switch
    {
        < SecondPictureLevel => SecondPictureLevel,
        < FirstOnePictureLevel => userlevelno + LevelsPerPicture,
        < FirstTwoPartLevel => userlevelno + LevelsPerCityNormal,
        _ => userlevelno + LevelsPerCityRepeat,
    };

    private static int GetCityIndex(int userlevelno)
    {
        if (userlevelno < FirstNormalCityLevelStart)
            return 0;
        // Level 66 gives (66 - 16) / 50 + 1 = 2, which is HAMBURG.
        if (userlevelno < GetRepeatStartLevel())
            return ((userlevelno - FirstNormalCityLevelStart) / LevelsPerCityNormal) + 1;

        var groups = GetRepeatGroups();
        // Level 25766 is 6500 past the start, so block 65 at offset 0: GENOA's first row. Its
        // second row takes over at 25816. The remainder by the group count restarts the cycle
        // after the last group.
        var (block, levelInBlock) = Math.DivRem(userlevelno - GetRepeatStartLevel(), LevelsPerCityRepeat);
        var group = groups[block % groups.Count];
        return levelInBlock < LevelsPerCityNormal ? group.firstIndex : group.secondIndex;
    }

    private static int GetCityImageIndex(int userlevelno) => userlevelno switch
    {
        < SecondPictureLevel => 0,
        < FirstNormalCityLevelStart => 1,
        _ => (userlevelno - FirstNormalCityLevelStart) % LevelsPerCityNormal / LevelsPerPicture,
    };

    private static string CleanCityName(string cityName) => cityName is [.. var name, ' ', '1' or '2', '/', '2'] ? name : cityName;

    private static int GetRepeatStartLevel() => FirstNormalCityLevelStart + ((city.Count - 1) * LevelsPerCityNormal);

    private static List<CityRepeatGroup> GetRepeatGroups()
    {
        var groups = new List<CityRepeatGroup>();
        for (int i = RepeatStartCityIndex; i < city.Count; i = groups[^1].secondIndex + 1)
        {
            // A city with a single row is its own partner, so it fills all 100 levels of its
            // block.
            bool twoPart = i + 1 < city.Count && CleanCityName(city[i + 1].city_name) == CleanCityName(city[i].city_name);
            groups.Add(new CityRepeatGroup(i, twoPart ? i + 1 : i));
        }

        return groups;
    }

    /// <summary>One row of the table. An image slot that is never shown holds "0".</summary>
    public sealed class City(
        string _city_name,
        string _city_image_name_1,
        string _city_image_name_2,
        string _city_image_name_3,
        string _city_image_name_4,
        string _city_image_name_5,
        int _city_no)
    {
        public readonly string city_name = _city_name;

        public readonly string[] city_images =
            [_city_image_name_1, _city_image_name_2, _city_image_name_3, _city_image_name_4, _city_image_name_5];

        public readonly int city_no = _city_no;
    }

    /// <summary>The rows for the first and the last 50 levels of a block of the repeat cycle.</summary>
    private sealed class CityRepeatGroup(int _firstIndex, int _secondIndex)
    {
        public readonly int firstIndex = _firstIndex;
        public readonly int secondIndex = _secondIndex;
    }
}
