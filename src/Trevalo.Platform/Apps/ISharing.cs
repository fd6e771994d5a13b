namespace Trevalo.Platform.Apps;

public interface ISharing
{
    /// <summary>Offers a plain text to another app. The game loses the focus until the player is done there.</summary>
    void ShareText(string title, string message, string package);
}
