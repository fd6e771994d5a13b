namespace Trevalo.Platform.Apps;

public interface ILinks
{
    /// <summary>Hands an address to whatever the system opens it with.</summary>
    void Open(string address);
}
