namespace Derevezir.Game;

/// <summary>The string keys and pictures that announce one reward of a limited-time event.</summary>
public readonly record struct EventRewardUIBundle(
    string eventRewardUnlockedTitleKey, string eventRewardUnlockedBodyKey, Sprite rewardPreviewTexture, Sprite rewardTexture);
