namespace Derevezir.Game;

/// <summary>The string keys and pictures that present a limited-time event.</summary>
public readonly record struct EventUIBundle(
    string eventTitleKey,
    string eventInformationKey,
    string eventCompletionTitleKey,
    string eventCompletionKey,
    Sprite popupBackgroundTexture,
    Sprite cardBackgroundTexture);
