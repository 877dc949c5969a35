namespace Derevezir.Game;

/// <summary>A cover over a setting that only a classic game has. A press on it explains why the setting is dimmed.</summary>
public sealed class DisabledSettingsPopupButton : Component
{
    private const float WIDTH = 304;
    private const float HEIGHT = 80;
    private const float BOTTOM_OFFS = 8;

    private readonly KitButton _control;

    public DisabledSettingsPopupButton(KitButton control, Phrase explanation)
    {
        _control = control;
        Node.With(new HitArea(), new Button(() => QSM.Get.Popup.EnqueuePopup(new TooltipPopup(explanation, PopupRect))));
        control.Add(this.Floating().Shown(false));
    }

    public void CoverUnlessClassic()
    {
        _control.Interactable = App.Get.Game.Model.GetCurrentGameMode() == GameMode.Classic;
        this.Shown(!_control.Interactable);
    }

    private Rect PopupRect() =>
        QSRect.FromBottomCenter(Node.GetTopCenter() + QSVector.FromDyRem(BOTTOM_OFFS), QSVector.FromRem(WIDTH, HEIGHT));
}
