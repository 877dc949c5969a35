namespace Derevezir.Game;

/// <summary>The main menu's way to the classic game, with the number of games won.</summary>
public sealed class MegaMenuClassicButton : MegaMenuModeButton
{
    private static readonly Vector2 CardRem = new(57, 82);

    public MegaMenuClassicButton(Action onClick)
        : base("MenuClassic", "menu/scene-classic", onClick) => Scene.Add(
            FannedCard("cards/court-hearts-q", figureRem: 51, right: -45, down: 8, degrees: 14),
            FannedCard("cards/court-spades-k", figureRem: 51, right: 45, down: 8, degrees: -14),
            FannedCard("cards/ace-spades", figureRem: 42, right: 0, down: 0, degrees: 0));

    protected override void OnEnabled() =>
        Pill.ShowFigure("MenuWins", Sprite.Load("menu/wins-cup"), App.Get.SaveData.ReadStats.ClassicStats.GameWinCount.Value);

    private static Box FannedCard(string art, float figureRem, float right, float down, float degrees)
    {
        var card = Kit.Box(Kit.Picture(art, figureRem, CardRem.Y)).Filled(Palette.OnPrimary, Space.Tiny).Shadowed(Shadows.Low)
            .Sized(CardRem.X, CardRem.Y).Floating(Align.Center, Align.Center, right, down);
        card.Node.LocalEulerAngles = new Vector3(0, 0, degrees);
        return card;
    }
}
