namespace Derevezir.Game;

/// <summary>One large tile of the claim popup: a day's prize under a word on where it stands. Only today's can be pressed.</summary>
public sealed class DailyPrize : KitButton
{
    private const float WidthRem = 104;
    private const float PictureRem = 68;
    private const float BubbleWidthRem = 64;
    private const float BubbleHeightRem = 24;
    private const float PastAlpha = 0.55f;

    private static readonly Tone Today = new(
        Palette.GoldSoft, Palette.GoldText, Palette.Gold, new ShadowColor(Palette.Gold.Faded(0.7f), BlurRem: 9, DropRem: 0));

    private readonly int _day;
    private readonly VeltraneText _dayText = Kit.Text(Phrase.Empty, TypeScale.Badge, Palette.Text).Centered();
    private readonly Box _bubbleImage;
    private readonly VeltraneImage _prizeImage = new();
    private readonly PrizeCheck _checkImage = new(sizeRem: 32);
    private readonly PrizeNotif _notif = new(sizeRem: 20);

    public DailyPrize(int day, Action claim)
        : base(claim, Tone.Card, Radius.Medium)
    {
        _day = day;
        _bubbleImage = Kit.Box(_dayText).Padded(Space.Small, 0).AtLeast(BubbleWidthRem).Tall(BubbleHeightRem).Aligned(Align.Center);
        _prizeImage.Image.Fit = ImageFit.Cover;
        _prizeImage.SetShadow(Shadows.Low);
        this.Named($"Day{day}").Wide(WidthRem).Padded(Space.Tiny, Space.Small)
            .Add(Kit.Column(_bubbleImage, Kit.Box(_prizeImage, _checkImage)).Spaced(6), _notif);
    }

    public void Refresh(DailyPrizeReward reward)
    {
        var state = reward.State;
        _prizeImage.Sized(reward.IsBackdrop ? PictureRem : PictureRem * ThemePicture.CardAspect, PictureRem);
        _prizeImage.InitFromScript(CornerType.Round, reward.IsBackdrop ? Radius.Small : Space.Tiny);
        _prizeImage.SetCornerType(CornerType.Round);
        _prizeImage.SetSprite(reward.GetPicture());
        _prizeImage.SetGrayscale(state == DailyPrizeState.Missed ? 1 : 0);
        _prizeImage.Node.Group.Alpha = state is DailyPrizeState.Missed or DailyPrizeState.Claimed ? PastAlpha : 1;
        _checkImage.Shown(state == DailyPrizeState.Claimed);
        _notif.Shown(state == DailyPrizeState.Available);
        Node.Group.BlocksInput = state == DailyPrizeState.Available;

        (Tone Tile, Tone Bubble, Phrase Words) look = state switch
        {
            DailyPrizeState.Missed => (Tone.Neutral, Tone.Bare(Palette.TextMuted), "DailyPrizeMissed"),
            DailyPrizeState.Available => (Today, Tone.Reward, "DailyPrizeClaim"),
            DailyPrizeState.Claimed => (Tone.Soft, Tone.Bare(Palette.Accent), "DailyPrizeClaimed"),
            _ => (Tone.Card, Tone.Neutral, Phrase.Of("DailyPrizeDay", ("day", _day))),
        };
        SetTone(look.Tile);
        _bubbleImage.Filled(look.Bubble, Radius.Full);
        _dayText.Colored(look.Bubble.Ink).Set(look.Words);
    }
}
