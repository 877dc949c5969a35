/*
 * Puts a fan of three cards on the button's scene and the number of classic wins in its pill. The
 * fan is built once, while the number is read from the save data on each enabling, or when
 * ShowWins is called.
 */
namespace Derevezir.Game;

/// <summary>The main menu's way to the classic game, with the number of games won.</summary>
public sealed class MegaMenuClassicButton : MegaMenuModeButton
{
    private const float FigureRem = 51;
    private const float RankRem = 11;
    private const float SpreadRem = 43;
    private const float DropRem = 6;
    private const float TiltDegrees = 13;

    private static readonly Vector2 CardRem = new(57, 82);

    public MegaMenuClassicButton(Action onClick)
        : base("MenuClassic", "menu/scene-classic", onClick) => Scene.Add(
            FannedCard("cards/court-hearts-q", "cards/rank-red-q", side: -1),
            FannedCard("cards/court-spades-k", "cards/rank-black-k", side: 1),
            FannedCard("cards/ace-spades", "cards/rank-black-a", side: 0));

    public void ShowWins() =>
        Pill.ShowFigure("MenuWins", Sprite.Load("menu/wins-cup"), App.Get.SaveData.ReadStats.ClassicStats.GameWinCount.Value);

    protected override void OnEnabled() => ShowWins();

    // The rank goes in whichever top corner the fan leaves uncovered.
    private static Box FannedCard(string figureArt, string rankArt, int side)
    {
        var figure = Kit.Picture(figureArt, FigureRem, CardRem.Y).Floating(Align.Center, Align.Center, down: Space.Tiny);
        var rank = Kit.Picture(rankArt, RankRem, RankRem).Aligned(side > 0 ? Align.End : Align.Start, Align.Start);
        // The side is -1, 0 or 1. It shifts the outer cards by 43 rem to either side, and its
        // absolute value lowers both by 6, so the middle card stands highest.
        var card = Kit.Box(figure, rank).Padded(Space.Tiny).Filled(Palette.OnPrimary, Space.Tiny).Shadowed(Shadows.Low)
            .Sized(CardRem.X, CardRem.Y).Floating(Align.Center, Align.Center, side * SpreadRem, Math.Abs(side) * DropRem);
        // Side -1 gives a turn of 13 degrees, side 1 one of -13, and the middle card stays
        // upright.
        card.Node.LocalEulerAngles = new Vector3(0, 0, -side * TiltDegrees);
        return card;
    }
}
