namespace Derevezir.Game;

/// <summary>Finds a theme by its exact id.</summary>
public static class ThemeLookup
{
    public static T? WithId<T>(this IEnumerable<T> themes, string id)
        where T : class, IThemeData =>
        themes.FirstOrDefault(theme => theme.Id == id);

    /// <exception cref="InvalidOperationException">
    /// Neither id is there: the catalogue has lost its default, which start-up reports. Every caller uses the theme, and an empty
    /// answer would only fail later and less clearly.
    /// </exception>
    public static T WithId<T>(this IEnumerable<T> themes, string id, string fallbackId)
        where T : class, IThemeData =>
        themes.WithId(id) ?? themes.WithId(fallbackId)
            ?? throw new InvalidOperationException($"Neither {id} nor the default {fallbackId} is in the catalogue.");
}
