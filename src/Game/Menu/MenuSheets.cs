namespace Derevezir.Game;

/// <summary>What the sheets of all menus have in common.</summary>
public static class MenuSheets
{
    /// <summary>Has the sheet's close button close that menu, with the sound of a sheet going down.</summary>
    public static SheetFrame Closes(this SheetFrame sheet, MenuType menu)
    {
        sheet.CloseButton.IsSilent = true;
        sheet.CloseButton.Clicked += () =>
        {
            App.Get.Menu.Close(menu);
            App.Get.Sound.PlaySlideUpDialogDismiss();
        };
        return sheet;
    }
}
