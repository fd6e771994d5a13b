/*
 * Builds the rows of the journey in travelling order: BALI, then 52 cities with five pictures, 65
 * with one, and 134 that take two rows each, 386 rows in all. BuildTable runs as the initializer
 * of the city list and goes through the three name lists in turn, with PictureName supplying the
 * picture names. A row's position decides its levels, so adding or removing a name shifts every
 * later row. A new length for either of the first two lists also changes the level and index
 * constants that CityList keeps.
 */
namespace Trevalo.Game;

public static partial class CityList
{
    /// <summary>
    /// A property rather than a field, because the city field calls BuildTable in its own
    /// initializer, and C# does not define the order of static field initializers across the parts
    /// of a partial class. A field here could still be null at that moment.
    /// </summary>
    private static string[] FivePictureCities =>
    [
        "AMSTERDAM", "HAMBURG", "RIO DE JANEIRO", "SOCHI", "BARCELONA", "İSTANBUL", "KYOTO", "BORDEUX", "FLORENCE", "HONOLULU",
        "LISBON", "CAPE TOWN", "SYDNEY", "HAVANA", "VANCOUVER", "BANGKOK", "PARIS", "BUDAPEST", "PRAGUE", "MOSCOW", "SANTORINI",
        "DUBAI", "TORONTO", "VIENNA", "ROME", "MADRID", "MALDIVES", "BEIJING", "STOCKHOLM", "TOKYO", "LONDON", "NEWYORK", "SINGAPORE",
        "PHUKET", "SEOUL", "OSAKA", "BERLIN", "LYON", "DELHI", "MIAMI", "ZURICH", "TAIPEI", "MILAN", "MALLORCA", "ANTALYA", "MACAU",
        "VENICE", "CAIRO", "KUALA LUMPUR", "HONG KONG", "LAS VEGAS", "MEXICO CITY",
    ];

    private static string[] OnePictureCities =>
    [
        "STUTTGART", "BRATISLAVA", "PORTO", "BRASOV", "DUBLIN", "SAINT PETERSBURG", "MUNICH", "BOGOTA", "MUMBAI", "NAIROBI", "SALVADOR",
        "NAPLES", "PALERMO", "OSAKA", "MARSEILLE", "GRANADA", "DAKAR", "LJUBLJANA", "LUCERNE", "FES", "MANILA", "KRONG SIEM REAP",
        "BEIRUT", "WROCLAW", "COLOGNE", "LIMA", "CESKY KRUMLOV", "THIMPHU", "LUXEMBOURG CITY", "TALLINN", "HANOI", "COPENHAGEN",
        "ULAABAATAR", "ALMATY", "SUCRE", "JAKARTA", "EDINBURGH", "LAHORE", "RIGA", "LYON", "FUKUOKA", "BASEL", "DOHA", "SAO PAULO",
        "BERN", "KOBE", "OTTAWA", "HELSINKI", "SAPPORO", "KATHMANDU", "QUEBEC", "ANTWERP", "VALETTA", "BUENOS AIRES", "SANTIAGO",
        "FRANKFURT", "SEVILLE", "TURIN", "COLOMBO", "VILNIUS", "SOFIA", "VALENCIA", "KHARKIV", "MANAMA", "MELBOURNE",
    ];

