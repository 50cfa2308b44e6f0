namespace ProjectSaltmarrow.Services;

/// <summary>Messages from the operator to the signed-in player. The events are raised on the game thread.</summary>
public interface IPushMessaging
{
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;
}
