namespace LegacyLimitedTimeEvents;

/// <summary>The limited-time events that remote configuration can schedule. Saved by number, and as a map key by name.</summary>
public enum EventId
{
    COSMIC,
    WEATHER,
    MAGIC,
    WINTER,
    ARCTIC,
    SOARING,
    FORTUNE,
    SHOWERS,
    FLOWERS,
    SOLSTICE,
    MOONLIGHT_MEMORIES,
    NEON_NOVA,
    LOST_LEGACY,
}
