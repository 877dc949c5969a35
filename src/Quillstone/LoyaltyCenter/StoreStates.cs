using QS;

namespace Sunvesta.LoyaltyCenter;

/// <summary>The states of the store library, which it reports by name.</summary>
internal enum StoreStates
{
    Closed,
    Started,
    PreloadingInProgress,
    ReadyToShow,
    Showing,
    Backgrounded,

    /// <summary>Also stands for a state that cannot be read.</summary>
    Crashed = 100,
}

/// <summary>Reads the library's name for a state, in any case.</summary>
internal static class StoreStatesParser
{
    public static StoreStates ParseFromString(string text) => Enum.TryParse(text, ignoreCase: true, out StoreStates state)
        ? state
        : throw new FormatException($"Store state with value: {text} is not handled yet, please contact the SDK mantainer");
}
