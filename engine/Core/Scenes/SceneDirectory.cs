using Tovrin.Engine.Hosting;
using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Scenes;

/// The scenes known by name, each built by code, and the ones loaded now, in load order.
public sealed class SceneDirectory
{
    private readonly EngineHost _host;
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private readonly List<Scene> _loaded = [];
    private readonly List<SceneLoading> _loadings = [];

    internal SceneDirectory(EngineHost host) => _host = host;

    public ReadOnlyListView<Scene> Loaded => new(_loaded);

    /// The scene loaded last in single mode, or the first loaded.
    public Scene? Main { get; private set; }

    /// Registers how to build a scene: the builder gets the new scene with its "Canvas" and fills it.
    /// Its behaviours set up once the builder has returned.
    public void Register(string name, Action<Scene> build) => _builders[name] = build;

    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    /// How many scenes have been loaded so far; a press that sees it change belongs to no scene now shown.
    public int LoadCount { get; private set; }

    public Scene Load(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        if (!_builders.TryGetValue(name, out var build))
            throw new ArgumentException($"No scene is registered by the name '{name}'.", nameof(name));
        if (mode == SceneLoadMode.Single)
        {
            foreach (var old in _loaded.ToArray())
                Unload(old);
        }
        var scene = new Scene(name, _host);
        _loaded.Add(scene);
        LoadCount++;
        try
        {
            build(scene);
        }
        catch (Exception error)
        {
            Unload(scene);
            throw new InvalidOperationException($"Building the scene '{name}' failed: {error.Message}", error);
        }
        if (mode == SceneLoadMode.Single || Main is null)
            Main = scene;
        scene.GoLive();
        return scene;
    }

    /// Starts loading over the next frames; see <see cref="SceneLoading"/>.
    public SceneLoading LoadInBackground(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        if (!_builders.ContainsKey(name))
            throw new ArgumentException($"No scene is registered by the name '{name}'.", nameof(name));
        var loading = new SceneLoading(name, mode);
        _loadings.Add(loading);
        return loading;
    }

    public void Unload(Scene scene)
    {
        if (!_loaded.Remove(scene))
            return;
        scene.Unload();
        if (Main == scene)
            Main = _loaded.FirstOrDefault();
    }

    /// The first active object of that name or path in the loaded scenes, in load order.
    public SceneObject? Find(string nameOrPath)
    {
        foreach (var scene in _loaded)
        {
            if (scene.Find(nameOrPath) is { } found)
                return found;
        }
        return null;
    }

    internal void AdvanceLoadings()
    {
        foreach (var loading in _loadings.ToArray())
        {
            if (!loading.Advance())
                continue;
            _loadings.Remove(loading);
            loading.Complete(Load(loading.SceneName, loading.Mode));
        }
    }
}
