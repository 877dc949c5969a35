namespace Derevezir.Game;

/// <summary>The player's own photo as a card back or a backdrop. It is kept uncropped, as a PNG beside the saves.</summary>
public static class CustomPhoto
{
    private const int BackdropsForSpiceItUp = 5;

    public enum Failure
    {
        /// <summary>Also when the player cancels.</summary>
        NoFile,
        NoPicture,
        NotSaved,
    }

    /// <summary>Brings back the saved photo or, if it is gone, forgets that there was one.</summary>
    public static void Restore(ThemeSlot slot)
    {
        var photo = Read(slot.PhotoPath);
        if (photo is not null)
        {
            slot.SetPhoto(photo);
        }
        else if (slot.SelectedId == slot.Photo.Id)
        {
            slot.SelectedId = slot.DefaultId;
        }

        slot.HasPhoto = photo is not null;
    }

    /// <summary>Lets the player choose a picture, then keeps it and selects it. Gives false, and changes nothing, if that fails.</summary>
    public static async Task<bool> Pick(ThemeSlot slot, Func<Failure, string, string> describe)
    {
        var path = await QSM.Get.Platform.PhotoGallery.PickImage() ?? "";
        if (Read(path) is not { } photo)
        {
            Log.Info(describe(File.Exists(path) ? Failure.NoPicture : Failure.NoFile, path));
            return false;
        }

        try
        {
            AtomicFile.WriteAllBytes(slot.PhotoPath, photo.EncodePng());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Info(describe(Failure.NotSaved, exception.Message));
            return false;
        }

        slot.SetPhoto(photo);
        slot.HasPhoto = true;
        slot.SelectedId = slot.Photo.Id;
        if (slot == ThemeSlot.Backdrop)
        {
            CountBackdrop();
        }

        return true;
    }

    /// <summary>The largest centred part of the picture that has this ratio of width to height.</summary>
    public static Sprite MakeSpriteCoverAndCrop(Sprite picture, float aspect)
    {
        var part = Vector2.Min(Vector2.One, new Vector2(aspect / picture.Aspect, picture.Aspect / aspect));
        return picture.Slice(new Rect((1 - part.X) / 2, (1 - part.Y) / 2, part.X, part.Y));
    }

    private static void CountBackdrop()
    {
        App.Get.Metrics.IncrementCustomBackdropsSelected();
        if (App.Get.Metrics.GetCustomBackdropsSelected() >= BackdropsForSpiceItUp)
        {
            App.Get.AchievementsScores.ReportAchievementComplete(DerevezirSocialIds.SpiceItUp);
        }
    }

    private static Sprite? Read(string path)
    {
        try
        {
            return File.Exists(path) ? Sprite.Decode(File.ReadAllBytes(path)) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Info($"Couldn't read {path}: {exception.Message}");
            return null;
        }
    }
}
