/*
 * Turns each row of the table into one place or a set of them, resolving its words by name to
 * lights, enum values, colours and drawing methods. Read splits the text, ReadRow expands a row
 * and PlaceOf builds a place from its cells. Rows are parsed only as the caller enumerates, so a
 * bad name throws then and not on the call to Read.
 */
using System.Globalization;
using System.Reflection;

namespace Trevalo.Game.Art.Places;

/// <summary>Reads the table of places, content/cities.txt, whose head explains the columns.</summary>
internal static class Gazetteer
{
    public static IEnumerable<Place> Read()
    {
        using var table = new StreamReader(typeof(Gazetteer).Assembly.GetManifestResourceStream("cities.txt")!);
        var places = table.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith('#'))
            .SelectMany(line => ReadRow(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
        // A later row with the same path replaces an earlier one but keeps its position in the
        // sequence.
        return places.GroupBy(place => place.Path).Select(versions => versions.Last());
    }

    private static IEnumerable<Place> ReadRow(string[] cells)
    {
        string path = cells[0].Contains('/') ? cells[0] : Pictures.CityFolder + cells[0];
        if (cells[1] != "five")
            return [PlaceOf(path, cells[1], cells)];

        string[] day = new Dice(path).Pick<string[]>(Light.Days);
        // Paths are numbered from 1, and the same index picks the framing, so a day must not hold
        // more lights than Tour has framings.
        return day.Select((light, hour) => PlaceOf($"{path}{hour + 1}", light, cells) with { Framing = Framing.Tour[hour] });
    }

    private static Place PlaceOf(string path, string light, string[] cells) => new(
        path, Light.ByName[light], Named<Relief>(cells[2]), Named<Ground>(cells[3]), Named<Style>(cells[4]), Named<Flora>(cells[5]),
        Material(cells[6]), Material(cells[7]), [.. cells[8..].Select(ReadFeature)]);

    private static T Named<T>(string name) where T : struct, Enum => Enum.Parse<T>(name, ignoreCase: true);

    private static Rgb Material(string name) =>
        typeof(Materials).GetField(name, BindingFlags.Public | BindingFlags.Static | BindingFlags.IgnoreCase)?.GetValue(null) as Rgb?
        ?? throw new InvalidDataException($"There is no material called {name}.");

    private static Feature ReadFeature(string cell)
    {
        // "Sphinx@40,0,1.5" gives the method's name, x, y and scale. Numbers left out fall back to
        // 0, 0 and 1.
        string[] parts = cell.Split('@', ',');
        var landmark = typeof(Landmarks).GetMethod(parts[0]) ?? throw new InvalidDataException($"There is no landmark called {parts[0]}.");
        float Number(int index, float usual) => index < parts.Length ? float.Parse(parts[index], CultureInfo.InvariantCulture) : usual;
        return new Feature(landmark.CreateDelegate<Action<Pen>>(), Number(1, 0), Number(2, 0), Number(3, 1));
    }
}
