/*
 * Builds a tile of fixed size once, in the constructor, and restyles it in Refresh for the state
 * of the day's reward. Refresh takes the ground, edge, bubble, veil and shadow from one table by
 * state, and SetBubbleText picks the word and its colour in the same way. The tile remembers no
 * state, so each Refresh sets every part that depends on it, and a tile can pass from any state to
 * any other.
 */
namespace Derevezir.Game;

/// <summary>One large tile of the claim popup: a day's prize under a word on where it stands.</summary>
public sealed class DailyPrize : Box
{
    private const float WidthRem = 104;
    private const float PictureRem = 68;
    private const float BubbleWidthRem = 64;
    private const float BubbleHeightRem = 24;
    private const float BubbleTopRem = 8;
    private const float PictureBottomRem = 6;
    private const float BubbleGapRem = 6;
    /// <summary>
    /// Adds up to 8 + 24 + 6 + 68 + 6 = 112 rem. The bubble hangs from the top and the picture
    /// stands on the bottom, so the gap between them exists only because the height includes it.
    /// </summary>
    private const float HeightRem = BubbleTopRem + BubbleHeightRem + BubbleGapRem + PictureRem + PictureBottomRem;
    private const float CheckRem = 32;
    private const float ShadowBlurRem = 10;
    private const float ShadowDropRem = 2;

    private readonly VeltraneColor _claimedTextColor = Palette.Accent;
    private readonly VeltraneColor _textDefaultColor = Palette.OnIvory;
    private readonly VeltraneColor _white = Palette.OnPrimary;
    /// <summary>
    /// Shadow of a tile that can be claimed; the other states use _black.
    /// </summary>
    private readonly VeltraneColor _blue = Palette.Sky;
    private readonly VeltraneColor _black = Palette.Shadow.Faded(0.2f);
    private readonly VeltraneColor _overlayMissedColor = Palette.Scrim.Faded(0.25f);
    private readonly VeltraneColor _overlayClaimedColor = Palette.Raised.Faded(0.4f);
    private readonly VeltraneColor _bubbleGrayColor = Palette.Slate;

    // The tile's own ground for each state, its edge drawn with it. The missed ground has its dark form in the palette.
    private readonly (VeltraneColor Fill, VeltraneColor? Edge) _bannerDay = (Palette.Raised, Palette.Line);
    private readonly (VeltraneColor Fill, VeltraneColor? Edge) _bannerToday = (Palette.GoldSoft, Palette.Gold);
    private readonly (VeltraneColor Fill, VeltraneColor? Edge) _claimed = (Palette.PrimarySoft, null);
    private readonly (VeltraneColor Fill, VeltraneColor? Edge) _missed = (Palette.Slate, null);

    /// <summary>
    /// Goes into the node's name and the "DailyPrizeDay" phrase; the state comes from the reward,
    /// not from this number.
    /// </summary>
    private readonly int _day;
    private readonly VeltraneImage _prizeImage = new();

    // A veil over a day that is past, one rem inside the tile's edge all round, under the word and the check.
    private readonly VeltraneImage _overlayImage =
        Kit.Shape(Palette.Clear, Radius.Medium - 1).Named("Overlay").Sized(WidthRem - 2, HeightRem - 2).Floating(Align.Center, Align.Center);

    private readonly VeltraneImage _bubbleImage = Kit.Shape(Palette.Clear, Radius.Full).Named("Bubble");
    private readonly VeltraneText _dayText = Kit.Text(Phrase.Empty, TypeScale.Badge, Palette.Text).Centered();
    private readonly PrizeCheck _checkImage = new(CheckRem);
    private readonly PrizeNotif _notif = new();

    public DailyPrize(int day)
    {
        _day = day;
        _prizeImage.Image.Fit = ImageFit.Cover;
        _prizeImage.SetShadow(Shadows.Low);
        // The offset is negative because the picture is aligned to the bottom edge and has to be
        // raised from it.
        var picture = Kit.Box(_prizeImage).Sized(PictureRem, PictureRem).Floating(Align.Center, Align.End, down: -PictureBottomRem);
        var bubble = Kit.Box(_bubbleImage, _dayText).Sized(BubbleWidthRem, BubbleHeightRem).Floating(Align.Center, Align.Start, down: BubbleTopRem);
        this.Named($"Day{day}").Sized(WidthRem, HeightRem).Add(picture, _overlayImage, bubble, _checkImage, _notif);
    }

    public void Refresh(DailyPrizeReward reward)
    {
        var state = reward.State;
        // A backdrop fills the 68 rem square; any other prize keeps that height and is given a
        // card's proportions.
        _prizeImage.Sized(reward.IsBackdrop ? PictureRem : PictureRem * ThemePicture.CardAspect, PictureRem);
        _prizeImage.InitFromScript(CornerType.Round, reward.IsBackdrop ? Radius.Small : Space.Tiny);
        _prizeImage.SetCornerType(CornerType.Round);
        _prizeImage.SetSprite(reward.GetPicture());
        // Zero is set as well as one, so a tile that was missed before gets its colours back.
        _prizeImage.SetGrayscale(state == DailyPrizeState.Missed ? 1 : 0);
        SetBubbleText(state);

        ((VeltraneColor Fill, VeltraneColor? Edge) Background, VeltraneColor? Bubble, VeltraneColor? Overlay, VeltraneColor Shadow) look =
            state switch
            {
                DailyPrizeState.Missed => (_missed, null, _overlayMissedColor, _black),
                DailyPrizeState.Available => (_bannerToday, _white, null, _blue),
                DailyPrizeState.Claimed => (_claimed, null, _overlayClaimedColor, _black),
                _ => (_bannerDay, _bubbleGrayColor, null, _black),
            };
        this.Filled(look.Background.Fill, Radius.Medium).Outlined(look.Background.Edge)
            .Shadowed(new ShadowColor(look.Shadow, ShadowBlurRem, ShadowDropRem));
        // A null in the table hides the part. Missed and claimed tiles lose only the bubble: the
        // word is its sibling, not its child, and stays visible on the tile's own ground.
        _bubbleImage.Shown(look.Bubble is not null).SetColor(look.Bubble);
        // Only the two past states, missed and claimed, have a veil.
        _overlayImage.Shown(look.Overlay is not null).SetColor(look.Overlay);
        _checkImage.Shown(state == DailyPrizeState.Claimed);
        _notif.Shown(state == DailyPrizeState.Available);
    }

    /// <summary>
    /// Each colour is chosen for what lies behind the word: the default text colour on the white
    /// bubble of an available prize, white on the gray bubble of a coming one, and white or the
    /// accent directly on the ground of a missed or claimed tile.
    /// </summary>
    private void SetBubbleText(DailyPrizeState state)
    {
        (Phrase Words, VeltraneColor Color) look = state switch
        {
            DailyPrizeState.Missed => ("DailyPrizeMissed", _white),
            DailyPrizeState.Available => ("DailyPrizeClaim", _textDefaultColor),
            DailyPrizeState.Claimed => ("DailyPrizeClaimed", _claimedTextColor),
            _ => (Phrase.Of("DailyPrizeDay", ("day", _day)), _white),
        };
        // A coming day falls to the last case and shows its number, so a tile made with 3 fills
        // "day" with 3.
        _dayText.Colored(look.Color).Set(look.Words);
    }
}
