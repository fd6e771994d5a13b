namespace Trevalo.Game;

/// <summary>
/// The way to the player's progress. Every instance works on the one state that <see cref="SplashScreen"/> holds,
/// and an operation that changes it has written the save file when it returns, unless it says otherwise.
/// </summary>
public sealed partial class SaveManager : Component
{
    private SplashScreen _splashScreen = null!;

    private Database_v1.Database State => _splashScreen.usersDb;

    protected override void Awake() =>
        _splashScreen = Stage.Find<SplashScreen>() ?? throw new InvalidOperationException("The start-up scene has not been loaded.");

    private void Change(Action<Database_v1.Database> change)
    {
        change(State);
        Save(State);
    }
}
