namespace ProjectSaltmarrow.Engine;

/// <summary>A named rectangle in the scene tree that carries components.</summary>
public sealed partial class SceneObject(string name = "") : INode
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _isRoot;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Active, under active parents, in a running scene. Only shown objects are stepped.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    SceneObject INode.Owner => this;

    /// <summary>Counts the times the object stopped being shown; a routine lives for one value of it.</summary>
    internal int HideCount { get; private set; }

    internal Graphic? Graphic { get; private set; }
    internal Button? Button { get; private set; }
    internal ScrollView? ScrollView { get; private set; }
    private GridLayout? Layout { get; set; }

    internal static SceneObject Root(string name) => new(name) { _isRoot = true, IsShown = true };

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;
        IsActive = active;
        Parent?.Layout?.Arrange();
        RefreshShown();
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>.</summary>
    public void SetParent(SceneObject parent)
    {
        Detach();
        Parent = parent;
        parent._children.Add(this);
        parent.Layout?.Arrange();
        RefreshShown();
    }

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Detach();
        RefreshShown();
        foreach (var gone in SelfAndDescendants().ToList())
        {
            gone.IsDestroyed = true;
            gone._components.ForEach(component => component.Release());
        }
    }

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        Graphic ??= component as Graphic;
        Button ??= component as Button;
        ScrollView ??= component as ScrollView;
        Layout ??= component as GridLayout;
        Layout?.Arrange();
        if (IsShown)
            component.SyncWithOwner();
        return component;
    }

    /// <summary>Starts a timed routine that ends, without its remaining steps, when this object stops being shown.</summary>
    public void Start(IEnumerable<Wait> routine) => Runtime.Current.Routines.Start(this, routine);

    public T Get<T>() where T : class => Find<T>() ?? throw Missing<T>();

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T GetInChildren<T>() where T : class => AllInChildren<T>().FirstOrDefault() ?? throw Missing<T>();

    /// <summary>The components on this object and below it, hidden ones too, depth first.</summary>
    public IEnumerable<T> AllInChildren<T>() => SelfAndDescendants().SelectMany(each => each._components.OfType<T>());

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next._children.Count - 1; i >= 0; i--)
                pending.Push(next._children[i]);
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private InvalidOperationException Missing<T>() => new($"'{this}' has no {typeof(T).Name}.");

    private void Detach()
    {
        var former = Parent;
        Parent = null;
        former?._children.Remove(this);
        former?.Layout?.Arrange();
    }

    private void RefreshShown()
    {
        // The whole branch is marked before any component hears of it, so each finds the others in their final state.
        if (MarkShown())
            SyncComponents();
    }

    private bool MarkShown()
    {
        var shown = IsActive && (_isRoot || Parent is { IsShown: true });
        if (shown == IsShown)
            return false;
        IsShown = shown;
        if (!shown)
            HideCount++;
        foreach (var child in _children)
            child.MarkShown();
        return true;
    }

    private void SyncComponents()
    {
        // By index: a component may add or remove objects while it is being enabled.
        for (var i = 0; i < _components.Count; i++)
            _components[i].SyncWithOwner();
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.SyncComponents();
            if (child.Parent != this)
                i--;
        }
    }
}
