/*
 * Lets callers read and replace the current culture, and announces each replacement through an
 * event.
 */
using System.Globalization;

namespace QS;

/// <summary>The selected language.</summary>
public interface ILocalizationManager
{
    event Action? OnLocalizationChanged;

    void LocalizationChanged(CultureInfo locale);

    CultureInfo GetCurrentCulture();
}
