/*
 * Carries the two texts of a push message that has something to show.
 */
namespace ProjectSaltmarrow.Services;

public sealed record PushNotification(string Title, string Body);
