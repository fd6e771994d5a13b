namespace Trevalo.Game;

public sealed partial class SplashScreen
{
    public Database_v1.Database usersDb = SavedState.Empty();
    public SaveManager _savemanager = null!;

    private LogoDb? db;

    public void OpenStore() => db = LogoDb.TryOpen();
}
