/*
 * Layers a picture, a veil, a border, a check and a notification mark once in the constructor, and
 * lets Refresh show, hide or recolour them for the state of a prize. The picture is set only in
 * Refresh, so a new tile needs that call before it has anything to show.
 */
namespace Derevezir.Game;

/// <summary>One of the five small tiles of the daily-prize card.</summary>
public sealed class DailyPrizeCardPrize : Box
{
    private const float RadiusRem = 5;
    private const float CheckRem = 22;

    private readonly VeltraneImage _prizeImage = new();
    private readonly VeltraneImage _claimedOverlayImage = Kit.Shape(Palette.Clear, RadiusRem);
    private readonly VeltraneImage _borderImage = Kit.Shape(Palette.Clear, RadiusRem);
    // The check covers the tile, its tick in the middle.
    private readonly Box _checkImage = Kit.Box(PrizeCheck.Disc(CheckRem)).Named(nameof(PrizeCheck)).Floating();
    private readonly PrizeNotif _prizeNotif = new();

    public DailyPrizeCardPrize()
    {
        _prizeImage.Image.Fit = ImageFit.Cover;
        _prizeImage.InitFromScript(CornerType.Round, RadiusRem);
        _prizeImage.SetCornerType(CornerType.Round);
        this.Proportioned(ThemePicture.CardAspect).Add(_prizeImage, _claimedOverlayImage, _borderImage, _checkImage, _prizeNotif);
    }

    public void Refresh(DailyPrizeReward prize)
    {
        var (isMissed, isAvailable) = (prize.State == DailyPrizeState.Missed, prize.State == DailyPrizeState.Available);
        var isClaimed = prize.State == DailyPrizeState.Claimed;
        _prizeImage.SetSprite(prize.GetPicture());
        _prizeImage.SetGrayscale(isMissed ? 1 : 0);
        // A missed prize gets a denser veil, 0.62 against 0.4 for a claimed one, on top of its
        // gray picture.
        _claimedOverlayImage.Shown(isClaimed || isMissed).SetColor(Palette.Raised.Faded(isMissed ? 0.62f : 0.4f));
        _borderImage.Shown(!isClaimed && !isMissed).Outlined(isAvailable ? Palette.Gold : Palette.Line, isAvailable ? 3 : 1);
        _checkImage.Shown(isClaimed);
        _prizeNotif.Shown(isAvailable);
    }
}
