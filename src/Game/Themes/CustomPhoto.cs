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
        NotEncoded,
        NotSaved,
    }

    /// <summary>Brings back the saved photo or, if it is gone, forgets that there was one.</summary>
    public static void Restore(ThemeSlot slot)
    {
        var photo = Read(slot.PhotoPath);
        if (photo is not null)
        {
            slot.SetPhoto(photo, DeviceUtil.ScreenRect().Size);
        }
        else if (slot.SelectedId == slot.Photo.Id)
        {
            slot.SelectedId = slot.DefaultId;
        }

        slot.HasPhoto = photo is not null;
    }

    /// <summary>Lets the player choose a picture; the path is empty if the player cancels.</summary>
    public static async Task<string> PickPath() => await QSM.Get.Platform.PhotoGallery.PickImage() ?? "";

    /// <summary>
    /// Reads the picture at the path and keeps it, uncropped, beside the saves. Gives null, and changes nothing, if that fails;
    /// <paramref name="describe"/> words the log line from the failure, the path and the error's message.
    /// </summary>
    public static Sprite? Keep(ThemeSlot slot, string path, Func<Failure, string, string, string> describe)
    {
        if (Read(path) is not { } photo)
        {
            Log.Info(describe(File.Exists(path) ? Failure.NoPicture : Failure.NoFile, path, ""));
            return null;
        }

        // An empty file would lose the photo at the next start.
        if (photo.EncodePng() is not { Length: > 0 } png)
        {
            Log.Info(describe(Failure.NotEncoded, path, ""));
            return null;
        }

        try
        {
            AtomicFile.WriteAllBytes(slot.PhotoPath, png);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Info(describe(Failure.NotSaved, path, exception.Message));
            return null;
        }

        return photo;
    }

    /// <summary>Makes the kept photo the slot's own, and selects it.</summary>
    /// <param name="screen">The size of the screen in px when the photo was asked for; the present size if none is given.</param>
    /// <param name="beforeSelecting">Runs once the photo is among the player's themes, before it is selected.</param>
    public static void Use(ThemeSlot slot, Sprite photo, Vector2? screen = null, Action? beforeSelecting = null)
    {
        slot.SetPhoto(photo, screen ?? DeviceUtil.ScreenRect().Size);
        slot.HasPhoto = true;
        beforeSelecting?.Invoke();
        slot.SelectedId = slot.Photo.Id;
    }

    /// <summary>Counts an own backdrop towards its achievement. Only the themes menu without silver coins counts them.</summary>
    public static void CountBackdrop()
    {
        App.Get.Metrics.IncrementCustomBackdropsSelected();
        if (App.Get.Metrics.GetCustomBackdropsSelected() >= BackdropsForSpiceItUp)
        {
            App.Get.AchievementsScores.ReportAchievementComplete(DerevezirSocialIds.SpiceItUp);
        }
    }

    // A file that cannot be read is no picture; the callers say so in their own words, if at all.
    private static Sprite? Read(string path)
    {
        try
        {
            return File.Exists(path) ? Sprite.Decode(File.ReadAllBytes(path)) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
