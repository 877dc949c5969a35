namespace Derevezir.Game;

/// <summary>
/// A heap of silver coins that trails an anchor, each coin with a place, a size and a spring of its own. Move and scale the anchor,
/// and keep the pile itself still.
/// </summary>
public sealed class CoinPileSpringController : Component
{
    /// <summary>The pile's unit of distance, in rem.</summary>
    public const float RemPerWorldUnit = 40;

    private readonly List<Node> _made = [];

    // A coin's own scale, as it was before the pile first sized it.
    private readonly Dictionary<Node, Vector3> _ownScales = [];

    private List<CoinData> _data = [];

    /// <param name="coins">How many coins to make below the pile; others may be added, or named in <see cref="Coins"/>.</param>
    public CoinPileSpringController(Node? anchor = null, int coins = 12)
    {
        Anchor = anchor;
        for (var i = 0; i < coins; i++)
        {
            _made.Add(Node.AddChild(new Node("Coin").With(new Image(SilverCoin.Art) { CatchesInput = false })));
        }
    }

    /// <summary>The pile's unit of distance, in pixels.</summary>
    public static float WorldUnit => DeviceUtil.Rem(RemPerWorldUnit);

    /// <summary>What the pile follows. Without it nothing moves or is sized, and no coin is given a place.</summary>
    public Node? Anchor { get; set; }

    public List<Image> Coins { get; set; } = [];

    /// <summary>Whether <see cref="Coins"/> is filled afresh, at every heaping, with the pictures below the pile.</summary>
    public bool AutoCollectChildren { get; set; } = true;

    public PlacementMode PlacementMode { get; set; }

    public DistributionShape DistributionShape { get; set; }

    /// <summary>Half the width and height of the box, in world units.</summary>
    public Vector2 AnchorRange { get; set; } = new(0.8f, 0.5f);

    /// <summary>In world units.</summary>
    public float CircleRadius { get; set; } = 1;

    /// <summary>At 0 the coins spread evenly over the disc; at 1 they crowd towards its centre.</summary>
    public float CircleBias { get; set; } = 0.5f;

    /// <summary>The size of the coins that the pile made itself.</summary>
    public float CoinRem { get; set; } = 36;

    public Spread CoinScaleRange { get; set; } = new(0.9f, 1.1f);

    /// <summary>Applied to every coin's size last.</summary>
    public float PerCoinScale { get; set; } = 1;

    /// <summary>Whether each heaping moves every coin some places up or down the order in which the coins are drawn.</summary>
    public bool RandomizeSortingOrder { get; set; } = true;

    /// <summary>How far a coin may move in the drawing order, both ends included.</summary>
    public (int Min, int Max) SortingOrderRange { get; set; } = (-4, 4);

    /// <summary>In hertz; handed to the followers that the pile adds.</summary>
    public Spread FrequencyRange { get; set; } = new(5, 10);

    public Spread DampingRange { get; set; } = new(0.7f, 0.95f);

    /// <summary>In seconds.</summary>
    public Spread SettleDelayRange { get; set; } = new(0, 0.18f);

    public bool MultiplyByAnchorScale { get; set; } = true;

    private IEnumerable<CoinSpringFollower> Followers => Node.GetAllInChildren<CoinSpringFollower>(includeInactive: true);

