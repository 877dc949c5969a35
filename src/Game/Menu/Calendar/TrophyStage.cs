/*
 * Lays the month's trophy, its upgrade animation and the progress band over a backdrop, and passes
 * a month's data on to the trophy, the progress and the text together. Set shows the data at once
 * and AnimateTo moves to it. Neither starts the upgrade animation, which is left to the caller
 * through TrophyAnimation.
 */
namespace Derevezir.Game;

/// <summary>The green showcase of the month: its trophy, standing on the band that holds the progress towards the next.</summary>
public sealed class TrophyStage : Column
{
    private const float BandRem = 78;
    private const float TrophyAspect = 1.25f;
    private const float NextTrophyRem = 20;
    private const float BarInsetRem = MilestoneView.MILESTONE_BASE_SIZE / 2 + Space.Medium;

    public TrophyStage(Action onTrophyRoom)
        : base(gap: 0)
    {
        var backdrop = Backdrop().Floating();
        // The mask's picture comes from the same method as the backdrop, so that the two match
        // where one covers the other. The trophy already exists here, because property
        // initializers run before the constructor's body.
        TrophyAnimation = new TrophyAnimationView(Trophy, backdrop.Node, Backdrop().Node).Floating();

        var band = Kit.Column(Progress.Tall(MilestoneView.MILESTONE_BASE_SIZE), NextTrophyText.Tall(NextTrophyRem))
            .Spaced(Space.Hair).Padded(BarInsetRem, Space.Small + Space.Hair, BarInsetRem, 0).Tall(BandRem);
        // As tall as the band, so that its glass lies right behind the progress; only the lower
        // corners are rounded, to follow the backdrop's.
        var plinth = new VeltraneImage(color: Palette.Glass).Floating(Align.Fill, Align.End).Tall(BandRem);
        plinth.SetCornerRadii(new Vector4(0, 0, Radius.Medium, Radius.Medium));
        plinth.SetCornerType(CornerType.Custom);

        var trophyRoom = Kit.IconButton("TrophyRoom", Icons.Trophy, onTrophyRoom, Tone.RimmedGlass)
            .Floating(Align.End, Align.Start, right: -Space.Small, down: Space.Small);
        Add(backdrop, plinth, new TrophyPlace(Trophy, TrophyAnimation).Grow(), band, trophyRoom);
    }

    public TrophyView Trophy { get; } = new();

    public TrophyAnimationView TrophyAnimation { get; }

    public MonthProgressView Progress { get; } = new();

    public NextTrophyTextView NextTrophyText { get; } = new();

    public void Set(DailyGameMonthMetaData month)
    {
        Trophy.Set(month.GetTrophyType());
        Progress.Set(MonthProgressState.FromMetaData(month));
        NextTrophyText.Set(month);
    }

    public void AnimateTo(DailyGameMonthMetaData month)
    {
        Trophy.AnimateTo(month.GetTrophyType());
        Progress.AnimateTo(MonthProgressState.FromMetaData(month));
        NextTrophyText.AnimateTo(month);
    }

    private static VeltraneImage Backdrop()
    {
        var backdrop = new VeltraneImage(Sprite.Load("daily/stage"));
        backdrop.Image.Fit = ImageFit.Cover;
        backdrop.InitFromScript(CornerType.Round, Radius.Medium);
        backdrop.SetCornerType(CornerType.Round);
        return backdrop;
    }

    /// <summary>Stands its children on its bottom edge, as large as a trophy fits.</summary>
    private sealed class TrophyPlace(params ReadOnlySpan<Node> children) : Box(children)
    {
        protected override void Arrange(Rect area)
        {
            // The tighter of height and width decides. In an area 200 wide and 300 high, the width
            // allows 200 / 1.25 = 160, so the trophy is 200 by 160 and its top lies at 140.
            var height = MathF.Floor(MathF.Min(area.Height - Px(Space.Tiny), area.Width / TrophyAspect));
            var width = MathF.Round(height * TrophyAspect);
            // The trophy and its animation get the same rectangle, so that the falling pieces land
            // on the trophy.
            Items.ForEach(item => Place(item, new Rect((area.Width - width) / 2, area.Height - height, width, height), Align.Fill));
        }
    }
}
