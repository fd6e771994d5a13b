/*
 * Points the static Device and Clock at an in-memory folder and a fake calendar, so that a derived
 * test can put files in Folder and then call Launch to open the store on them. Splash is null
 * until Launch has run, so Store and State are usable only after it.
 */
using Microsoft.Extensions.Time.Testing;
using Trevalo.Game;
using Trevalo.Platform;
using Trevalo.Tests.Platform;

namespace Trevalo.Tests.Game;

/// <summary>An empty data folder on a Spanish machine at 09:05 on 2 March 2025, and the start-up scene to launch on it.</summary>
public abstract class SaveTestBase : IDisposable
{
    protected SaveTestBase()
    {
        Device.DataFolder = Folder;
        Device.SystemLanguage = "es";
        Clock.Provider = Calendar;
    }

    protected MemoryDataFolder Folder { get; } = new();

    protected FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2025, 3, 2, 9, 5, 0, TimeSpan.Zero));

    protected SplashScreen Splash { get; private set; } = null!;

    protected SaveManager Store => Splash._savemanager;

    protected Database_v1.Database State => Splash.usersDb;

    /// <summary>
    /// Goes through Load at each access, so a test sees what reached the folder, where State shows
    /// the object in memory.
    /// </summary>
    protected static Database_v1.Database OnDisk => SaveManager.Load<Database_v1.Database>(SaveManager.SaveFile)!;

    public virtual void Dispose()
    {
        // The clock is static and would otherwise stay at the fake time for whatever runs next.
        Clock.Provider = TimeProvider.System;
    }

    protected static void Quit() { }

    protected void Launch()
    {
        Splash = new SplashScreen();
        // Scene and manager refer to each other, so the scene is made first and both links are set
        // before the store opens.
        Splash._savemanager = new SaveManager { _splashScreen = Splash };
        Splash.OpenStore();
        SavedState.FillDefaults(State, "es");
        Splash.CheckOldDatabases();
    }

    protected int WritesOf(Action operation)
    {
        var before = Folder.AtomicWrites;
        operation();
        return Folder.AtomicWrites - before;
    }
}
