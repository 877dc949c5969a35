namespace QS;

/// <summary>Registers its node under a tag until it is destroyed, so that it can be found even while inactive.</summary>
public sealed class TagComponent(string? tag = null) : Component
{
    private string? _registeredTag;

    public string? Tag { get; set; } = tag;

    /// <summary>For a node that is only kept to be found.</summary>
    public bool DisableAfterInit { get; init; }

    private static Dictionary<string, List<Node>> TagDictionary => Stage.Current.State<Registry>();

    /// <summary>The node that was registered last.</summary>
    public static Node? GetObjectByTag(string tag) => GetObjectsByTag(tag) is [.., var last] ? last : null;

    public static IReadOnlyList<Node>? GetObjectsByTag(string tag) => TagDictionary.GetValueOrDefault(tag);

    public static Dictionary<string, List<Node>> GetObjectsWithDuplicateTags() =>
        TagDictionary.Where(entry => entry.Value.Count > 1).ToDictionary();

    /// <summary>The first node registered under the tag that is <paramref name="parent"/> or lies under it.</summary>
    public static Node? GetSceneObjectByTagInParent(string tag, Node parent) =>
        parent.IsDestroyed ? null : GetObjectsByTag(tag)?.FirstOrDefault(node => !node.IsDestroyed && node.IsInside(parent));

    /// <summary>Runs by itself when the node is first active; call it to register sooner.</summary>
    public void InitOnce()
    {
        if (string.IsNullOrEmpty(Tag) || _registeredTag is not null)
        {
            return;
        }

        _registeredTag = Tag;
        TagDictionary.TryAdd(Tag, []);
        if (!TagDictionary[Tag].Contains(Node))
        {
            TagDictionary[Tag].Add(Node);
        }

        if (DisableAfterInit)
        {
            Node.SetActive(false);
        }
    }

    protected override void OnCreated() => InitOnce();

    // A component that never registered still takes its node out from under the tag it shows, where another may have put it.
    protected override void OnDestroyed()
    {
        var tag = _registeredTag ?? Tag ?? "";
        if (TagDictionary.TryGetValue(tag, out var nodes) && nodes.Remove(Node) && nodes.Count == 0)
        {
            TagDictionary.Remove(tag);
        }
    }

    private sealed class Registry : Dictionary<string, List<Node>>;
}
