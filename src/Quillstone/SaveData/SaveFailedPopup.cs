namespace QS;

/// <summary>Tells the player, once a launch, that the data folder refuses the saves, and lets play go on.</summary>
public sealed class SaveFailedPopup : Popup
{
    public SaveFailedPopup(string folder)
    {
        var where = Kit.Caption(Phrase.Literal(folder));
        where.GetTextComponent().RichText = false;
        Content = Kit.Dialog(
            Kit.Medallion(Icons.Warning, Tone.SoftDanger),
            Kit.Title("SaveFailedTitle"),
            Kit.Body("SaveFailedBody"),
            where.Named("Folder"),
            Kit.ButtonRow(Kit.PrimaryButton("PlayOn", Dismiss)));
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
