namespace Derevezir.Game;

/// <summary>The bar that joins the days of one week that belong to the current streak.</summary>
public sealed class StreakConnectorView : Component
{
    public StreakConnectorView() => this.Filled(Palette.Gold.Faded(0.36f), Radius.Full).Shown(false);
}
