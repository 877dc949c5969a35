namespace Derevezir.Game;

/// <summary>The view for the one kind of zone that a Klondike board does not have.</summary>
public sealed class FreeCellView(int index) : CardZoneView(CardZoneId.FreeCell, index)
{
    public override void DoLayout() => throw new NotImplementedException("A Klondike board has no free cells.");
}
