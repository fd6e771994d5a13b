/*
 * Gives each save test its own in-memory folder, fake clock and system language by setting the
 * statics on Device and Clock, and replaces them again in Dispose. A derived class calls Launch
 * before it uses Store or State, since both are reached through Splash. Launch may be called again
 * within a test: it ends the old run but keeps Folder, so it acts as a restart on the same files.
 */
using Microsoft.Extensions.Time.Testing;
using Trevalo.Engine.Hosting;
using Trevalo.Game;
using Trevalo.Platform;
using Trevalo.Tests.Platform;

namespace Trevalo.Tests.Game.Scripts.SerializableDataBase;

/// <summary>An empty data folder on a Spanish machine at 09:05 on 2 March 2025, and the start-up scene to launch on it.</summary>
public abstract class SaveTestBase : IDisposable
{
    protected const string GameScene = "HomePage";

    /// <summary>
    /// The field initializer runs before the constructor body, so this holds the language from
    /// before "es" is set.
    /// </summary>
    private readonly string systemLanguage = Device.SystemLanguage;

    protected SaveTestBase()
    {
        Device.DataFolder = Folder;
        Device.SystemLanguage = "es";
        Clock.Provider = Calendar;
    }

    protected MemoryDataFolder Folder { get; } = new();

    protected FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2025, 3, 2, 9, 5, 0, TimeSpan.Zero));

    protected TestServices Services { get; } = new();

    protected HeadlessHost Host { get; private set; } = null!;

    protected SplashScreen Splash { get; private set; } = null!;

    protected SaveManager Store => Splash._savemanager;

    protected Database_v1.Database State => Splash.usersDb;

    /// <summary>
    /// Loads the file again at each use, so it shows only what has been written, never changes
    /// waiting in State.
    /// </summary>
    protected static Database_v1.Database OnDisk => SaveManager.Load<Database_v1.Database>(SaveManager.SaveFile)!;

    public virtual void Dispose()
    {
        // The host ends first, while the clock and folder of this test are still in place.
        Quit();
        Clock.Provider = TimeProvider.System;
        Device.DataFolder = new MemoryDataFolder();
        Device.SystemLanguage = systemLanguage;
    }

    /// <summary>Starts a new run and takes its first frame. Its game scene holds only a store.</summary>
    protected void Launch()
    {
        Quit();
        var bar = new Image { FillAmount = 0 };
        var panel = new Node { Active = false, Children = { bar } };
        // Splash must be set before the host is built, because the scene takes both it and Store.
        Splash = new SplashScreen { loadingProgressIcImage = bar, LoadingProgressPanel = panel, _savemanager = new() };
        Services.Install();
        var start = new Scene("Start", () => [Splash, Store, panel, new AdService()]);
        Host = new HeadlessHost([start, new Scene(GameScene, () => [new SaveManager()])]);
        Host.Step();
    }

    /// <summary>
    /// Host is null until the first Launch, which calls this too.
    /// </summary>
    protected void Quit() => Host?.Dispose();

    /// <summary>
    /// Counts only writes of the save file, not of other names such as the probe file; a file never
    /// written counts as 0.
    /// </summary>
    protected int WritesOf(Action operation)
    {
        var before = Folder.AtomicWrites.GetValueOrDefault(SaveManager.SaveFile);
        operation();
        return Folder.AtomicWrites.GetValueOrDefault(SaveManager.SaveFile) - before;
    }
}
