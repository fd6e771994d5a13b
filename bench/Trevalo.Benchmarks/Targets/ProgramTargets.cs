/*
 * Measures the program from outside, as a separate process: its start time, processor use and peak
 * memory. Print writes a save into a temporary data folder, times repeated starts, then clicks one
 * running game through its pages with xdotool. StartUntil hands that folder to each process and
 * reads its standard output for a given line, so the line constants must match what the programs
 * print. The folder is deleted at the end, even when the measurement is given up.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Trevalo.Game;
using Trevalo.Tests;

namespace Trevalo.Benchmarks.Targets;

/// <summary>What the real program costs in a real window. It needs X11 and xdotool, and a window manager to be minimised.</summary>
internal static class ProgramTargets
{
    public const string FirstFrameLine = "first frame shown";

    private const string LoadingScreenLine = "loading screen shown";
    private const int Starts = 7;

    private static readonly string DataHome = Directory.CreateTempSubdirectory("trevalo-").FullName;

    public static void Print()
    {
        try
        {
            // Thrown as the same type that Process.Start uses for a program it cannot start, so a
            // missing display and a missing xdotool end in the same message.
            if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") == null)
                throw new Win32Exception("there is no X11 display");

            WriteSave();
            PrintStart();
            PrintRunning();
        }
        catch (Win32Exception missing)
        {
            Console.WriteLine($"The real program was not measured: {missing.Message}");
        }
        finally
        {
            Directory.Delete(DataHome, recursive: true);
        }
    }

    /// <summary>
    /// A headless game at level 600 produces the save, which is copied to where the real program
    /// looks under the data home.
    /// </summary>
    private static void WriteSave()
    {
        using var game = TestGame.AtLevel(600);
        string folder = Directory.CreateDirectory(Path.Combine(DataHome, "Trevalo")).FullName;
        File.WriteAllBytes(Path.Combine(folder, SaveManager.SaveFile), game.Folder.Files[SaveManager.SaveFile]);
    }

    private static void PrintStart()
    {
        // Starts this benchmark program itself, whose argument makes it open the bare window and
        // nothing else.
        double bare = MedianStart(FirstFrameLine, "Trevalo.Benchmarks", BareWindow.Argument);
        double game = MedianStart(FirstFrameLine, "Trevalo");
        Report.Line("start to first frame", $"{game:0} ms, bare {bare:0} ms: {game / bare:0.00} x", "within 1.5 x", game <= 1.5 * bare);
        double loading = MedianStart(LoadingScreenLine, "Trevalo");
        Report.Line("  to the painted loading screen", $"{loading:0} ms: {loading / bare:0.00} x", "within 3 x", loading <= 3 * bare);
    }

    private static void PrintRunning()
    {
        using var game = StartUntil(FirstFrameLine, "Trevalo");
        Thread.Sleep(4000);
        string window = XDoTool("search", "--pid", $"{game.Id}", "--name", "^Trevalo$");
        // The output ends in the size, such as 498x1079, so the last word splits into width and
        // height.
        string[] size = XDoTool("getwindowgeometry", window).Split(' ')[^1].Split('x');
        PrintProcessorUse("processor on the wheel page, at rest", game, 0.3);

        // Back from the wheel, then start: the level brings the second tune and the second picture into memory.
        ClickAt(0.075, 0.036);
        PrintProcessorUse("processor on the home page", game, 0.3);
        ClickAt(0.5, 0.744);

        // The two events greet the level with their panels, whose buttons lie where the start button did.
        PrintProcessorUse("processor with both event panels open", game, 5);
        // One click for each panel, with two seconds before it for the panel to come to rest.
        for (int panel = 0; panel < 2; panel++)
        {
            Thread.Sleep(2000);
            ClickAt(0.5, 0.744);
        }

        PrintProcessorUse("processor on a level, untouched", game, 1);
        XDoTool("windowminimize", window);
        PrintProcessorUse("processor while minimised", game, 1);

        // Process values are cached, so without this the peak would not reflect the run so far.
        game.Refresh();
        double megabytes = game.PeakWorkingSet64 / 1e6;
        // The limit grows with the window: a height of 1079 allows 160 MB, one of 2340 allows 200.
        int limit = int.Parse(size[1], CultureInfo.InvariantCulture) < 1500 ? 160 : 200;
        Report.Line($"peak memory at {size[0]} x {size[1]}", $"{megabytes:0} MB", $"under {limit} MB", megabytes < limit);
        game.Kill();
        // Kill only asks for the end; the wait makes sure the game is gone before its data folder
        // is deleted.
        game.WaitForExit();

        void ClickAt(double x, double y) => XDoTool("mousemove", "--window", window, Share(size[0], x), Share(size[1], y), "click", "1");

        // Turns a share of the window into whole pixels, so clicks fit any size: 0.744 of 1079
        // gives 802.
        static string Share(string length, double share) => $"{(int)(int.Parse(length, CultureInfo.InvariantCulture) * share)}";
    }

    private static void PrintProcessorUse(string what, Process game, double limit)
    {
        var span = TimeSpan.FromSeconds(8);
        // The first eight seconds let the page settle and are not measured; the next eight lie
        // between the two readings.
        Thread.Sleep(span);
        var before = ThreadTimes(game);
        Thread.Sleep(span);
        var after = ThreadTimes(game);
        double all = 0, compiling = 0;
        foreach (var (thread, (seconds, compiles)) in after)
        {
            // A thread born between the readings counts from zero. One that ended in between is
            // missing from the second reading and drops out.
            double spent = seconds - before.GetValueOrDefault(thread).Seconds;
            all += spent;
            compiling += compiles ? spent : 0;
        }

        // For example, 0.04 s of thread time within the 8 s is 0.5% of one core.
        double percent = 100 * all / span.TotalSeconds;
        double compiler = 100 * compiling / span.TotalSeconds;
        Report.Line(what, $"{percent:0.00}% of a core, {compiler:0.00} of it compiling", $"under {limit}%", percent < limit);
    }

    /// <summary>
    /// How long each thread has run, to the nanosecond, and whether it is the runtime's background compiler: the process's
    /// own total counts in ticks of 10 ms, too coarse for a tenth of a percent over a few seconds.
    /// </summary>
    private static Dictionary<string, (double Seconds, bool Compiles)> ThreadTimes(Process game)
    {
        Dictionary<string, (double, bool)> times = [];
        foreach (string thread in Directory.EnumerateDirectories($"/proc/{game.Id}/task"))
        {
            try
            {
                // The first number in schedstat is the time spent on the processor, in
                // nanoseconds.
                long nanoseconds = long.Parse(File.ReadAllText(Path.Combine(thread, "schedstat")).Split(' ')[0], CultureInfo.InvariantCulture);
                // Linux cuts thread names to 15 characters, so only the beginning can be compared.
                bool compiles = File.ReadAllText(Path.Combine(thread, "comm")).StartsWith(".NET Tiered", StringComparison.Ordinal);
                times[Path.GetFileName(thread)] = (nanoseconds / 1e9, compiles);
            }
            catch (IOException)
            {
                // The thread ended meanwhile.
            }
        }

        return times;
    }

    /// <summary>
    /// The time runs from before the launch until the line is read, and is taken before the kill so
    /// that the ending does not count. Of 7 starts the fourth fastest is the result.
    /// </summary>
    private static double MedianStart(string line, string program, params string[] arguments) => Enumerable.Range(0, Starts).Select(_ =>
    {
        var watch = Stopwatch.StartNew();
        using var process = StartUntil(line, program, arguments);
        double milliseconds = watch.Elapsed.TotalMilliseconds;
        process.Kill();
        process.WaitForExit();
        return milliseconds;
    }).Percentile(50);

    /// <summary>
    /// Returns the process still running, for the caller to kill and dispose. The line is matched
    /// at its end, so a log prefix before it does no harm.
    /// </summary>
    private static Process StartUntil(string line, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments) { RedirectStandardOutput = true };
        start.Environment["XDG_DATA_HOME"] = DataHome;
        var process = Process.Start(start)!;
        while (process.StandardOutput.ReadLine()?.EndsWith(line, StringComparison.Ordinal) != true)
        {
            // ReadLine gives null once the output has ended, which counts as no match; an exited
            // process with nothing left to read can no longer print the line.
            if (process.HasExited && process.StandardOutput.EndOfStream)
                throw new InvalidOperationException($"{program} ended before its first frame.");
        }

        return process;
    }

    private static string XDoTool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        // Reading to the end waits until the tool closes its output, which keeps the clicks in
        // order. Trimming drops the newline, so a window id can be passed on as an argument.
        return tool.StandardOutput.ReadToEnd().Trim();
    }
}
