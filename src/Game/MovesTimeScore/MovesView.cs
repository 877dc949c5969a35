/*
 * Draws the move count in Init, then lets OnUpdate poll the model and rewrite the text only when
 * the count has changed. Nothing is polled before Init has shown a first count.
 */
using System.Globalization;

namespace Derevezir.Game;

/// <summary>The strip's count of moves.</summary>
public sealed class MovesView() : MovesTimeScoreElement("Moves")
{
    private int? _shown;

    public void Init()
    {
        Node.SetActive(App.Get.Settings.GetShowMovesAndTime());
        Show(App.Get.Game.Model.GetMoveCount());
    }

    protected override void OnUpdate()
    {
        if (_shown is { } shown && App.Get.Game.Model.GetMoveCount() is var count && count != shown)
        {
            Show(count);
        }
    }

    private void Show(int count)
    {
        _shown = count;
        ValueText.SetText(count.ToString(CultureInfo.InvariantCulture));
    }
}
