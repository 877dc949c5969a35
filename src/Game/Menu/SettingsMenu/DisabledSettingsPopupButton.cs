/*
 * Lays a floating, pressable cover over a control and switches the two in opposition: in a classic
 * game the control works and the cover is hidden, otherwise the cover takes the presses and opens
 * a tooltip. The cover starts hidden and follows the mode only when CoverUnlessClassic is called,
 * so the owner must call it whenever its view is enabled.
 */
namespace Derevezir.Game;

/// <summary>A cover over a setting that only a classic game has. A press on it explains why the setting is dimmed.</summary>
public sealed class DisabledSettingsPopupButton : Component
{
    private const float WIDTH = 304;
    private const float HEIGHT = 80;
    private const float BOTTOM_OFFS = 8;

    private readonly Action<bool> _makeInteractable;

    public DisabledSettingsPopupButton(KitButton control, Phrase explanation)
        : this(control, enabled => control.Interactable = enabled, explanation)
    {
    }

    public DisabledSettingsPopupButton(Container control, Action<bool> makeInteractable, Phrase explanation)
    {
        _makeInteractable = makeInteractable;
        Node.With(new HitArea(), new Button(() => QSM.Get.Popup.EnqueuePopup(new TooltipPopup(explanation, PopupRect))));
        control.Add(this.Floating().Shown(false));
    }

    public void CoverUnlessClassic()
    {
        var classic = App.Get.Game.Model.GetCurrentGameMode() == GameMode.Classic;
        _makeInteractable(classic);
        this.Shown(!classic);
    }

    private Rect PopupRect() =>
        QSRect.FromBottomCenter(Node.GetTopCenter() + QSVector.FromDyRem(BOTTOM_OFFS), QSVector.FromRem(WIDTH, HEIGHT));
}
