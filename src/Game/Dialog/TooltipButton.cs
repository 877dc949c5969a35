namespace Derevezir.Game;

/// <summary>An information button. It opens a tooltip over itself, which extends towards the middle of the screen.</summary>
public sealed class TooltipButton : KitButton
{
    private const float POPUP_WIDTH = 304;
    private const float POPUP_HEIGHT = 104;
    private const float SideRem = 34;

    public TooltipButton(Phrase words)
        : base(null, Tone.Plain, Radius.Full, Kit.Icon(Icons.Info, size: 22))
    {
        this.Sized(SideRem, SideRem);
        Clicked += () => QSM.Get.Popup.EnqueuePopup(new TooltipPopup(words, PopupRect));
    }

    private Rect PopupRect()
    {
        var (button, size) = (Node.GetRect(), QSVector.FromRem(POPUP_WIDTH, POPUP_HEIGHT));
        return button.GetTop() > DeviceUtil.ScreenRect().GetCenterY()
            ? QSRect.FromTopCenter(button.GetTopCenter(), size)
            : QSRect.FromBottomCenter(button.GetBottomCenter(), size);
    }
}
