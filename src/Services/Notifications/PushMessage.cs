namespace ProjectSaltmarrow.Services;

/// <param name="Notification">Null in a message that has nothing to show.</param>
public sealed record PushMessage(PushNotification? Notification);
