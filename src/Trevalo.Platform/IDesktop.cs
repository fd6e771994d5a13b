using Trevalo.Platform.Apps;

namespace Trevalo.Platform;

/// <summary>All that the stand-ins do outside the game's window and its folders.</summary>
public interface IDesktop : ILinks
{
    void CopyText(string text);

    /// <summary>Does nothing where the desktop has no notifications.</summary>
    void ShowNotification(string title, string message);
}
