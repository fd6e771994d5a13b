/*
 * Drives the game without a window and prints its frame times, allocations and memory, mostly
 * beside a target. Print picks one level with 15 words and then runs the measurements in turn;
 * each sets up what it drives and disposes it. Typical frame times come from Median, which drops a
 * warm-up half, while the whole-level run keeps each frame, because there the slow ones matter.
 * The bare drawings give the times that the ratios are taken against.
 */
using System.Diagnostics;
using Trevalo.Game;
using Trevalo.Tests;

namespace Trevalo.Benchmarks.Targets;

/// <summary>What a frame costs, update and draw, measured on the whole game without a display.</summary>
internal static class FrameTargets
{
    /// <summary>
    /// Used twice over: this many frames warm up uncounted, then as many are measured.
    /// </summary>
    private const int Samples = 600;

    private static readonly Viewport Window = new(498, 1079), Phone = new(1080, 2340);

    public static void Print()
    {
        // First, so that it pays for compiling the code as a player's first level does.
        int level = BigLevelBeforeANewCity();
        PrintWholeLevel(level);
        PrintAgainstBareDrawing(level, Window);
        PrintAgainstBareDrawing(level, Phone);
        PrintTurningWheel(Window);
        PrintTurningWheel(Phone);
        PrintEventPanels(Window);
        PrintEventPanels(Phone);
        PrintIdleAllocation(level);
        PrintLongRun();
    }

    /// <summary>
    /// The full city makes the run include the move to a new one. First throws if no level meets
    /// both conditions.
    /// </summary>
    private static int BigLevelBeforeANewCity() =>
        new GetLogo().LoadLogoList("en").First(logo => logo.words.Count == 15 && LevelProgress.City(logo.level).IsFull).level;

    private static void PrintWholeLevel(int level)
    {
        using var game = TestGame.Launched(level);
        game.GoHome();
        game.Render();

        // The moment that a player takes to reach for the start button, in which the level's picture is painted.
        Thread.Sleep(500);
        List<double> frames = [];
        // Set only after the pause, so the launch and the home page stay out of the figures. From
        // here each step of the game is timed together with its drawing.
        game.AroundEachStep = step => frames.Add(Time(() =>
        {
            step();
            game.Render();
        }));
        game.OpenLevel();
        game.Win();
        game.Next();
        game.WaitForBoard();

        Report.Line($"level {level} with its dialog and new city, mean frame", $"{frames.Average():0.00} ms over {frames.Count} frames");
        Report.Line("  99th-percentile frame", $"{frames.Percentile(99):0.00} ms", "under 8 ms", frames.Percentile(99) < 8);
        Report.Line("  slowest frame", $"{frames.Max():0.00} ms", "under 33 ms", frames.Max() < 33);
    }

    /// <summary>A frame of the full board while a swipe runs to and fro, and the worst case: the whole window drawn anew.</summary>
    private static void PrintAgainstBareDrawing(int level, Viewport viewport)
    {
        using var game = TestGame.AtLevel(level);
        game.Viewport = viewport;
        var page = game.Page;
        // The bare board gets one tile for each letter of the level's words, in the game's own
        // column count and cell size, so both sides draw a like amount.
        using var drawing = new BareDrawing(viewport, page.templogo.words.Sum(word => word.Length), page.constcolumn, page.buttonwidth);
        double bare = Median(_ => drawing.Draw());

        var cells = game.ReadableWord().Cells;
        Pointer.Press(GamePage.CellPosition(cells[0]));
        double swiping = Median(frame =>
        {
            // The pointer changes cell on every third frame: with 4 cells, frames 0 to 2 stay on
            // the first, 9 to 11 on the last, and frame 12 is back at the first.
            Pointer.Move(GamePage.CellPosition(cells[frame / 3 % cells.Count]));
            game.Step();
            game.Render();
        });
        double whole = Median(_ =>
        {
            game.Step();
            // Comes between step and render, so that the render has the whole window to paint and
            // not just what the step changed.
            game.Invalidate();
            game.Render();
        });

        string what = $"15-word frame at {viewport.Width} x {viewport.Height}, while swiping";
        Report.Line(what, $"{swiping:0.00} ms, bare {bare:0.00} ms: {swiping / bare:0.00} x", "within 1.5 x", swiping <= 1.5 * bare);
        Report.Line("  the whole window redrawn, as when uncovered", $"{whole:0.00} ms: {whole / bare:0.00} x", "within 1.5 x", whole <= 1.5 * bare);
    }

