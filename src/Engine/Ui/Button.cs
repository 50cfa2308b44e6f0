namespace ProjectSaltmarrow.Engine;

/// <summary>Makes its object a control. A press on any target inside the object presses the button.</summary>
public sealed class Button : Component
{
    /// <summary>The object of the control that was pressed last. Handlers that serve several controls ask for it.</summary>
    public static SceneObject? Selected => Runtime.Current.Controls.Selected;

    public bool Interactable { get; set; } = true;

    /// <summary>Drawn in place of the object's picture while the button is not interactable.</summary>
    public Sprite? DisabledSprite { get; set; }

    /// <summary>Whether the button sinks and darkens under the pointer.</summary>
    public bool ShowsPress { get; set; } = true;

    /// <summary>Pressed and released on the button, without a scroll in between.</summary>
    public Action? Clicked { get; set; }

    /// <summary>A button that listens to the press keeps it: dragging from it does not scroll its list.</summary>
    public Action? PointerDown { get; set; }

    /// <summary>Follows every press, wherever and however it ends.</summary>
    public Action? PointerUp { get; set; }

    internal bool IsPressed { get; private set; }

    internal bool KeepsPress => PointerDown is not null;

    internal void Press()
    {
        IsPressed = true;
        PointerDown?.Invoke();
    }

    internal void Release(bool click)
    {
        IsPressed = false;
        PointerUp?.Invoke();
        if (click && Interactable)
            Clicked?.Invoke();
    }
}
