namespace Derevezir.Game;

/// <summary>One month in the trophy room. It looks and acts as a button only while the month can be played.</summary>
public sealed class TrophyRoomTrophyView : KitButton
{
    private const float FadeSeconds = 0.2f;
    private const float PhoneTrophyRem = 58;
    private const float TabletTrophyRem = 80;

    private static readonly Tone Shelved =
        new(Palette.Felt.Blend(Palette.Scrim, 0.2f), Palette.OnFeltMuted, Palette.OnFelt.Faded(0.12f));

    private readonly VeltraneText _name;
    private readonly CrossFade<TrophyType> _trophyImage = new(TrophyView.Picture, FadeSeconds, Ease.OutQuad);
    private readonly CrossFade<MonthProgressState> _progressBubble =
        new(state => new TrophyRoomProgressBubble(state), FadeSeconds, Ease.OutQuad);

    public TrophyRoomTrophyView(Phrase monthName, Action onClick)
        : base(onClick, Shelved, Radius.Medium)
    {
        _name = Kit.Text(monthName, TypeScale.SmallLabel, Shelved.Ink).Centered();
        var face = Kit.Column(
            _name,
            _trophyImage.Tall(DeviceUtil.IsTablet() ? TabletTrophyRem : PhoneTrophyRem),
            _progressBubble.Tall(TrophyRoomProgressBubble.HeightRem));
        this.Padded(Space.Tiny, DeviceUtil.IsTablet() ? Space.Small : Space.Tiny).Add(face.Spaced(Space.Hair));
    }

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

    public void UpdateButtonEnabled(bool buttonEnabled)
    {
        var tone = buttonEnabled ? Tone.Primary : Shelved;
        Button.Enabled = buttonEnabled;
        SetTone(tone);
        _name.SetColor(tone.Ink);
    }
}
