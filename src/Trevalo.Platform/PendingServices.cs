/*
 * Reports every package as installed and ignores links and shared texts.
 */
namespace Trevalo.Platform;

public sealed class PendingServices
{
    public bool IsInstalled(string package) => true;
    public void Open(string address) { }
    public void ShareText(string title, string message, string package) { }
}
