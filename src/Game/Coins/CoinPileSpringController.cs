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

    /// <param name="coins">How many coins to make below the pile; others may be added, or named in <see cref="coins"/>.</param>
    public CoinPileSpringController(Node? anchor = null, int coins = 12)
    {
        this.anchor = anchor;
        for (var i = 0; i < coins; i++)
        {
            _made.Add(Node.AddChild(new Node("Coin").With(new Image(SilverCoin.Art) { CatchesInput = false })));
        }
    }

    /// <summary>The pile's unit of distance, in pixels.</summary>
    public static float WorldUnit => DeviceUtil.Rem(RemPerWorldUnit);

    /// <summary>What the pile follows. Without it nothing moves or is sized, and no coin is given a place.</summary>
    public Node? anchor { get; set; }

    public List<Image> coins { get; set; } = [];

    /// <summary>Whether <see cref="coins"/> is filled afresh, at every heaping, with the pictures below the pile.</summary>
    public bool autoCollectChildren { get; set; } = true;

    public PlacementMode placementMode { get; set; }

    public DistributionShape distributionShape { get; set; }

    /// <summary>Half the width and height of the box, in world units.</summary>
    public Vector2 anchorRange { get; set; } = new(0.8f, 0.5f);

    /// <summary>In world units.</summary>
    public float circleRadius { get; set; } = 1;

    /// <summary>At 0 the coins spread evenly over the disc; at 1 they crowd towards its centre.</summary>
    public float circleBias { get; set; } = 0.5f;

    /// <summary>The size of the coins that the pile made itself.</summary>
    public float CoinRem { get; set; } = 36;

    public Spread coinScaleRange { get; set; } = new(0.9f, 1.1f);

    /// <summary>Applied to every coin's size last.</summary>
    public float perCoinScale { get; set; } = 1;

    /// <summary>Whether each heaping moves every coin some places up or down the order in which the coins are drawn.</summary>
    public bool randomizeSortingOrder { get; set; } = true;

    /// <summary>How far a coin may move in the drawing order, both ends included.</summary>
    public (int Min, int Max) sortingOrderRange { get; set; } = (-4, 4);

    /// <summary>In hertz; handed to the followers that the pile adds.</summary>
    public Spread frequencyRange { get; set; } = new(5, 10);

    public Spread dampingRange { get; set; } = new(0.7f, 0.95f);

    /// <summary>In seconds.</summary>
    public Spread settleDelayRange { get; set; } = new(0, 0.18f);

    public bool multiplyByAnchorScale { get; set; } = true;

    private IEnumerable<CoinSpringFollower> Followers => Node.GetAllInChildren<CoinSpringFollower>(includeInactive: true);

    /// <summary>Gives every coin a size, a place and a drawing order afresh. It then springs to its place.</summary>
    public void ForceRefresh()
    {
        ForgetDestroyedCoins();
        _data = [];
        var random = ClockSeededRandom();
        RefreshCoinList();
        foreach (var coin in coins.Where(Exists))
        {
            var follower = coin.Node.Get<CoinSpringFollower>() ?? AddFollower(coin.Node);
            var ownScale = _ownScales.TryAdd(coin.Node, coin.Node.LocalScale) ? coin.Node.LocalScale : _ownScales[coin.Node];
            var scaleT = random.NextSingle();
            var uv = PositionDraw(random);
            var manual = placementMode == PlacementMode.Manual;
            var manualOffset = manual ? OffsetFromAnchor(coin.Node) : Vector3.Zero;
            if (randomizeSortingOrder)
            {
                follower.SortingOrder += random.Next(sortingOrderRange.Min, sortingOrderRange.Max + 1);
            }

            var data = new CoinData(coin.Node, coin, ownScale, scaleT, uv, manualOffset, manual, follower);
            follower.SetAdditionalOffset(OffsetOf(data));
            _data.Add(data);
        }

        if (randomizeSortingOrder)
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
            _data[i] = _data[i] with { manualOffsetWS = OffsetFromAnchor(_data[i].t), hasManualOffset = true };
            _data[i].follower.SetAdditionalOffset(WorldUnit * _data[i].manualOffsetWS);
        }

        placementMode = PlacementMode.Manual;
    }

    /// <summary>Sends every coin back to the place that it drew by chance.</summary>
    public void ClearManualOffsets()
    {
        EnsureData();
        for (var i = 0; i < _data.Count; i++)
        {
            _data[i] = _data[i] with { hasManualOffset = false };
            _data[i].follower.SetAdditionalOffset(WorldUnit * ProceduralOffset(_data[i].normalizedUV));
        }

        placementMode = PlacementMode.Procedural;
    }

    /// <summary>Draws a new place for every coin, and keeps their sizes. Coins placed by hand stay.</summary>
    public void ShuffleLayout()
    {
        if (placementMode != PlacementMode.Procedural)
        {
            return;
        }

        var random = ClockSeededRandom();
        for (var i = 0; i < _data.Count; i++)
        {
            _data[i] = _data[i] with { normalizedUV = PositionDraw(random) };
            _data[i].follower.SetAdditionalOffset(OffsetOf(_data[i]));
        }
    }

    // A pile that appears for the first time is heaped twice, once as it is made and once as it is enabled.
    protected override void OnCreated() => Start();

    // Each coin's own follower draws its new spring as it is enabled, after the pile.
    protected override void OnEnabled() => Start();

    protected override void OnUpdate()
    {
        if (anchor is null)
        {
            return;
        }

        EnsureData();
        var anchorScale = multiplyByAnchorScale ? anchor.LocalScale : Vector3.One;
        foreach (var coin in _data.Where(coin => Exists(coin.sr) && !coin.follower.IsDestroyed))
        {
            coin.follower.SetAdditionalOffset(OffsetOf(coin));
            var size = coinScaleRange.Min + (Math.Clamp(coin.scaleT, 0, 1) * (coinScaleRange.Max - coinScaleRange.Min));
            coin.t.LocalScale = coin.baseScale0 * size * anchorScale * perCoinScale;
        }

        foreach (var coin in _made)
        {
            coin.Size = QSVector.UniformRem(CoinRem);
        }
    }

    // A source of its own, seeded afresh at each heaping; only the followers' springs draw on the game's shared random numbers.
    private static Random ClockSeededRandom() => new(unchecked((int)Clock.Now.Ticks));

    private static bool Exists(Image? coin) => coin is { IsDestroyed: false, Node.IsDestroyed: false };

    private void Start()
    {
        RefreshCoinList();
        Initialize();
    }

    private void RefreshCoinList()
    {
        if (autoCollectChildren)
        {
            coins.Clear();
            coins.AddRange(Node.GetAllInChildren<Image>(includeInactive: true).Where(coin => coin.Node != anchor));
        }
    }

    private void Initialize()
    {
        if (anchor is null)
        {
            return;
        }

        ForceRefresh();
        foreach (var coin in _data.Where(coin => Exists(coin.sr)))
        {
            coin.t.Position = anchor.Position + OffsetOf(coin);
        }
    }

    private void EnsureData()
    {
        var gone = _data.Any(coin => !Exists(coin.sr) || coin.follower.IsDestroyed);
        if (_data.Count == 0 || gone || Followers.Count() != _data.Count)
        {
            ForceRefresh();
        }
    }

    // A follower added here has already drawn its first spring, from its own ranges, as it was enabled.
    private CoinSpringFollower AddFollower(Node coin)
    {
        var follower = coin.Add(new CoinSpringFollower(anchor));
        follower.ApplyRanges(frequencyRange, dampingRange, settleDelayRange, reroll: false);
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
        _data = [.. _data.OrderBy(coin => coin.follower.SortingOrder)];
        foreach (var coin in _data)
        {
            coin.t.SetAsLastSibling();
        }
    }

    private Vector3 OffsetFromAnchor(Node coin) => (coin.Position - (anchor?.Position ?? Vector3.Zero)) / WorldUnit;

    private Vector3 OffsetOf(CoinData coin) => WorldUnit * (coin.hasManualOffset && placementMode == PlacementMode.Manual
        ? coin.manualOffsetWS
        : ProceduralOffset(coin.normalizedUV));

    // In a box, both in [-1, 1); in a disc, an angle in radians and a share of the radius.
    private Vector2 PositionDraw(Random random)
    {
        var (r1, r2) = (random.NextSingle(), random.NextSingle());
        return distributionShape == DistributionShape.Box
            ? new Vector2((2 * r1) - 1, (2 * r2) - 1)
            : new Vector2(MathF.Tau * r1, float.Lerp(MathF.Sqrt(r2), r2, Math.Clamp(circleBias, 0, 1)));
    }

    private Vector3 ProceduralOffset(Vector2 uv)
    {
        if (distributionShape == DistributionShape.Box)
        {
            return new Vector3(anchorRange * uv, 0);
        }

        var (sin, cos) = MathF.SinCos(uv.X);
        return new Vector3(cos * circleRadius * uv.Y, sin * circleRadius * uv.Y, 0);
    }

    /// <param name="t">The coin's node.</param>
    /// <param name="sr">The coin's picture.</param>
    /// <param name="baseScale0">The coin's own scale, which its size draw and the anchor's scale multiply.</param>
    /// <param name="manualOffsetWS">From the anchor, in world units.</param>
    private readonly record struct CoinData(
        Node t,
        Image sr,
        Vector3 baseScale0,
        float scaleT,
        Vector2 normalizedUV,
        Vector3 manualOffsetWS,
        bool hasManualOffset,
        CoinSpringFollower follower);
}
