/*
 * Ties a notification to its identifier and its absolute due time.
 */
namespace Trevalo.Platform.Notifications;

internal sealed record ScheduledNotification(int Id, DateTime DueUtc, Notification Notification);
