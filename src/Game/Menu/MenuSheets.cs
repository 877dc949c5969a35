namespace Derevezir.Game;

/// <summary>What the sheets of all menus have in common.</summary>
public static class MenuSheets
{
    /// <summary>Has the sheet's close button close that menu, with the sound of a sheet going down.</summary>
    public static SheetFrame Closes(this SheetFrame sheet, MenuType menu) => sheet.OnClose(() =>
    {
        App.Get.Menu.Close(menu);
        App.Get.Sound.PlaySlideUpDialogDismiss();
    });

    /// <summary>Gives the sheet's close button a way of closing of its own, which makes the sound of the sheet going down.</summary>
    public static SheetFrame OnClose(this SheetFrame sheet, Action close)
    {
        sheet.CloseButton.RemoveClickSound();
        sheet.CloseButton.Clicked += close;
        return sheet;
    }
}
