/*
 * Tells how a sign-in or a saved-game call ended.
 */
namespace Trevalo.Platform.SavedGames;

public enum ServiceStatus
{
    Success,
    Canceled,
    NetworkError,
    InternalError,
}
