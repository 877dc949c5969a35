namespace Derevezir.Game;

/// <summary>One month in the trophy room, on its shelf. It acts as a button only while the month can be played.</summary>
public sealed class TrophyRoomTrophyView : KitButton
{
    private const float FadeSeconds = 0.2f;
    private const float PhoneTrophyRem = 58;
    private const float TabletTrophyRem = 80;

    // Width over height of the trophy pictures.
    private const float TrophyAspect = 140f / 112f;

    // A tablet's tile has this much more room above and below its trophy.
    private const float TabletMarginRem = Space.Small - Space.Tiny;

    private static readonly Tone Shelved =
        new(Palette.Felt.Blend(Palette.Scrim, 0.2f), Palette.OnFeltMuted, Palette.OnFelt.Faded(0.12f));

    private readonly CrossFade<TrophyType> _trophyImage = new(Picture, FadeSeconds, Ease.OutQuad);
    private readonly CrossFade<MonthProgressState> _progressBubble =
        new(state => new TrophyRoomProgressBubble(state), FadeSeconds, Ease.OutQuad);

    public TrophyRoomTrophyView(Phrase monthName, Action onClick)
        : base(onClick, Shelved, Radius.Medium)
    {
        // Chosen at every layout for the device that the window now passes for, so that a resized window gets the other size.
        var trophy = new SizedByLayout();
        new Node("Trophy").With(
            new SizeLayout(
                phone: SizeLayoutData.Fixed(PhoneTrophyRem * TrophyAspect, PhoneTrophyRem),
                tablet: SizeLayoutData.Fixed(TabletTrophyRem * TrophyAspect, TabletTrophyRem + (2 * TabletMarginRem))),
            trophy);
        trophy.Node.AddChild(_trophyImage.Node).Stretch();
        var name = Kit.Text(monthName, TypeScale.SmallLabel, Shelved.Ink).Centered();
        var face = Kit.Column(name, trophy.Aligned(Align.Center), _progressBubble.Tall(TrophyRoomProgressBubble.HeightRem));
        this.Padded(Space.Tiny).Add(face.Spaced(Space.Hair));
    }

    /// <summary>A value that is no trophy shows the empty plinth.</summary>
    public static Sprite GetTrophySprite(TrophyType trophyType) =>
        CalendarArt.Trophy(Enum.IsDefined(trophyType) ? trophyType : TrophyType.None);

    public void Set(DailyGameMonthMetaData month)
    {
        _trophyImage.Set(month.GetTrophyType());
        _progressBubble.Set(MonthProgressState.FromMetaData(month));
    }

    public void AnimateTo(DailyGameMonthMetaData month)
    {
        _trophyImage.AnimateTo(month.GetTrophyType());
        _progressBubble.AnimateTo(MonthProgressState.FromMetaData(month));
    }

    public void UpdateButtonEnabled(bool buttonEnabled) => Button.Enabled = buttonEnabled;

    private static Node Picture(TrophyType trophyType) =>
        Kit.Picture(GetTrophySprite(trophyType)).Named($"{trophyType}Trophy").Floating();

    /// <summary>Tells the tile's column the size that the node's own <see cref="SizeLayout"/> gives it.</summary>
    private sealed class SizedByLayout : Component, IFlexHorizontal, IFlexVertical
    {
        private SizeLayout Layout => Node.Get<SizeLayout>() ?? throw new InvalidOperationException($"{Node.Name} has no size layout.");

        public float GetDesiredWidth(float availableHeight, Option<float> maxWidth) =>
            DeviceUtil.Rem(Layout.GetSizeLayoutData().RemWidth);

        public float GetDesiredHeight(float availableWidth, Option<float> maxHeight) => Layout.GetHeight();
    }
}
