/*
 * Shows the tray's current notification on a plate that slides in from above the canvas and out
 * again. Each Update compares the notification on show with the tray's, dismisses it when its time
 * is up, presents a new one if there is one, and then derives the plate's position from its age.
 */
using ProjectSaltmarrow.Services;
using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

/// <summary>Slides the tray's notification in from the top edge for a few seconds. The pointer passes through it.</summary>
internal sealed class NotificationBanner : Component, IUpdate
{
    private const float ShownSeconds = 5, SlideSeconds = 0.3f;
    /// <summary>
    /// HiddenY lies half a plate above the canvas, so the plate's lower edge just meets the top
    /// edge.
    /// </summary>
    private const float Height = 250, ShownY = 2405, HiddenY = Canvas.Height + (Height / 2);

    private SceneObject _plate = null!;
    private Image _badge = null!;
    private Label _title = null!;
    private Label _body = null!;
    private LocalNotification? _shown;
    private float _age;

    private static NotificationTray Tray => GameHost.Services.Tray;

    public static SceneObject Build()
    {
        var banner = new NotificationBanner();
        return Logic(banner).With(banner._plate = Picture("UI/Toast", 1360, Height).Named("NotificationPlate").With(
            Picture("Title/Icon", 156, 156).At(-540, 0),
            banner._badge = Picture(null, 80, 80).At(-474, -52),
            banner._title = Text("", 1010, 70, size: 50).Tinted(Palette.Gold).Aligned(Anchor.Left).At(105, 42),
            banner._body = Text("", 1010, 96, size: 42).Aligned(Anchor.Left).At(105, -36)).Owner.Hidden());
    }

    public void Update()
    {
        // The reference check keeps a notification that has meanwhile become current from being
        // dismissed unseen.
        if (_shown is not null && _age >= ShownSeconds && ReferenceEquals(_shown, Tray.Current))
            Tray.DismissCurrent();
        // Comparing references lets a second notification with the same words start its own full
        // showing.
        if (!ReferenceEquals(_shown, Tray.Current))
            Present(Tray.Current);
        if (_shown is null)
            return;
        _age += Clock.FrameTime;
        // This is 1 at both ends of the showing and 0 between them. At an age of 0.15 it is 0.5,
        // and squared 0.25, a quarter of the way out. The clamp covers the step in which the age
        // passes ShownSeconds.
        var away = 1 - Math.Clamp(MathF.Min(_age, ShownSeconds - _age) / SlideSeconds, 0, 1);
        _plate.At(0, float.Lerp(ShownY, HiddenY, away * away));
    }

    private void Present(LocalNotification? notification)
    {
        (_shown, _age) = (notification, 0);
        _plate.SetActive(notification is not null);
        if (notification is null)
            return;
        (_title.Text, _body.Text) = (notification.Title, notification.Body);
        (_badge.Sprite, _badge.Color) = (Resources.Sprite(notification.SmallIcon), notification.SmallIconColor);
    }
}
