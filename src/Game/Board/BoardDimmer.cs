/*
 * Polls the held stack at each update and drives one dimming pass per hold. The pass starts once
 * the press has lasted over 0.25 seconds and remote configuration allows it, and is undone when no
 * stack is held. The _dimActive flag keeps either pass from restarting its animations at every
 * frame.
 */
namespace Derevezir.Game;

/// <summary>Once a stack has been held for a moment, darkens the places where it cannot go.</summary>
internal sealed class BoardDimmer(BoardView board, BoardTouches touches) : Component
{
    private const float BRIGHTNESS_DOWN = 0.6f;
    private const float BRIGHTNESS_UP = 1.5f;
    private const float DIM_UP = 0.4f;
    private const float DIM_DURATION = 0.15f;
    private const double HoldSeconds = 0.25;

    private bool _dimActive;

    /// <summary>
    /// Calling this while a stack is still held lifts the dimming only until the next update that
    /// meets the conditions.
    /// </summary>
    public void UndimAllCards()
    {
        if (!_dimActive)
        {
            return;
        }

        _dimActive = false;
        foreach (var card in board.CardViews)
        {
            card.SetDimAlpha(0, DIM_DURATION);
        }

        foreach (var zone in board.Node.GetAllInChildren<CardZoneView>())
        {
            zone.AnimateBrightness(CardZoneView.DEFAULT_BRIGHTNESS, DIM_DURATION);
        }
    }

    protected override void OnUpdate()
    {
        if (!touches.HeldStack.Is(out var stack))
        {
            UndimAllCards();
        }
        else if (!_dimActive && touches.SecondsSincePress > HoldSeconds && App.Get.RemoteConfigClient.ShowPlayable.Get())
        {
            DimAllInvalidMoves(stack);
        }
    }

    private void DimAllInvalidMoves(CardStack stack)
    {
        _dimActive = true;
        var lit = stack.PeekAll();
        // With an ace in the stack only foundations count, so a tableau that would accept it is
        // darkened too.
        var holdsAce = lit.Exists(card => card.Rank == Rank.Ace);
        foreach (var zone in App.Get.Game.Model.GetGameState().GetZones())
        {
            var accepts = (!holdsAce || zone is Foundation) && zone.WouldAccept(stack);
            // An empty place has no cards to dim, so its own brightness shows the answer.
            if (board.GetZoneView(zone.Position) is { IsEmpty: true } emptyPlace)
            {
                emptyPlace.AnimateBrightness(accepts ? BRIGHTNESS_UP : BRIGHTNESS_DOWN, DIM_DURATION);
            }

            if (accepts)
            {
                // The whole pile stays lit, not just its top card.
                lit.AddRange(zone.PeekAll());
            }
        }

        foreach (var view in board.CardViews)
        {
            view.SetDimAlpha(lit.Any(card => card.Id == view.CardId) ? 0 : DIM_UP, DIM_DURATION);
        }
    }
}
