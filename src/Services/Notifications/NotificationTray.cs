namespace ProjectSaltmarrow.Services;

/// <summary>Holds the local notifications until the window's banner has shown them.</summary>
public sealed class NotificationTray : ILocalNotifications
{
    private readonly Queue<LocalNotification> _pending = new();

    /// <summary>The one to show now.</summary>
    public LocalNotification? Current => _pending.TryPeek(out var first) ? first : null;

    public void CancelAll() => _pending.Clear();

    public void Send(LocalNotification notification) => _pending.Enqueue(notification);

    public void DismissCurrent() => _pending.TryDequeue(out _);
}
