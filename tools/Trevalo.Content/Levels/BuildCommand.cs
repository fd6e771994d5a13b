/*
 * Builds the level lists and the dictionary of each language that has both a theme file and a word
 * file, several languages at a time. BuildAll spreads the languages over the processors, and
 * BuildIfChanged compares a stamp of the inputs before it parses the themes and writes the
 * resources. A theme fault stops only its own language; the faults are gathered, printed by Run
 * and turned into exit code 1.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Trevalo.Game;

namespace Trevalo.Content.Levels;

/// <summary>Turns theme files and dictionaries into the game's JSON resources, skipping the languages that are up to date.</summary>
/// <param name="builderVersion">Changes whenever the code that shapes the levels does.</param>
public sealed class BuildCommand(string contentFolder, string outputFolder, string builderVersion)
{
    public static int Run(string[] args)
    {
        if (args is not [var content, var output, var version])
        {
            Console.Error.WriteLine("Usage: build <content folder> <output folder> <builder version>");
            return 2;
        }

        var faults = new BuildCommand(content, output, version).BuildAll();
        foreach (var fault in faults)
            Console.Error.WriteLine(fault.Message);
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Builds every language that has both its files, and returns the faults of those that it could not.</summary>
    public IReadOnlyCollection<ThemeException> BuildAll()
    {
        // Those with two lists take longest, so they start first.
        var languages = Languages.All
            .Select(language => language.Code)
            .Where(code => File.Exists(ThemePath(code)) && File.Exists(DictionaryPath(code)))
            .OrderBy(code => LevelResources.EasyList(code) is null);
        // Several workers may report a fault at once, which a plain list does not allow.
        var faults = new ConcurrentQueue<ThemeException>();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        // Without buffering, a worker takes one language at a time. The default would hand out
        // growing chunks, and one worker could then hold several slow languages while others stand
        // idle.
        Parallel.ForEach(Partitioner.Create(languages, EnumerablePartitionerOptions.NoBuffering), options, language =>
        {
            try
            {
                BuildIfChanged(language);
            }
            catch (ThemeException fault)
            {
                faults.Enqueue(fault);
            }
        });
        return faults;
    }

    private void BuildIfChanged(string language)
    {
        string stampPath = Path.Combine(outputFolder, language + ".stamp");
        // Any change to the builder version or to the bytes of either input gives another stamp,
        // and with it a rebuild. The output files themselves are not compared, so editing one by
        // hand does not trigger a build.
        string stamp = $"{builderVersion} {Hash(ThemePath(language))} {Hash(DictionaryPath(language))}";
        if (File.Exists(stampPath) && File.ReadAllText(stampPath) == stamp)
            return;

        var themes = ThemeFile.Parse(ThemePath(language), language, File.ReadAllLines(ThemePath(language)));
        WriteList(LevelResources.LevelList(language), themes, easy: false);
        WriteList(LevelResources.EasyList(language), themes, easy: true);

        // The subjects' words join the dictionary, so that every word a level can use is in it.
        // Union also drops duplicates.
        var words = ReadDictionary(language).Union(themes.Subjects.SelectMany(subject => subject.Words));
        Write(LevelResources.Dictionary(language)!, new WordList { wordsarray = [.. words] }, LevelJson.Legible.WordList);
        // Written last, so that a build that throws earlier leaves no matching stamp and the next
        // run on the same inputs tries again.
        File.WriteAllText(stampPath, stamp);
    }

    private void WriteList(string? resource, ThemeFile themes, bool easy)
    {
        // A null resource means the language has no such list. The levels are all made before
        // Write is entered, so a ThemeException from them leaves the old file in place.
        if (resource is not null)
            Write(resource, new GetLogo { logosarray = [.. ListBuilder.Levels(themes, easy)] }, LevelJson.Legible.GetLogo);
    }

    private void Write<T>(string resource, T root, JsonTypeInfo<T> form)
    {
        var file = new FileInfo(Path.Combine(outputFolder, resource + ".json"));
        file.Directory!.Create();

        // Output folders hold hard links to the old file, which a running game may be reading.
        file.Delete();
        using var stream = file.Create();
        JsonSerializer.Serialize(stream, root, form);
    }

    private string[] ReadDictionary(string language)
    {
        using var reader = new StreamReader(new GZipStream(File.OpenRead(DictionaryPath(language)), CompressionMode.Decompress));
        // Trimming also removes the carriage return of Windows line ends, and lines left blank are
        // dropped.
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }

    private string ThemePath(string language) => Path.Combine(contentFolder, "themes", language + ".txt");

    private string DictionaryPath(string language) => Path.Combine(contentFolder, "dictionaries", language + ".txt.gz");

    private static string Hash(string path) => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)));
}
