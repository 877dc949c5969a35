namespace Derevezir.Game;

/// <summary>One puzzle of a puzzle event: a line of the deal list for each piece, the picture, and the reward for finishing it.</summary>
public readonly record struct PuzzleJson(List<int>? WinnableGameIndices, AssetId PuzzleSpriteAssetId, AssetId PuzzleRewardAssetId);
