using Trevalo.Desktop;
using Trevalo.Game;
using Trevalo.Platform;

TrevaloGame.WarmUp();
try
{
    using var claim = DataFolderClaim.Take();
    using var log = new LogFile(Device.DataFolder.PathOf("Trevalo.log"));
    using var window = new GameWindow(TrevaloGame.Title);
    window.ShowOnce(TrevaloGame.PaintLaunchCard);
    Log.Info("first frame shown");
    using var speaker = new Speaker();
    Device.UseStandIns(new SdlDesktop());
    new DesktopHost(window, speaker).Run(TrevaloGame.Scenes);
    return 0;
}
catch (StartupException refusal)
{
    Console.Error.WriteLine($"Trevalo cannot start: {refusal.Message}");
    return 1;
}
