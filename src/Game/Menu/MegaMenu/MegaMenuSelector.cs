namespace Derevezir.Game;

/// <summary>The highlight behind the button of the game mode being played. An event game has none.</summary>
public sealed class MegaMenuSelector : CustomLayout
{
    private const float SELECTOR_OFFSET = 10;

    private readonly Node _selector;
    private readonly Node _classicButton;
    private readonly Node _dailyButton;

    public MegaMenuSelector(Node classicButton, Node dailyButton)
    {
        (_classicButton, _dailyButton) = (classicButton, dailyButton);
        _selector = Node.AddChild(Kit.Shape(Palette.SwitchOn, Radius.Medium + SELECTOR_OFFSET / 2).Named("CurrentMode"));
        this.Floating();
    }

    public override void DoLayout()
    {
        var mode = App.Get.Game.Model.GetCurrentGameMode();
        var button = mode == GameMode.Daily ? _dailyButton : _classicButton;

        // The classic button's size on either button: the two are laid out alike.
        var size = mode == GameMode.LiveEvent ? Vector2.Zero : _classicButton.Size + QSVector.UniformRem(SELECTOR_OFFSET);
        _selector.SetRect(QSRect.FromCenter(button.WorldRect.Center, size));
    }
}
