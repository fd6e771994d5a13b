/*
 * Tells the game whether it has a connection at the moment.
 */
namespace Trevalo.Platform.Apps;

public interface INetwork
{
    bool IsReachable { get; }
}
