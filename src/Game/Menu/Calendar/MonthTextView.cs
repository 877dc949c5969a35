/*
 * Fades between month headings by giving CrossFade a builder that turns a date into a localized
 * title.
 */
using System.Globalization;

namespace Derevezir.Game;

/// <summary>The name of the month on show.</summary>
public sealed class MonthTextView() : CrossFade<QSDate>(Build, TextFadeDuration, Ease.OutQuad)
{
    private const string MONTH_PREFIX_LOCALIZATION_KEY = "Month";
    private const float TextFadeDuration = 0.4f;

    /// <summary>
    /// The invariant culture keeps the key in English in every locale, so any day in March gives
    /// "MonthMarch".
    /// </summary>
    public static string GetMonthTextLocalizationKey(QSDate date) =>
        MONTH_PREFIX_LOCALIZATION_KEY + date.ToDateTime().ToString("MMMM", CultureInfo.InvariantCulture);

    private static Node Build(QSDate date) => Kit.Heading(GetMonthTextLocalizationKey(date)).Centered();
}
