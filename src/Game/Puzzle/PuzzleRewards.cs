namespace Derevezir.Game;

/// <summary>Puts the rewards of finished puzzles in the wallet.</summary>
internal static class PuzzleRewards
{
    public static void Grant(PuzzleMetaData puzzle) =>
        App.Get.SaveData.UpdatePlayerWallet(wallet => wallet.UnlockContent(puzzle.PuzzleRewardAssetId, UnlockMethodType.MosaicEvent));

    /// <summary>At launch, for a player who quit on winning a last piece: the event may end before its menu is opened again.</summary>
    public static void GrantUncelebrated() => App.Get.SaveData.Puzzle.UpdatePuzzleEventMetaDataInPlace(record =>
        record.PuzzleMetaDatas.FindAll(puzzle => puzzle.CompletedDate.IsSome() && !puzzle.SeenCelebration).ForEach(Grant));
}
