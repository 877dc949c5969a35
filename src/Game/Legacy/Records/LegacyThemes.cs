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

    /// <summary>Copies the photos over the current ones. <see cref="CustomPhoto"/> deselects one that does not arrive.</summary>
    public void Migrate()
    {
        if (HasCustomCardBack)
        {
            Copy(GetCardBackPath(), Content.GetCustomCardbackPath());
        }

        if (HasCustomBackdrop)
        {
            Copy(GetBackdropPath(), Content.GetCustomBackdropPath());
        }
    }

    /// <summary>
    /// Copies a photo that the import could not, at a later start. A photo of the player's own that has come since is kept: the
    /// menus cannot take one away, so a missing file is one that never arrived.
    /// </summary>
    public void MigrateWhatIsMissing()
    {
        if (HasCustomCardBack && !File.Exists(Content.GetCustomCardbackPath()) && File.Exists(GetCardBackPath()))
        {
            Copy(GetCardBackPath(), Content.GetCustomCardbackPath());
        }

        if (HasCustomBackdrop && !File.Exists(Content.GetCustomBackdropPath()) && File.Exists(GetBackdropPath()))
        {
            Copy(GetBackdropPath(), Content.GetCustomBackdropPath());
        }
    }

    // The rest of the import is kept when a photo cannot be copied; the photo is tried again at the next start.
    private static void Copy(string from, string to)
    {
        try
        {
            AtomicFile.WriteAllBytes(to, File.ReadAllBytes(from));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"LegacyData: skipped {Path.GetFileName(from)} until the next start: {exception.Message}");
        }
    }
}