    private static string[] TwoPartCities =>
    [
        "GENOA", "GLASGOW", "BOSTON", "BERGEN", "GRAZ", "LAUSANNE", "WARSAW", "KRAKOW", "BOLOGNA", "ESPOO", "UTRECHT", "PHILEDELPHIA",
        "BRUSSELS", "LOS ANGELES", "GENEVA", "DRESDEN", "AALBORG", "SALZBURG", "CALGARY", "SAN FRANCISCO", "AARHUS", "ROTTERDAM",
        "EDMONTON", "ODESA", "CHICAGO", "VERONA", "SZEGED", "OULU", "KIEV", "HELSINGBORG", "TAMPERE", "TRONDHEIM", "DUSSELDORF",
        "BIRMINGHAM", "OSLO", "UPPSALA", "CATANIA", "ATHENS", "ODENSE", "CARACAS", "SANTO DOMINGO", "JACKSONVILLE", "SPENCER",
        "NOVOSIBIRSK", "MANAUS", "CHITTAGONG", "STRASBOURG", "MANLY", "BREMEN", "TROMSO", "SAN ANTONIO", "MANCHESTER", "BANDUNG",
        "ZARAGOZA", "BRUGES", "JEDDAH", "SHANGAI", "CARTAGO", "GIZA", "BANGALORE", "NAGOYA", "AHMEDABAD", "SHEFFIELD", "MONTREAL",
        "MADAGASCAR", "ALESUND", "RECIFE", "AUSTIN", "BRADFORD", "HANOVER", "CARDIFF", "SAPPADA", "LA PAZ", "VICTORIA", "COLORADO",
        "SAN JOSE", "GHENT", "DENVER", "LEIPZIG", "ZERMATT", "HOUSTON", "PERTH", "ROUEN", "CURITIBA", "KANO", "BILBAO", "ALEXANDRIA",
        "KAZAN", "KITCHENER", "LAGOS", "BUCHAREST", "DORTMUND", "GRINDELWALD", "LANGZA", "CHARLOTTE", "ESSEN", "FORTALEZA", "ASWAN",
        "BRISTOL", "RIYADH", "INDIANAPOLIS", "BRISBANE", "HALIFAX", "GOTHENBURG", "TRIESTE", "ADELAIDE", "DHAKA", "AREQUIPA",
        "SACRAMENTO", "MALACCA", "BRAGA", "DOLOMITES", "ACATENANGO", "NASHVILLE", "JAVA", "MALMO", "LVIV", "CHARMONIX", "LEEDS",
        "MONTPELLIER", "SALT ASH", "SAN DIEGO", "WHISTLER", "LIVERPOOL", "JOHANNESBURG", "SAN JUAN", "PRETORIA", "SAMARA", "CAMAGGIORE",
        "ALBERTA", "HAMILTON", "ABUDHABI", "MAASTRICHT", "QUITO",
    ];

    private static List<City> BuildTable()
    {
        // BALI covers only the levels below 16, for which GetCityImageIndex returns 0 or 1, so the
        // other three slots are never reached.
        List<City> table = [new City("BALI", "bali1", "bali2", "0", "0", "0", 1)];
        foreach (string name in FivePictureCities)
            Add(name, slot => PictureName(name) + slot);
        foreach (string name in OnePictureCities)
            Add(name, _ => PictureName(name));
        foreach (string name in TwoPartCities)
        {
            // The two rows must stay next to each other, since GetRepeatGroups pairs only
            // neighbours with the same cleaned name.
            Add(name + " 1/2", _ => PictureName(name));
            Add(name + " 2/2", _ => PictureName(name));
        }

        return table;

        // The number is taken before the row is added, so it is the row's index plus one:
        // AMSTERDAM, at index 1, gets 2.
        void Add(string name, Func<int, string> image) =>
            table.Add(new City(name, image(1), image(2), image(3), image(4), image(5), table.Count + 1));
    }

    /// <summary>
    /// The named cases are pictures whose names do not follow from the city's spelling. The rest
    /// lose their spaces and are lowered: "CAPE TOWN" gives "capetown". Replacing İ first ensures a
    /// plain i, as in "istanbul", and invariant casing keeps the device's language from changing
    /// the result.
    /// </summary>
    private static string PictureName(string cityName) => cityName switch
    {
        "RIO DE JANEIRO" => "rio",
        "BORDEUX" => "bordo",
        "VALETTA" => "valletta",
        "PHILEDELPHIA" => "philadelphia",
        _ => cityName.Replace(" ", "").Replace('İ', 'I').ToLowerInvariant(),
    };
}
