using System.Globalization;
using Trevalo.Sound;

// Measures the game's sounds; with a recording made through the audio device's disk driver, measures that instead.
switch (args)
{
    case ["recording", string path, .. var spans]:
        Console.Write(Recording.Describe(Wav.ReadRaw(path), spans));
        break;
    case ["table", string folder]:
        Directory.CreateDirectory(folder);
        Console.Write(SoundTable.Format(SoundTable.Measure((name, samples) => Wav.Write(Path.Combine(folder, $"{name}.wav"), samples, Render.Rate))));
        break;
    case [] or ["table"]:
        Console.Write(SoundTable.Format(SoundTable.Measure()));
        break;
    default:
        Console.Error.WriteLine("usage: Trevalo.Sound [table [WAV-FOLDER] | recording RAW-FILE [FROM-TO ...]]");
        return 1;
}

return 0;
