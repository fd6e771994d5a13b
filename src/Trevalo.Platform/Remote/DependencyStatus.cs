/*
 * Tells the caller of CheckDependencies whether the remote library is there.
 */
namespace Trevalo.Platform.Remote;

public enum DependencyStatus
{
    Available,
    Unavailable,
}
