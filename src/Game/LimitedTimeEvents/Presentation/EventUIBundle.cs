namespace Derevezir.Game;

/// <summary>The string keys and pictures that present a limited-time event.</summary>
public readonly record struct EventUIBundle(
    string EventTitleKey,
    string EventInformationKey,
    string EventCompletionTitleKey,
    string EventCompletionKey,
    Sprite PopupBackgroundTexture,
    Sprite CardBackgroundTexture);
