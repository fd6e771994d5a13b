namespace Trevalo.Platform.Apps;

/// <summary>The phone around the game: its connection and its other apps.</summary>
internal sealed class DesktopPhone(ServiceSettings settings, IDesktop desktop) : INetwork, IInstalledApps, ISharing
{
    public bool IsReachable => settings.Online;

    public bool IsInstalled(string package) => settings.InstalledPackages.Contains(package);

    public void ShareText(string title, string message, string package)
    {
        Stage.Overlay.Children.Add(new ShareSheet(title, message, desktop)).Closed += () => Stage.SetFocus(true);
        Stage.SetFocus(false);
    }
}
