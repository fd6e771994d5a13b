/*
 * Names the outcomes of a fetch, which the settings can choose between.
 */
namespace Trevalo.Platform.Remote;

public enum FetchStatus
{
    Pending,
    Success,
    Throttled,
    Error,
}