    private static void PrintTurningWheel(Viewport viewport)
    {
        double bare, turning;
        // Each drawing is disposed before the next is built, so the two never hold their images at
        // the same time.
        using (var drawing = new BareWheel(viewport))
            bare = Median(drawing.Draw);
        using (var wheel = new TurningWheel(viewport))
            turning = Median(_ => wheel.Frame());

        bool large = viewport == Phone;
        Report.Line(
            $"the wheel turning at {viewport.Width} x {viewport.Height}",
            $"{turning:0.00} ms, bare {bare:0.00} ms: {turning / bare:0.00} x",
            large ? "1.2 x, under 8 ms" : "within 1.2 x",
            turning <= 1.2 * bare && (!large || turning < 8));
    }

    /// <summary>The two events' panels as a level greets the player with them, one over the other, after their cards have grown.</summary>
    private static void PrintEventPanels(Viewport viewport)
    {
        using var game = TestGame.AtLevel(200);
        game.Viewport = viewport;
        foreach (var panel in new[] { game.Page._weeklyEvent.Panel, game.Page._fantasticDay.Panel })
            panel.Open(() => { });
        game.Advance(1);
        double frame = Median(_ =>
        {
            game.Step();
            game.Render();
        });
        Report.Line($"both event panels open at {viewport.Width} x {viewport.Height}, a frame", $"{frame:0.00} ms");
    }

    /// <summary>What stays in memory as levels are played one after another.</summary>
    private static void PrintLongRun()
    {
        using var game = TestGame.AtLevel(1);
        // Rendering with each step makes the memory that drawing takes part of the result.
        game.AroundEachStep = step =>
        {
            step();
            game.Render();
        };
        double atTwenty = 0;
        while (game.Page.userlevelno < 100)
        {
            game.Win();
            game.Next();
            game.PassPanels();
            game.WaitForBoard();
            // The baseline is taken at level 20, so what the first levels load once does not count
            // as growth.
            if (game.Page.userlevelno == 20)
                atTwenty = Megabytes();
        }

        double growth = Megabytes() - atTwenty;
        Report.Line("memory from level 20 to level 100", $"{growth:+0.0;-0.0} MB, at 20 {atTwenty:0} MB", "within 5 MB", Math.Abs(growth) <= 5);

        static double Megabytes()
        {
            // Garbage is collected and finalizers run first, so that objects merely awaiting
            // collection weigh less in the figure.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            // A Process object keeps the values it has read, so each reading takes a new one.
            using var self = Process.GetCurrentProcess();
            return self.WorkingSet64 / 1e6;
        }
    }

    /// <summary>
    /// One game walks through the four pages, so the order matters: each call starts from the page
    /// that the one before left open.
    /// </summary>
    private static void PrintIdleAllocation(int level)
    {
        using var game = TestGame.Launched(level);
        PrintIdleAllocation(game, "wheel");
        game.GoHome();
        PrintIdleAllocation(game, "home page");
        game.OpenLevel();
        PrintIdleAllocation(game, "level");
        game.Win();
        PrintIdleAllocation(game, "dialog");
    }

    private static void PrintIdleAllocation(TestGame game, string page)
    {
        int allocating = 0;
        // Frames -600 to -1 run only as warm-up; those from 0 to 599 count.
        for (int frame = -Samples; frame < Samples; frame++)
        {
            // Happenings allocates strings itself, so it runs before the counter is read. In the
            // condition below it comes after the counter is compared, and only for frames that did
            // allocate.
            string state = Happenings();
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            game.Render();
            // A frame is excused when the texts, sprites or event count changed during it; only
            // allocation with nothing to show for it counts.
            if (frame >= 0 && GC.GetAllocatedBytesForCurrentThread() != before && Happenings() == state)
                allocating++;
        }

        Report.Line($"idle frames that allocate: {page}", $"{allocating} of {Samples}", "none", allocating == 0);

        // Something does happen when a countdown ticks, the wheel's bulbs change or the banner is refreshed.
        string Happenings() => game.Services.Events.Count
            + string.Concat(Stage.Root.Subtree().Select(node => (node as Label)?.Text ?? (node as Image)?.Sprite?.Name));
    }

    /// <summary>
    /// Times 1200 frames and takes the median of the last 600. ToList makes the warm-up frames
    /// really run: a Skip directly on the Select may pass over them without calling the frame.
    /// </summary>
    private static double Median(Action<int> frame) =>
        Enumerable.Range(0, 2 * Samples).Select(index => Time(() => frame(index))).ToList().Skip(Samples).Percentile(50);

    private static double Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
