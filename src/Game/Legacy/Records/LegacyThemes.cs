namespace Derevezir.Game;

/// <summary>Which photos of their own the player had in the previous app.</summary>
public sealed record LegacyThemes(bool HasCustomCardBack, bool HasCustomBackdrop)
{
    public const string CardBackFilename = "UserBackStyle0.png";
    public const string BackdropFilename = "UserBackdrop0.png";

    public static string GetDirectory() => LegacyAndroid.GetDataRoot();

    public static string GetCardBackPath() => Path.Combine(GetDirectory(), CardBackFilename);

    public static string GetBackdropPath() => Path.Combine(GetDirectory(), BackdropFilename);

    public static Option<LegacyThemes> Load() =>
        Option.Some(new LegacyThemes(File.Exists(GetCardBackPath()), File.Exists(GetBackdropPath())))
            .Filter(themes => themes.HasCustomCardBack || themes.HasCustomBackdrop);

    /// <summary>One or both of the photos, as the import remembers the copies that failed.</summary>
    [Flags]
    public enum Photos
    {
        None = 0,
        CardBack = 1,
        Backdrop = 2,
    }

    /// <summary>
    /// Copies the photos over the current ones, and gives those that could not be copied. <see cref="CustomPhoto"/> deselects one
    /// that does not arrive.
    /// </summary>
    public Photos Migrate() =>
        (HasCustomCardBack ? Copy(Photos.CardBack) : Photos.None) | (HasCustomBackdrop ? Copy(Photos.Backdrop) : Photos.None);

    /// <summary>
    /// Tries again the copies that failed, and gives those still to be made. A photo of the player's own that has come since is
    /// kept, and that copy is given up.
    /// </summary>
    public static Photos CopyAgain(Photos failed)
    {
        var left = Photos.None;
        foreach (var photo in (Photos[])[Photos.CardBack, Photos.Backdrop])
        {
            if (!failed.HasFlag(photo) || File.Exists(Paths(photo).To))
            {
                continue;
            }

            left |= File.Exists(Paths(photo).From) ? Copy(photo) : photo;
        }

        return left;
    }

    private static (string From, string To) Paths(Photos photo) => photo == Photos.CardBack
        ? (GetCardBackPath(), Content.GetCustomCardbackPath())
        : (GetBackdropPath(), Content.GetCustomBackdropPath());

    // The rest of the import is kept when a photo cannot be copied; the photo is tried again at a later start.
    private static Photos Copy(Photos photo)
    {
        var (from, to) = Paths(photo);
        try
        {
            AtomicFile.WriteAllBytes(to, File.ReadAllBytes(from));
            return Photos.None;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"LegacyData: skipped {Path.GetFileName(from)} until the next start: {exception.Message}");
            return photo;
        }
    }
}
