namespace ProjectSaltmarrow.Engine;

public sealed partial class Runtime
{
    private readonly Dictionary<string, Func<INode>> _scenes = [];
    private readonly Dictionary<string, Func<INode>> _templates = [];
    private string? _requestedScene;

    public string SceneName { get; private set; } = "";

    /// <summary>Holds the loaded scene.</summary>
    public SceneObject SceneRoot { get; } = SceneObject.Root("Scene");

    /// <summary>Holds what survives a scene load. It is drawn over the scene.</summary>
    public SceneObject PersistentRoot { get; } = SceneObject.Root("Persistent");

    public void AddScene(string name, Func<INode> build) => _scenes[name] = build;

    public void AddTemplate(string path, Func<INode> build) => _templates[path] = build;

    /// <summary>Replaces the scene before the next first-frame phase.</summary>
    public void LoadScene(string name) => _requestedScene = name;

    public void KeepAcrossScenes(SceneObject survivor) => survivor.SetParent(PersistentRoot);

    /// <summary>Builds the template of a resource path as the last child of <paramref name="parent"/>.</summary>
    public SceneObject Instantiate(string path, SceneObject parent)
    {
        var made = _templates[path]().Owner;
        made.SetParent(parent);
        return made;
    }

    /// <summary>The one component of a type. It walks the tree: keep the result.</summary>
    public T Find<T>() => All<T>().First();

    public IEnumerable<T> All<T>() => PersistentRoot.AllInChildren<T>().Concat(SceneRoot.AllInChildren<T>());

    private void LoadRequestedScene()
    {
        if (_requestedScene is not { } name)
            return;
        _requestedScene = null;
        while (SceneRoot.Children is [var old, ..])
            old.Destroy();
        SceneName = name;
        Guard(_scenes[name], build => build().Owner.SetParent(SceneRoot));
        Log.Info($"Loaded {name}.");
    }
}
