using static Derevezir.Game.NewUserRetentionDataModel;

namespace Derevezir.Game;

/// <summary>The three wins to the pet's next star: a bar that passes two ticks on its way to the reward.</summary>
public sealed class PetCardProgressBar : CustomLayout
{
    private const float ZeroWinsTodayProgress = 0.1f;
    private const float OneWinTodayProgress = 0.43f;
    private const float TwoWinsTodayProgress = 0.76f;
    private const float ThreeWinsTodayProgress = 1;

    private const float HeightRem = 30;
    private const float TrackRem = 10;
    private const float CircleRem = 20;
    private const float FillSeconds = 0.6f;
    private const float TickSeconds = 0.25f;

    private static readonly float[] FillByWins = [ZeroWinsTodayProgress, OneWinTodayProgress, TwoWinsTodayProgress, ThreeWinsTodayProgress];

    // The fill and the ticks keep their own colour; the track and the ticks' sockets take the pet's.
    private static readonly VeltraneColor FillColor = Palette.Accent;

    private readonly VeltraneImage _progressBackgroundImage = Kit.Shape(Palette.Sunken, Radius.Full).Named("ProgressBackground");
    private readonly VeltraneImage _fill = Kit.Shape(FillColor, Radius.Full).Named("ProgressFill");
    private readonly AnchorLayout _progressFillLayout = new()
    {
        ParentAnchor = AnchorLayout.Anchor.LeftCenter,
        ChildAnchor = AnchorLayout.Anchor.LeftCenter,
        RemHeight = TrackRem,
    };

    private readonly Notch[] _circles = [new(1, at: 0.33f), new(2, at: 0.66f)];
    private readonly VeltraneImage _rewardImage = Kit.Picture(null).Named("NextReward");

    public PetCardProgressBar()
    {
        _progressBackgroundImage.Node.AddChild(_fill).Node.Add(_progressFillLayout);
        this.Tall(HeightRem).Node
            .AddChildren([_progressBackgroundImage, .. _circles.Select(circle => circle.Socket.Node), _rewardImage]);
    }

    /// <summary>How far the bar is filled just now, from 0 to 1.</summary>
    public float Fill => _progressFillLayout.Scale.X;

    /// <summary>Three, and not none, for the rest of the day on which a star was earned.</summary>
    public static int GetWinsToday(int winProgress) =>
        winProgress % WinsPerStar == 0 && !App.Get.NewUserRetention.CanCompanionProgressToday() ? WinsPerStar : winProgress % WinsPerStar;

    public static float GetProgress(int companionProgress) => FillByWins[Math.Max(GetWinsToday(companionProgress), 0)];

    public void SetState(int companionProgress, int stars)
    {
        var look = PetLook.Chosen;
        var fill = GetProgress(companionProgress);
        _rewardImage.SetSprite(Sprite.Load(stars >= MaxStars ? "pets/rosette" : stars == MaxStars - 1 ? look.CardBackArt : "pets/star"));
        _progressBackgroundImage.SetColor(look.Color);
        foreach (var circle in _circles)
        {
            circle.Socket.Filled(look.Color, Radius.Full);
            circle.Tick.Node.Group.Alpha = fill >= circle.At ? 1 : 0;
        }

        _progressFillLayout.Scale = new Vector2(fill, 1);
    }

    /// <summary>
    /// The bar's step for the first, second or third win of a star. It sets both ticks from its start, so that it leaves the bar
    /// as that win has it whatever the bar showed before.
    /// </summary>
    public Timeline WinTimeline(int win)
    {
        var step = new VeltraneScaleClipAsset(0, FillSeconds)
        {
            From = new Vector2(FillByWins[win - 1], 1),
            To = new Vector2(FillByWins[win], 1),
            CurveX = Curve.EaseInOut(),
        };
        List<TimelineTrack> tracks = [new VeltraneScaleTrack("fill", step) { Target = _progressFillLayout }];
        foreach (var (index, circle) in _circles.Index())
        {
            var tick = index + 1 == win
                ? new VeltraneOpacityClipAsset(FillSeconds / 2, TickSeconds) { HoldsBefore = true }
                : new VeltraneOpacityClipAsset(0, TickSeconds) { From = Held(index), To = Held(index), HoldsBefore = true };
            tracks.Add(new VeltraneOpacityTrack($"tick{index + 1}", tick) { Target = circle.Tick.Node.Group });
        }

        return new Timeline(tracks);

        float Held(int index) => index + 1 < win ? 1 : 0;
    }

    public override void DoLayout()
    {
        var (height, track, circle) = (Node.Size.Y, DeviceUtil.Rem(TrackRem), MathF.Round(DeviceUtil.Rem(CircleRem)));

        // The track ends under the middle of the reward.
        var length = Node.Size.X - height / 2;
        _progressBackgroundImage.Node.PlaceFromTopLeft(0, (height - track) / 2, length, track);
        _progressFillLayout.RemWidth = length / DeviceUtil.Rem();
        _rewardImage.Node.PlaceFromTopLeft(Node.Size.X - height, 0, height, height);
        foreach (var notch in _circles)
        {
            notch.Socket.Node.PlaceFromTopLeft(MathF.Round(notch.At * length - circle / 2), (height - circle) / 2, circle, circle);
        }
    }

    private sealed class Notch
    {
        public Notch(int number, float at)
        {
            At = at;
            Tick = Kit.Box(Kit.Icon(Icons.Check, Palette.Raised, 15)).Filled(FillColor, Radius.Full).Named($"CircleCheck{number}");
            Socket = Kit.Box(Tick).Filled(Palette.Sunken, Radius.Full).Named($"Circle{number}Background");
        }

        public float At { get; }

        public Box Tick { get; }

        public Box Socket { get; }
    }
}