    /// <summary>Gives every coin a size, a place and a drawing order afresh. It then springs to its place.</summary>
    public void ForceRefresh()
    {
        ForgetDestroyedCoins();
        _data = [];
        var random = ClockSeededRandom();
        RefreshCoinList();
        foreach (var coin in Coins.Where(Exists))
        {
            var follower = coin.Node.Get<CoinSpringFollower>() ?? AddFollower(coin.Node);
            var ownScale = _ownScales.TryAdd(coin.Node, coin.Node.LocalScale) ? coin.Node.LocalScale : _ownScales[coin.Node];
            var scaleT = random.NextSingle();
            var uv = PositionDraw(random);
            var manual = PlacementMode == PlacementMode.Manual;
            var manualOffset = manual ? OffsetFromAnchor(coin.Node) : Vector3.Zero;
            if (RandomizeSortingOrder)
            {
                follower.SortingOrder += random.Next(SortingOrderRange.Min, SortingOrderRange.Max + 1);
            }

            var data = new CoinData(coin.Node, coin, ownScale, scaleT, uv, manualOffset, manual, follower);
            follower.SetAdditionalOffset(OffsetOf(data));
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

    /// <summary>Keeps every coin, from now on, at the place beside the anchor where it lies now.</summary>
    public void CaptureManualOffsetsFromCurrentPositions()
    {
        EnsureData();
        for (var i = 0; i < _data.Count; i++)
        {
            _data[i] = _data[i] with { ManualOffsetWS = OffsetFromAnchor(_data[i].T), HasManualOffset = true };
            _data[i].Follower.SetAdditionalOffset(WorldUnit * _data[i].ManualOffsetWS);
        }

        PlacementMode = PlacementMode.Manual;
    }

    /// <summary>Sends every coin back to the place that it drew by chance.</summary>
    public void ClearManualOffsets()
    {
        EnsureData();
        for (var i = 0; i < _data.Count; i++)
        {
            _data[i] = _data[i] with { HasManualOffset = false };
            _data[i].Follower.SetAdditionalOffset(WorldUnit * ProceduralOffset(_data[i].NormalizedUV));
        }

        PlacementMode = PlacementMode.Procedural;
    }

    /// <summary>Draws a new place for every coin, and keeps their sizes. Coins placed by hand stay.</summary>
    public void ShuffleLayout()
    {
        if (PlacementMode != PlacementMode.Procedural)
        {
            return;
        }

        var random = ClockSeededRandom();
        for (var i = 0; i < _data.Count; i++)
        {
            _data[i] = _data[i] with { NormalizedUV = PositionDraw(random) };
            _data[i].Follower.SetAdditionalOffset(OffsetOf(_data[i]));
        }
    }

    // A pile that appears for the first time is heaped twice, once as it is made and once as it is enabled.
    protected override void OnCreated() => Start();

    // Each coin's own follower draws its new spring as it is enabled, after the pile.
    protected override void OnEnabled() => Start();

    protected override void OnUpdate()
    {
        if (Anchor is null)
        {
            return;
        }

        EnsureData();
        var anchorScale = MultiplyByAnchorScale ? Anchor.LocalScale : Vector3.One;
        foreach (var coin in _data.Where(coin => Exists(coin.Sr) && !coin.Follower.IsDestroyed))
        {
            coin.Follower.SetAdditionalOffset(OffsetOf(coin));
            var size = CoinScaleRange.Min + (Math.Clamp(coin.ScaleT, 0, 1) * (CoinScaleRange.Max - CoinScaleRange.Min));
            coin.T.LocalScale = coin.BaseScale0 * size * anchorScale * PerCoinScale;
        }

        foreach (var coin in _made)
        {
            coin.Size = QSVector.UniformRem(CoinRem);
        }
    }

    // A source of its own, so that heaping coins leaves the game's shared random numbers, and so its deals, as they were.
    private static Random ClockSeededRandom() => new(unchecked((int)Clock.Now.Ticks));

    private static bool Exists(Image? coin) => coin is { IsDestroyed: false, Node.IsDestroyed: false };

    private void Start()
    {
        RefreshCoinList();
        Initialize();
    }

    private void RefreshCoinList()
    {
        if (AutoCollectChildren)
        {
            Coins.Clear();
            Coins.AddRange(Node.GetAllInChildren<Image>(includeInactive: true).Where(coin => coin.Node != Anchor));
        }
    }

    private void Initialize()
    {
        if (Anchor is null)
        {
            return;
        }

        ForceRefresh();
        foreach (var coin in _data.Where(coin => Exists(coin.Sr)))
        {
            coin.T.Position = Anchor.Position + OffsetOf(coin);
        }
    }

    private void EnsureData()
    {
        var gone = _data.Any(coin => !Exists(coin.Sr) || coin.Follower.IsDestroyed);
        if (_data.Count == 0 || gone || Followers.Count() != _data.Count)
        {
            ForceRefresh();
        }
    }

    // A follower added here has already drawn its first spring, from its own ranges, as it was enabled.
    private CoinSpringFollower AddFollower(Node coin)
    {
        var follower = coin.Add(new CoinSpringFollower(Anchor));
        follower.ApplyRanges(FrequencyRange, DampingRange, SettleDelayRange, reroll: false);
        return follower;
    }

    private void ForgetDestroyedCoins()
    {
        foreach (var coin in _ownScales.Keys.Where(coin => coin.IsDestroyed).ToList())
        {
            _ownScales.Remove(coin);
        }
    }

    // Each heaping adds to the order a coin already has, so a pile heaped often drifts further from how it was built.
    private void DrawInSortingOrder()
    {
        // Sibling order is drawing order; coins of equal order keep the order they had.
        _data = [.. _data.OrderBy(coin => coin.Follower.SortingOrder)];
        foreach (var coin in _data)
        {
            coin.T.SetAsLastSibling();
        }
    }

    private Vector3 OffsetFromAnchor(Node coin) => (coin.Position - (Anchor?.Position ?? Vector3.Zero)) / WorldUnit;

    private Vector3 OffsetOf(CoinData coin) => WorldUnit * (coin.HasManualOffset && PlacementMode == PlacementMode.Manual
        ? coin.ManualOffsetWS
        : ProceduralOffset(coin.NormalizedUV));

    // In a box, both in [-1, 1); in a disc, an angle in radians and a share of the radius.
    private Vector2 PositionDraw(Random random)
    {
        var (r1, r2) = (random.NextSingle(), random.NextSingle());
        return DistributionShape == DistributionShape.Box
            ? new Vector2((2 * r1) - 1, (2 * r2) - 1)
            : new Vector2(MathF.Tau * r1, float.Lerp(MathF.Sqrt(r2), r2, Math.Clamp(CircleBias, 0, 1)));
    }

    private Vector3 ProceduralOffset(Vector2 uv)
    {
        if (DistributionShape == DistributionShape.Box)
        {
            return new Vector3(AnchorRange * uv, 0);
        }

        var (sin, cos) = MathF.SinCos(uv.X);
        return new Vector3(cos * CircleRadius * uv.Y, sin * CircleRadius * uv.Y, 0);
    }

    /// <param name="T">The coin's node.</param>
    /// <param name="Sr">The coin's picture.</param>
    /// <param name="BaseScale0">The coin's own scale, which its size draw and the anchor's scale multiply.</param>
    /// <param name="ManualOffsetWS">From the anchor, in world units.</param>
    private readonly record struct CoinData(
        Node T,
        Image Sr,
        Vector3 BaseScale0,
        float ScaleT,
        Vector2 NormalizedUV,
        Vector3 ManualOffsetWS,
        bool HasManualOffset,
        CoinSpringFollower Follower);
}
