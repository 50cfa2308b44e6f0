namespace ProjectSaltmarrow.Services;

/// <param name="SmallIcon">The resource path of the badge on the game's icon.</param>
public sealed record LocalNotification(string Title, string Body, string SmallIcon, Color SmallIconColor);
