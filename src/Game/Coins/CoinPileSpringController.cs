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
            Node.AddChild(new Node("Coin").With(new Image(SilverCoin.Art) { CatchesInput = false }));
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

    /// <summary>Applied to every coin's size last.</summary>
    public float PerCoinScale { get; init; } = 1;

    /// <summary>In hertz.</summary>
    public Spread FrequencyRange { get; init; } = new(5, 10);

    public Spread DampingRange { get; init; } = new(0.7f, 0.95f);

    public Spread SettleDelayRange { get; init; } = new(0, 0.18f);

    /// <summary>Whether each heaping moves every coin some places up or down the order in which the coins are drawn.</summary>
    public bool RandomizeSortingOrder { get; init; } = true;

    /// <summary>How far a coin may move in the drawing order, both ends included.</summary>
    public (int Min, int Max) SortingOrderRange { get; init; } = (-4, 4);

    public bool MultiplyByAnchorScale { get; init; } = true;

    private IEnumerable<CoinSpringFollower> Followers => Node.GetAllInChildren<CoinSpringFollower>(includeInactive: true);

    /// <summary>Gives every coin a size, a place and a drawing order afresh. It then springs to its place.</summary>
    public void ForceRefresh()
    {
        var coins = Node.GetAllInChildren<Image>(includeInactive: true).Where(coin => coin.Node != _anchor).ToList();
        _data = [];
        foreach (var coin in coins)
        {
            var follower = coin.Node.Get<CoinSpringFollower>() ?? AddFollower(coin.Node);
            var scaleT = Rng.Value;
            var uv = new Vector2(Rng.Value, Rng.Value);
            var manualOffset = Placement == PlacementMode.Manual ? CurrentOffset(follower) : (Vector2?)null;
            if (RandomizeSortingOrder)
            {
                follower.SortingOrder += Rng.Range(SortingOrderRange.Min, SortingOrderRange.Max + 1);
            }

            var data = new CoinData(follower, manualOffset ?? ProceduralOffset(uv), scaleT);
            follower.AdditionalOffset = OffsetPixels(data);
            _data.Add(data);
        }

        if (RandomizeSortingOrder)
        {
            DrawInSortingOrder();
        }
    }

    /// <summary>Heaps the coins afresh around the anchor, wherever it is now, and gives every coin a new spring.</summary>
    public void ReinitializeAndReroll()
    {
        Initialize();
        foreach (var follower in Followers)
        {
            follower.Reroll();
        }
    }

    // A pile that appears for the first time is heaped twice, once as it is made and once as it is enabled.
    protected override void OnCreated() => Initialize();

    // Each coin's own follower draws its new spring as it is enabled, after the pile.
    protected override void OnEnabled() => Initialize();

    protected override void OnUpdate()
    {
        if (!Followers.SequenceEqual(_data.Select(coin => coin.Follower)))
        {
            ForceRefresh();
        }

        Apply();
    }

    private void Initialize()
    {
        ForceRefresh();
        foreach (var coin in _data)
        {
            coin.Follower.Node.Position = _anchor.Position + coin.Follower.AdditionalOffset;
        }
    }

    // A follower added here has already drawn its first spring, from its own ranges, as it was enabled.
    private CoinSpringFollower AddFollower(Node coin)
    {
        var follower = coin.Add(new CoinSpringFollower(_anchor));
        follower.ApplyRanges(FrequencyRange, DampingRange, SettleDelayRange, reroll: false);
        return follower;
    }

    private void Apply()
    {
        foreach (var coin in _data)
        {
            coin.Follower.AdditionalOffset = OffsetPixels(coin);
            coin.Follower.Node.Size = QSVector.UniformRem(CoinRem);
            var size = CoinScaleRange.Min + (Math.Clamp(coin.ScaleT, 0, 1) * (CoinScaleRange.Max - CoinScaleRange.Min));
            var scale = new Vector3(size) * (MultiplyByAnchorScale ? _anchor.LocalScale : Vector3.One);
            coin.Follower.Node.LocalScale = scale * PerCoinScale;
        }
    }

    // Each heaping adds to the order a coin already has, so a pile heaped often drifts further from how it was built.
    private void DrawInSortingOrder()
    {
        // Sibling order is drawing order; coins of equal order keep the order they had.
        _data = [.. _data.OrderBy(coin => coin.Follower.SortingOrder)];
        foreach (var coin in _data)
        {
            coin.Follower.Node.SetAsLastSibling();
        }
    }

    private Vector2 CurrentOffset(CoinSpringFollower follower) =>
        (follower.Node.Position - _anchor.Position).AsVector2() / DeviceUtil.Rem();

    private static Vector3 OffsetPixels(CoinData coin) => new(coin.OffsetRem * DeviceUtil.Rem(), 0);

    private Vector2 ProceduralOffset(Vector2 uv)
    {
        if (Shape == DistributionShape.Box)
        {
            return AnchorRange * new Vector2((2 * uv.X) - 1, (2 * uv.Y) - 1);
        }

        var (sin, cos) = MathF.SinCos(MathF.Tau * uv.X);
        return new Vector2(cos, sin) * CircleRadius * float.Lerp(MathF.Sqrt(uv.Y), uv.Y, Math.Clamp(CircleBias, 0, 1));
    }

    private readonly record struct CoinData(CoinSpringFollower Follower, Vector2 OffsetRem, float ScaleT);
}
