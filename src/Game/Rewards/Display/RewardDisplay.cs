namespace Derevezir.Game;

/// <summary>Presents one reward, as large as its rectangle allows without changing its proportions.</summary>
public abstract class RewardDisplay : CustomLayout
{
    private readonly float _aspect;

    protected RewardDisplay(float aspect)
    {
        _aspect = aspect;
        Face = Node.Stretch().AddChild(new Node(nameof(Face)));
    }

    public enum DisplayType
    {
        CardBack,
        Backdrop,
        Sprite,
    }

    /// <summary>What the pictures are anchored in.</summary>
    protected Node Face { get; }

    /// <summary>The display that suits the kind of asset; without an id, one of a plain picture.</summary>
    public static RewardDisplay For(Option<AssetId> reward, Sprite picture) =>
        reward.AndThen(App.Get.RewardsManager.GetAssetType).UnwrapOr(ContentType.Unknown) switch
        {
            ContentType.CardBack => new CardDisplay(picture),
            ContentType.Backdrop => new BackdropDisplay(picture),
            _ => new SpriteDisplay(picture),
        };

    public abstract DisplayType GetDisplayType();

    public abstract void SetReward(Sprite picture);

    /// <summary>The rectangle that the display is laid into; its caller parents it there.</summary>
    public Node? parentRect { get; private set; }

    public void SetRect(Node rect) => parentRect = rect;

    public override void DoLayout()
    {
        var height = MathF.Min(Node.Size.Y, Node.Size.X / _aspect);
        Face.Size = new Vector2(height * _aspect, height).Snapped();
    }
}
