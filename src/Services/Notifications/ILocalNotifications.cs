namespace ProjectSaltmarrow.Services;

public interface ILocalNotifications
{
    void CancelAll();

    /// <summary>Shows it at once, or after those sent before it.</summary>
    void Send(LocalNotification notification);
}
