/*
 * Lists the origins that callers can name and maps each to its analytics string. The switch throws
 * for a value without an arm, so a new origin needs one there as well.
 */
namespace Derevezir.Game;

public sealed partial class MenuController
{
    /// <summary>Where the player opened a game, a store or a support page from.</summary>
    public enum OpenedFrom
    {
        LorvexMenu,
        MegaMenu,
        HelpMenu,
        EogScreen,
        DeepLink,
        Calendar,
        /// <summary>
        /// Its string, unlike the others, ends in an underscore.
        /// </summary>
        StoreCardTier,
        StorePromoBanner,
        DailyCalendarCTA,
        CurrencyBar,
        /// <summary>
        /// The strings of this origin and the next say mosaic, not puzzle, so a string cannot be
        /// worked out from its member's name.
        /// </summary>
        PuzzleMenu,
        PuzzleEventCard,
    }

    /// <summary>The name that analytics knows an origin by.</summary>
    public static string GetOpenedFromString(OpenedFrom openedFrom) => openedFrom switch
    {
        OpenedFrom.LorvexMenu => "lorvex_menu",
        OpenedFrom.MegaMenu => "mega_menu",
        OpenedFrom.HelpMenu => "help_menu",
        OpenedFrom.EogScreen => "eog_screen",
        OpenedFrom.DeepLink => "deeplink",
        OpenedFrom.Calendar => "dailygame_calendar",
        OpenedFrom.StoreCardTier => "store_card_tier_",
        OpenedFrom.StorePromoBanner => "store_promo_banner",
        OpenedFrom.DailyCalendarCTA => "daily_calendar_cta",
        OpenedFrom.CurrencyBar => "currency_bar",
        OpenedFrom.PuzzleMenu => "mosaic_menu",
        OpenedFrom.PuzzleEventCard => "mosaic_event_card",
        _ => throw new ArgumentOutOfRangeException(nameof(openedFrom), openedFrom, null),
    };
}
