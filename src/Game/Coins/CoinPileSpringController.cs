namespace Derevezir.Game;

/// <summary>
/// A heap of silver coins that trails an anchor, each coin with a place, a size and a spring of its own. Move and scale the anchor,
/// and keep the pile itself still.
/// </summary>
public sealed class CoinPileSpringController : Component
{
    private readonly Node _anchor;
    private List<CoinData> _data = [];

    public CoinPileSpringController(Node anchor, int coins = 12)
    {
        _anchor = anchor;
        for (var i = 0; i < coins; i++)
        {
            Node.AddChild(new Node("Coin").With(new Image(SilverCoin.Art) { CatchesInput = false }, new CoinSpringFollower(anchor)));
        }
    }

    public enum DistributionShape
    {
        Box,
        Circle,
    }

    public enum PlacementMode
    {
        Procedural,

        /// <summary>Each coin keeps the place beside the anchor that it was put in.</summary>
        Manual,
    }

    public PlacementMode Placement { get; init; }

    public DistributionShape Shape { get; init; }

    /// <summary>Half the width and height of the box, in rem.</summary>
    public Vector2 AnchorRange { get; init; } = new(32, 20);

    /// <summary>In rem.</summary>
    public float CircleRadius { get; init; } = 40;

    /// <summary>At 0 the coins spread evenly over the disc; at 1 they crowd towards its centre.</summary>
    public float CircleBias { get; init; } = 0.5f;

    public float CoinRem { get; init; } = 36;

    public Spread CoinScaleRange { get; init; } = new(0.9f, 1.1f);

    /// <summary>In hertz.</summary>
    public Spread FrequencyRange { get; init; } = new(5, 10);

    public Spread DampingRange { get; init; } = new(0.7f, 0.95f);

    public Spread SettleDelayRange { get; init; } = new(0, 0.18f);

    /// <summary>Whether each heaping moves every coin some places up or down the order in which the coins are drawn.</summary>
    public bool RandomizeSortingOrder { get; init; } = true;

    /// <summary>How far a coin may move in the drawing order, both ends included.</summary>
    public (int Min, int Max) SortingOrderRange { get; init; } = (-4, 4);

    private IEnumerable<CoinSpringFollower> Followers => Node.GetAllInChildren<CoinSpringFollower>(includeInactive: true);

    /// <summary>Gives every coin a size, a place and a drawing order afresh. It then springs to its place.</summary>
    public void ForceRefresh()
    {
        _data =
        [
            .. Followers.Select(follower => new CoinData(
                follower,
                Placement == PlacementMode.Manual ? CurrentOffset(follower) : DrawOffset(),
                Rng.Range(CoinScaleRange.Min, CoinScaleRange.Max))),
        ];
        if (RandomizeSortingOrder)
        {
            ShuffleDrawingOrder();
        }
    }

    /// <summary>Heaps the coins afresh around the anchor, wherever it is now. Enabling the pile does the same.</summary>
    public void ReinitializeAndReroll()
    {
        ForceRefresh();
        Apply();
        foreach (var coin in _data)
        {
            coin.Follower.ApplyRanges(FrequencyRange, DampingRange, SettleDelayRange, reroll: true);
            coin.Follower.SnapToTarget();
        }
    }

    protected override void OnEnabled() => ReinitializeAndReroll();

    protected override void OnUpdate()
    {
        if (!Followers.SequenceEqual(_data.Select(coin => coin.Follower)))
        {
            ForceRefresh();
        }

        Apply();
    }

    private void Apply()
    {
        foreach (var (follower, offsetRem, scale) in _data)
        {
            follower.AdditionalOffset = new Vector3(offsetRem * DeviceUtil.Rem(), 0);
            follower.Node.Size = QSVector.UniformRem(CoinRem);
            follower.Node.LocalScale = _anchor.LocalScale * scale;
        }
    }

    // Each heaping adds to the order a coin already has, so a pile heaped often drifts further from how it was built.
    private void ShuffleDrawingOrder()
    {
        foreach (var coin in _data)
        {
            coin.Follower.SortingOrder += Rng.Range(SortingOrderRange.Min, SortingOrderRange.Max + 1);
        }

        // Sibling order is drawing order; coins of equal order keep the order they had.
        _data = [.. _data.OrderBy(coin => coin.Follower.SortingOrder)];
        foreach (var coin in _data)
        {
            coin.Follower.Node.SetAsLastSibling();
        }
    }

    private Vector2 CurrentOffset(CoinSpringFollower follower) =>
        (follower.Node.Position - _anchor.Position).AsVector2() / DeviceUtil.Rem();

    private Vector2 DrawOffset()
    {
        var (first, second) = (Rng.Value, Rng.Value);
        if (Shape == DistributionShape.Box)
        {
            return AnchorRange * new Vector2((2 * first) - 1, (2 * second) - 1);
        }

        var (sin, cos) = MathF.SinCos(MathF.Tau * first);
        return new Vector2(cos, sin) * CircleRadius * float.Lerp(MathF.Sqrt(second), second, Math.Clamp(CircleBias, 0, 1));
    }

    private readonly record struct CoinData(CoinSpringFollower Follower, Vector2 OffsetRem, float Scale);
}
