/*
 * Starts the game, showing a launch card before the rest is prepared, and turns a StartupException
 * into a message and exit code 1.
 */
using Trevalo.Desktop;
using Trevalo.Game;
using Trevalo.Platform;

TrevaloGame.WarmUp();
try
{
    // Disposal runs in reverse, so the speaker closes its stream before the window calls SDL_Quit.
    using var claim = DataFolderClaim.Take();
    using var log = new LogFile(Device.DataFolder.PathOf("Trevalo.log"));
    using var window = new GameWindow(TrevaloGame.Title);
    window.ShowOnce(TrevaloGame.PaintLaunchCard);
    Log.Info("first frame shown");
    TrevaloGame.GetReady(window.PaintAhead);
    using var speaker = new Speaker();
    Device.UseStandIns(new SdlDesktop());
    new DesktopHost(window, speaker).Run(TrevaloGame.Scenes);
    return 0;
}
catch (StartupException refusal)
{
    string line = $"{TrevaloGame.Title} cannot start: {refusal.Message}";
    Console.Error.WriteLine(line);
    GameWindow.Refuse(TrevaloGame.Title, line);
    return 1;
}
