/*
 * Reads two separately stored strings, has the library decode each, and joins them into one record
 * that exists when at least one key was found.
 */
namespace Derevezir.Game;

/// <summary>How far the player had come through the previous app's curated deals.</summary>
public sealed record LegacyProgress(int CuratedGameProgress, bool HasCompletedCuratedGames)
{
    public const string CuratedGameProgressKey = "curatedGameProgress";
    public const string HasCompletedCuratedGamesKey = "hasCompletedCuratedGames";

    public static Option<LegacyProgress> Load()
    {
        var progress = LoadKey(CuratedGameProgressKey).Map(Legacy.Library.Persistent_DeserializeInt);
        var hasCompleted = LoadKey(HasCompletedCuratedGamesKey).Map(Legacy.Library.Persistent_DeserializeBool);
        // Either key is enough: a stored progress of 12 without the flag gives 12 and false.
        return (progress.IsSome() || hasCompleted.IsSome())
            .ThenSome(new LegacyProgress(progress.UnwrapOr(0), hasCompleted.UnwrapOr(false)));
    }

    private static Option<string> LoadKey(string key) => LegacyAndroid.GetPrefFromSpecialPrefs(key);
}
