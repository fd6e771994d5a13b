namespace Trevalo.Platform.Notifications;

/// <summary>A scheduler of local notifications, and the system's permission to post them.</summary>
public interface INotifications
{
    /// <exception cref="InvalidOperationException">The system could not be asked.</exception>
    int ApiLevel { get; }

    bool HasPermission(string permission);

    /// <summary>Asks the player. The answer shows in later calls of <see cref="HasPermission"/>.</summary>
    void RequestPermission(string permission);

    /// <returns>A new identifier.</returns>
    int Schedule(Notification notification, TimeSpan delay);

    void CancelAll();

    /// <summary>For a host to call while the game is in the background, where no system does this by itself.</summary>
    void DeliverDue();
}
