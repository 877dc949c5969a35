/*
 * Maps scene names to builder callbacks and holds the list of live root nodes. Loading looks up
 * the builder, makes a screen-sized root, clears the other scenes unless the load is additive,
 * fills the root, and only then lists it and makes it a scene root. The persistent root is made in
 * the constructor and is spared by single loads.
 */
namespace Derevezir.Engine;

/// <summary>A stage's known and loaded scenes; <see cref="Scenes"/> is its public face.</summary>
internal sealed class SceneSet
{
    private readonly Dictionary<string, Action<Node>> _builders = [];
    private readonly List<Node> _roots = [];
    private readonly Stage _stage;

    public SceneSet(Stage stage)
    {
        _stage = stage;
        Persistent = NewRoot(nameof(Persistent));
        Show(Persistent);
    }

    public Node Persistent { get; }

    public IReadOnlyList<Node> Roots => _roots;

    public Node? Active { get; set; }

    public void Register(string name, Action<Node> build) => _builders[name] = build;

    public void Load(string name, bool additive)
    {
        // The lookup comes before any unloading, so an unknown name throws and leaves the loaded
        // scenes as they were.
        var build = _builders.GetValueOrDefault(name) ?? throw new ArgumentException($"No scene is named {name}.", nameof(name));
        var root = NewRoot(name);
        if (!additive)
        {
            Unload(other => other != Persistent);
            // Set after the unload, which clears Active when the active root goes.
            Active = root;
        }

        build(root);
        Show(root);
    }

    public void Unload(string name) => Unload(root => root.Name == name);

    /// <summary>
    /// Takes the persistent root too.
    /// </summary>
    public void UnloadAll() => Unload(_ => true);

    public void FitToScreen()
    {
        foreach (var root in _roots.ToArray())
        {
            root.Size = _stage.ScreenSize;
        }
    }

    private Node NewRoot(string name) => new(name) { Pivot = Vector2.Zero, Size = _stage.ScreenSize };

    private void Show(Node root)
    {
        _roots.Add(root);
        root.BecomeSceneRoot();
    }

    private void Unload(Func<Node, bool> condition)
    {
        // Newest roots go first. The array is a copy, since the loop removes from the list being
        // filtered.
        foreach (var root in _roots.Where(condition).Reverse().ToArray())
        {
            root.DestroyNow();
            _roots.Remove(root);
            Active = Active == root ? null : Active;
        }
    }
}
