namespace Derevezir.Game;

/// <summary>Finds a theme by its exact id.</summary>
public static class ThemeLookup
{
    public static T? WithId<T>(this IEnumerable<T> themes, string id)
        where T : class, IThemeData =>
        themes.FirstOrDefault(theme => theme.Id == id);

    public static T WithId<T>(this IEnumerable<T> themes, string id, string fallbackId)
        where T : class, IThemeData =>
        themes.WithId(id) ?? themes.First(theme => theme.Id == fallbackId);
}
