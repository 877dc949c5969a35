/*
 * Declares the remote settings as typed properties, each tying a key to its default and, for some,
 * a range, so that other code asks a property for its value instead of passing key strings around.
 * The methods at the end build on them: one picks a daily cap by tier, one decides on a toolbar
 * button, and one prints a selection for support. They call Get at the time of use, and this class
 * keeps no copy of the values.
 */
using System.Globalization;
using System.Text;
using QS.Internal;

namespace Derevezir.Game;

/// <summary>The game's remote-config keys, each with the default that holds until the service says otherwise.</summary>
public sealed class RemoteConfig
{
    /// <summary>
    /// The key string, not the property name, ties an entry to the service. A property can be
    /// renamed freely, but an entry with a changed key no longer matches the value set under the
    /// old one.
    /// </summary>
    public RemoteConfigLong LorvexNumGamesUntilUnlocked { get; } = new("lorvex_lock_until_game", 10, RemoteRange.Count);
    public RemoteConfigBool LorvexTiersEnabled { get; } = new("lorvex_tiers_enabled", false);
    public RemoteConfigBool SilverCoinVariant { get; } = new("silver_coin_variant", false);
    public RemoteConfigJson<CuratedGamesSetJson> CuratedGamesSet { get; } = new("curated_games", new CuratedGamesSetJson());
    public RemoteConfigJson<LimitedTimeEventsJson> LimitedTimeEvents { get; } = new("events_json", new LimitedTimeEventsJson());
    /// <summary>
    /// The default is a named definition, PuzzleEventJson.Fallback, where the other JSON entries
    /// use a newly constructed object.
    /// </summary>
    public RemoteConfigJson<PuzzleEventJson> PuzzleEvent { get; } = new("puzzle_event_remote_config", PuzzleEventJson.Fallback);
    /// <summary>
    /// This is a double, so fractions of a second such as 2.5 can be set.
    /// </summary>
    public RemoteConfigDouble AdLoadAnimationWaitTimeS { get; } = new("ad_load_animation_wait_time_s", 3.0, RemoteRange.Seconds);

    // A negative timeout switches the idle pointer to the cheat button off, and any other is only compared with the idle time.
    public RemoteConfigLong RewardedVideoCheatTooltipTimeoutInSeconds { get; } =
        new("rewarded_video_cheat_tooltip_timeout_in_seconds", 20);

    /// <summary>
    /// It is declared with the long range, unlike the daily caps below, so callers should not
    /// assume that its value fits an int.
    /// </summary>
    public RemoteConfigLong LifetimeCap { get; } = new("lifetime_cap", 1_000_000_000, RemoteRange.LongCount);
    /// <summary>
    /// GetDailyCap chooses among these ten entries. A further tier needs both an entry here and an
    /// arm in that switch, or it falls under tier 10. The defaults never fall from one tier to the
    /// next, but each value is set under its own key and nothing here compares them.
    /// </summary>
    public RemoteConfigLong DailyCapTier1 { get; } = new("daily_cap_tier_1", 5_000, RemoteRange.Count);
    public RemoteConfigLong DailyCapTier2 { get; } = new("daily_cap_tier_2", 5_000, RemoteRange.Count);
    public RemoteConfigLong DailyCapTier3 { get; } = new("daily_cap_tier_3", 6_000, RemoteRange.Count);
    public RemoteConfigLong DailyCapTier4 { get; } = new("daily_cap_tier_4", 7_000, RemoteRange.Count);
    public RemoteConfigLong DailyCapTier5 { get; } = new("daily_cap_tier_5", 8_000, RemoteRange.Count);
    public RemoteConfigLong DailyCapTier6 { get; } = new("daily_cap_tier_6", 9_000, RemoteRange.Count);
    public RemoteConfigLong DailyCapTier7 { get; } = new("daily_cap_tier_7", 15_000, RemoteRange.Count);
    public RemoteConfigLong DailyCapTier8 { get; } = new("daily_cap_tier_8", 45_000, RemoteRange.Count);
    public RemoteConfigLong DailyCapTier9 { get; } = new("daily_cap_tier_9", 120_000, RemoteRange.Count);
    public RemoteConfigLong DailyCapTier10 { get; } = new("daily_cap_tier_10", 300_000, RemoteRange.Count);
    public RemoteConfigLong TiersCardbackCost { get; } = new("tiers_cardback_cost", 2_500, RemoteRange.Count);

    public RemoteConfigJson<LorvexTierStoreCardView.RewardJson> TiersCardBackRewardsStoreLinks { get; } =
        new("tier_cardback_rewards_store_open_data", new LorvexTierStoreCardView.RewardJson());

    public RemoteConfigBool DailyCalendarCTAEnabled { get; } = new("daily_calendar_cta_enabled", false);
    public RemoteConfigLong DailyCalendarCTANumGamesToShow { get; } = new("daily_calendar_cta_num_games_to_show", 1, RemoteRange.Count);

    public RemoteConfigBool DailyCalendarCTATakesUserToDailyGame { get; } =
        new("daily_calendar_cta_takes_user_to_daily_game", false);

    /// <summary>
    /// Callers get this as an int through GetNewUserRetentionExperimentVariant, and 0 is the
    /// variant that holds until the service sends another.
    /// </summary>
    public RemoteConfigLong NewUserRetention { get; } = new("new_user_retention", 0);
    /// <summary>
    /// This is the only switch here that is on by default, so turning the animation off takes a
    /// value from the service.
    /// </summary>
    public RemoteConfigBool EnableAdLoadingAnimation { get; } = new("enable_ad_loading_animation", true);

