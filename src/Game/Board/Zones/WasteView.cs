using static CardPosition;

namespace Derevezir.Game;

/// <summary>The drawn cards: one pile in draw one, and in draw three a fan of the latest draw.</summary>
public sealed class WasteView() : CardZoneView(CardZoneId.Waste, 0)
{
    private const float OffsetPercent = 0.3f;

    public override void DoLayout()
    {
        foreach (var (depth, card) in CardViews.Index())
        {
            Place(card, FanSteps(card, CardViews.Count - 1 - depth) * OffsetPercent * Node.Size.X, 0, Node.Size);
            card.SetTargetZ(-depth, ShouldSnapZ(card));
        }
    }

    /// <summary>A card that only slides along the fan stays in its layer; one that flies in keeps above the rest.</summary>
    private static bool ShouldSnapZ(CardView card)
    {
        var away = Vector3.Abs(card.GetPositionRect().Position - card.GetTargetRect().Position);
        return away.Y == 0 && away.X < 2 * OffsetPercent * card.GetTargetRect().Size.X;
    }

    private static int FanSteps(CardView card, int cardsAbove)
    {
        var model = App.Get.Game.Model;
        if (model.GetCurrentGameDrawMode() != DrawMode.DrawThree)
        {
            return 0;
        }

        return SlotOf(card.Card.Position, cardsAbove, model) - SlotOnTheWaste();
    }

    /// <summary>On the grid the stock is next door, so the fan has to open away from it.</summary>
    private static DrawThreeIndex SlotOnTheWaste() =>
        !App.Get.RemoteConfigClient.DesignUpdatesTableau.Get() ? DrawThreeIndex.Center
        : App.Get.Settings.GetLeftHanded() ? DrawThreeIndex.Left
        : DrawThreeIndex.Right;

    private static DrawThreeIndex SlotOf(CardPosition position, int cardsAbove, IGameModelManager model)
    {
        var inLatestFan = position.RestockNumber == model.GetGameState().GetRestockNumber() && model.GetCardsShowingInWaste() >= 2;
        if (!inLatestFan || !position.DrawThree.Is(out var slot))
        {
            return DrawThreeIndex.Left;
        }

        return cardsAbove == 0 || (cardsAbove == 1 && slot == DrawThreeIndex.Center) ? slot : DrawThreeIndex.Left;
    }
}
