namespace Derevezir.Engine;

/// <summary>The roots of the tree, each as large as the screen.</summary>
public static class Scenes
{
    /// <summary>A root that no load replaces.</summary>
    public static Node Persistent => Set.Persistent;

    public static IReadOnlyList<Node> Roots => Set.Roots;

    /// <summary>The scene that the player is in: the last one loaded singly, unless another is chosen.</summary>
    public static Node? Active => Set.Active;

    private static SceneSet Set => Stage.Current.Scenes;

    /// <summary>Names a scene. <paramref name="build"/> fills its root before any of it becomes active.</summary>
    public static void Register(string name, Action<Node> build) => Set.Register(name, build);

    /// <summary>Builds the scene in the next frame; unless <paramref name="additive"/>, in place of the loaded ones.</summary>
    public static async Task Load(string name, bool additive = false)
    {
        await MainLoop.NextFrame();
        Set.Load(name, additive);
    }

    public static void Unload(string name) => Set.Unload(name);

    public static void SetActive(string name) => Set.Active = Find(name);

    public static Node? Find(string name) => Roots.FirstOrDefault(root => root.Name == name);

    /// <summary>The first active node with that tag, in any scene.</summary>
    public static Node? FindWithTag(string tag) =>
        Roots.SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(node => node.Tag == tag);
}
