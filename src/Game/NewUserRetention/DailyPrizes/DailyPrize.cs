namespace Derevezir.Game;

/// <summary>One large tile of the claim popup: a day's prize under a word on where it stands. Only today's can be pressed.</summary>
public sealed class DailyPrize : KitButton
{
    private const float WidthRem = 104;
    private const float PictureRem = 68;
    private const float BubbleWidthRem = 64;
    private const float BubbleHeightRem = 24;
    private const float BubbleTopRem = Space.Small;
    private const float PictureBottomRem = 6;
    private const float BubbleGapRem = 6;
    private const float HeightRem = BubbleTopRem + BubbleHeightRem + BubbleGapRem + PictureRem + PictureBottomRem;
    private const float CheckRem = 32;

    private static readonly Tone Today = new(
        Palette.GoldSoft, Palette.GoldText, Palette.Gold, new ShadowColor(Palette.Gold.Faded(0.7f), BlurRem: 9, DropRem: 0));

    private readonly int _day;
    private readonly VeltraneText _dayText = Kit.Text(Phrase.Empty, TypeScale.Badge, Palette.Text).Centered();
    private readonly Box _bubbleImage;
    private readonly VeltraneImage _prizeImage = new();
    private readonly PrizeCheck _checkImage = new(CheckRem);

    // A veil over a day that is past, one rem inside the tile's edge all round.
    private readonly VeltraneImage _overlayImage =
        Kit.Shape(Palette.Clear, Radius.Medium - 1).Sized(WidthRem - 2, HeightRem - 2).Floating(Align.Center, Align.Center);

    private readonly PrizeNotif _notif = new();

    public DailyPrize(int day, Action claim)
        : base(claim, Tone.Card, Radius.Medium)
    {
        _day = day;
        _bubbleImage = Kit.Box(_dayText).Sized(BubbleWidthRem, BubbleHeightRem);
        _prizeImage.Image.Fit = ImageFit.Cover;
        _prizeImage.SetShadow(Shadows.Low);
        this.Named($"Day{day}").Sized(WidthRem, HeightRem).Padded(Space.Tiny, BubbleTopRem, Space.Tiny, PictureBottomRem)
            .Add(Kit.Column(_bubbleImage, Kit.Box(_prizeImage).Sized(PictureRem, PictureRem)).Spaced(BubbleGapRem), _overlayImage, _checkImage, _notif);
    }

    public void Refresh(DailyPrizeReward reward)
    {
        var state = reward.State;
        _prizeImage.Sized(reward.IsBackdrop ? PictureRem : PictureRem * ThemePicture.CardAspect, PictureRem);
        _prizeImage.InitFromScript(CornerType.Round, reward.IsBackdrop ? Radius.Small : Space.Tiny);
        _prizeImage.SetCornerType(CornerType.Round);
        _prizeImage.SetSprite(reward.GetPicture());
        _prizeImage.SetGrayscale(state == DailyPrizeState.Missed ? 1 : 0);
        _overlayImage.Shown(state is DailyPrizeState.Missed or DailyPrizeState.Claimed)
            .SetColor(Palette.Raised.Faded(state == DailyPrizeState.Missed ? 0.5f : 0.4f));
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
