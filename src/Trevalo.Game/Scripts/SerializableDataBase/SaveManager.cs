namespace Trevalo.Game;

/// <summary>
/// The way to the player's progress. Every instance works on the one state that <see cref="SplashScreen"/> holds,
/// and an operation that changes it has written the save file when it returns, unless it says otherwise.
/// </summary>
public sealed partial class SaveManager
{
    internal SplashScreen _splashScreen = null!;

    private Database_v1.Database State => _splashScreen.usersDb;

    private void Change(Action<Database_v1.Database> change)
    {
        change(State);
        Save(State);
    }
}
