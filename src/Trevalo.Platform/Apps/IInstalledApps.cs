namespace Trevalo.Platform.Apps;

public interface IInstalledApps
{
    /// <exception cref="InvalidOperationException">The system could not be asked.</exception>
    bool IsInstalled(string package);
}
