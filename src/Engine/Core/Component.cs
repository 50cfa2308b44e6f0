namespace ProjectSaltmarrow.Engine;

/// <summary>
/// Behaviour carried by a scene object. Its life: created, enabled, first frame, then the steps of
/// <see cref="IUpdate"/> and <see cref="ILateUpdate"/> for as long as its object is shown.
/// </summary>
public abstract class Component : INode
{
    private bool _isCreated;
    private bool _hadFirstFrame;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>Among components that take their first frame in the same step, lower numbers go first.</summary>
    public int FirstFrameOrder { get; set; }

    internal bool IsRunning { get; private set; }

    /// <inheritdoc cref="SceneObject.Start"/>
    public void Start(IEnumerable<Wait> routine) => Owner.Start(routine);

    /// <summary>Once, when the object is first shown.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Each time the object becomes shown.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first step, when everything shown with it has been enabled.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnQuit() { }

    private protected virtual bool Register() => true;

    private protected virtual void Unregister() { }

    internal void SyncWithOwner()
    {
        if (Owner.IsShown && !_isCreated)
        {
            _isCreated = true;
            if (Register())
                Runtime.Current.Guard(this, static self => self.OnCreated());
        }
        if (Owner.IsShown == IsRunning)
            return;
        IsRunning = Owner.IsShown;
        if (IsRunning)
            Enable();
        else
            Disable();
    }

    internal void TakeFirstFrame()
    {
        if (_hadFirstFrame || !IsRunning)
            return;
        _hadFirstFrame = true;
        Runtime.Current.Steps.Add(this);
        Runtime.Current.Guard(this, static self => self.OnFirstFrame());
    }

    internal void Release()
    {
        if (!_isCreated)
            return;
        Runtime.Current.Guard(this, static self => self.OnDestroyed());
        Unregister();
    }

    private void Enable()
    {
        if (_hadFirstFrame)
            Runtime.Current.Steps.Add(this);
        else
            Runtime.Current.Steps.AwaitFirstFrame(this);
        Runtime.Current.Guard(this, static self => self.OnEnabled());
    }

    private void Disable()
    {
        Runtime.Current.Steps.Remove(this);
        Runtime.Current.Guard(this, static self => self.OnDisabled());
    }
}
