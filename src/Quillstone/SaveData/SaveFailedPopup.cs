namespace QS;

/// <summary>Tells the player, once a launch, that the data folder refuses the saves, and lets play go on.</summary>
public sealed class SaveFailedPopup : Popup
{
    private const float FolderIconRem = 20;

    public SaveFailedPopup(string folder)
    {
        var copy = Kit.SecondaryButton("CopyFolderPath", null, Icons.Copy);
        copy.Clicked += () =>
        {
            QSM.Get.Platform.Device.SetClipboardText(folder);
            copy.Label.Set("FolderPathCopied");
        };
        Content = Kit.Dialog(
            Kit.Medallion(Icons.Warning, Tone.SoftDanger),
            Kit.Title("SaveFailedTitle"),
            Kit.Body("SaveFailedBody"),
            Where(folder),
            Kit.ButtonColumn(Kit.PrimaryButton("PlayOn", Dismiss), copy));
    }

    // The steps down from the player's home folder read at a glance, where a whole path would break anywhere on a phone.
    private static Row Where(string folder)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        var trail = Kit.Caption(Phrase.Literal(FolderTrail.Of(folder, home, LocalizationManager.GetString("FolderHome"))))
            .Colored(Palette.Text).Named("Folder");
        trail.GetTextComponent().RichText = false;
        return Kit.Row(Kit.Icon(Icons.Folder, Palette.TextMuted, FolderIconRem), trail.Grow())
            .Padded(Space.Medium, Space.Small).Filled(Tone.Neutral, Radius.Small);
    }

    /// <summary>Raised, on the main thread, once a launch, when a save is first refused.</summary>
    public sealed class Notice
    {
        private bool _isTold;

        public void Tell(string folder)
        {
            if (_isTold)
            {
                return;
            }

            _isTold = true;
            QSM.Get.Threading.RunOnMainThread(() =>
                QSM.Get.CallAfter(InitStep.Finished, () => QSM.Get.Popup.EnqueuePopup(new SaveFailedPopup(folder))));
        }
    }
}
