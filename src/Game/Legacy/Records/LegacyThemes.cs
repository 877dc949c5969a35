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

    private static void Copy(string from, string to)
    {
        try
        {
            AtomicFile.WriteAllBytes(to, File.ReadAllBytes(from));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"LegacyData: skipped {Path.GetFileName(from)}: {exception.Message}");
        }
    }
}