    /// <summary>
    /// The three milestones rise by default, 200, 300 and 500, but they are independent keys and no
    /// order is applied to them here. Whoever changes one remotely should look at the other two.
    /// </summary>
    public RemoteConfigLong DailyCalendarSilverCoinsMilestoneOne { get; } =
        new("daily_calendar_silver_coins_milestone_one", 200, RemoteRange.Count);

    public RemoteConfigLong DailyCalendarSilverCoinsMilestoneTwo { get; } =
        new("daily_calendar_silver_coins_milestone_two", 300, RemoteRange.Count);

    public RemoteConfigLong DailyCalendarSilverCoinsMilestoneThree { get; } =
        new("daily_calendar_silver_coins_milestone_three", 500, RemoteRange.Count);

    public RemoteConfigLong SilverCoinGameWinBasePayout { get; } = new("silver_coin_game_win_base_payout", 20, RemoteRange.Count);

    public RemoteConfigLong SilverCoinCurrentDailyGameWinBonusBasePayout { get; } =
        new("silver_coin_current_daily_game_win_bonus_base_payout", 25, RemoteRange.Count);

    /// <summary>
    /// These switches are off by default, so each feature stays off until the service turns it on.
    /// </summary>
    public RemoteConfigBool DesignUpdatesToolBar { get; } = new("design_updates_toolbar", false);
    public RemoteConfigBool DesignUpdatesTableau { get; } = new("design_updates_tableau", false);
    public RemoteConfigBool Haptics { get; } = new("haptics", false);
    public RemoteConfigBool WelcomeSettings { get; } = new("welcome_settings", false);
    public RemoteConfigBool ShowPlayable { get; } = new("show_playable", false);
    public RemoteConfigBool GamemodeHighlight { get; } = new("gamemode_highlight", false);
    public RemoteConfigBool AdBehaviorTwoSessionTest { get; } = new("ad_behavior_test_two_sessions_ad_free", false);

    /// <summary>The loyalty points that a member of the tier can earn in a day.</summary>
    public int GetDailyCap(int tier)
    {
        // Tier 0 shares the cap of tier 1, and any number outside 0 to 9, negative ones included,
        // takes that of tier 10. With the defaults, tier 3 gives 6,000 and tier 12 gives 300,000.
        // The switch only picks the entry, so a single value is read afterwards.
        var cap = tier switch
        {
            0 or 1 => DailyCapTier1,
            2 => DailyCapTier2,
            3 => DailyCapTier3,
            4 => DailyCapTier4,
            5 => DailyCapTier5,
            6 => DailyCapTier6,
            7 => DailyCapTier7,
            8 => DailyCapTier8,
            9 => DailyCapTier9,
            _ => DailyCapTier10,
        };
        // The entries hold longs, and a value above 2,147,483,647 would not survive this cast.
        // Keep that in mind when giving a cap another range.
        return (int)cap.Get();
    }

    /// <summary>
    /// The cast assumes a small variant number, as the entry is declared without a range.
    /// </summary>
    public int GetNewUserRetentionExperimentVariant() => (int)NewUserRetention.Get();

    /// <summary>
    /// Both conditions are needed: the silver coin variant hides the button even where the Lorvex
    /// config is enabled.
    /// </summary>
    public bool ShowVipButtonInToolbar() => QSM.Get.RemoteConfig.IsLorvexConfigEnabled() && !SilverCoinVariant.Get();

    /// <summary>The values that customer support wants to see on a ticket, a line each.</summary>
    public string GetRemoteConfigEntriesString() => new DiagnosticStringBuilder()
        .Append(LorvexNumGamesUntilUnlocked, "Lorvex Num Games Until Unlocked")
        .Append(LorvexTiersEnabled, "Lorvex Tiers Enabled")
        .Append(AdLoadAnimationWaitTimeS, "Ad Load Animation Wait Time (s)")
        .Append(LifetimeCap, "Lifetime Cap")
        .Append(TiersCardbackCost, "Tiers Cardback Cost")
        .Append(DailyCalendarCTAEnabled, "Daily Calendar CTA Enabled")
        .Append(DailyCalendarCTANumGamesToShow, "Daily Calendar CTA Num Games To Show")
        .Append(DailyCalendarCTATakesUserToDailyGame, "Daily Calendar CTA Takes User To Daily Game")
        .Append(NewUserRetention, "New User Retention")
        .Append(EnableAdLoadingAnimation, "Enable Ad Loading Animation")
        .Append(DesignUpdatesToolBar, "Design Updates Tool Bar Enabled")
        .Append(WelcomeSettings, "Welcome Settings Popup")
        .Append(ShowPlayable, "Show Playable Cards")
        .Append(GamemodeHighlight, "Gamemode Highlight")
        .ToString();

    /// <summary>
    /// Collects the lines for GetRemoteConfigEntriesString. A new setting reaches the support text
    /// only if it is appended there, since the properties are not listed automatically.
    /// </summary>
    private sealed class DiagnosticStringBuilder
    {
        private readonly StringBuilder _stringBuilder = new();

        /// <summary>
        /// Being generic over the value type, it takes long, bool and double entries alike, and the
        /// compiler infers the type from the entry. Returning the builder is what allows the calls
        /// to be chained.
        /// </summary>
        public DiagnosticStringBuilder Append<T>(RemoteConfigBase<T> value, string label)
            where T : notnull
        {
            // The invariant culture keeps the text the same on every device: 2.5 is written with a
            // point even where the local language uses a comma.
            _stringBuilder.Append(CultureInfo.InvariantCulture, $"{label}: {value.Get()}\n");
            return this;
        }

        /// <summary>
        /// Each entry brings its own line break, so the text also ends with one.
        /// </summary>
        public override string ToString() => _stringBuilder.ToString();
    }
}
