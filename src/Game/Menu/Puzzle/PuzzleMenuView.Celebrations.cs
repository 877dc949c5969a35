namespace Derevezir.Game;

// What the menu makes of a piece or a puzzle that was won since it was last open.
public sealed partial class PuzzleMenuView
{
    private const string NEW_CARDBACK_KEY = "NewCard";
    private const string NEW_BACKDROP_KEY = "NewBackdrop";
    private const string NEW_REWARD_KEY = "Congratulations";
    private const float PieceSeconds = 1.5f;
    private const float BeforeFinishSeconds = 0.5f;
    private const float PuzzleSeconds = 3.5f;

    private Tween? _celebrationSequence;

    private bool IsCelebrating => _celebrationSequence is { IsPlaying: true };

    private static void ShowRewardPopup(PuzzleEventMetaData puzzleEvent, AssetId reward)
    {
        var rewards = App.Get.RewardsManager;
        var picture = rewards.GetPromoSprite(reward) ?? App.Get.Content.GetTreasureChestTexture();
        var popup = new UnlockAnimation();
        popup.SetStringKeys(titleText: rewards.GetAssetType(reward).UnwrapOr(ContentType.Unknown) switch
        {
            ContentType.CardBack => NEW_CARDBACK_KEY,
            ContentType.Backdrop => NEW_BACKDROP_KEY,
            _ => NEW_REWARD_KEY,
        });

        // Last, so that a reward with a title of its own gets it.
        popup.SetUnlock(RewardDisplay.For(reward, picture), reward, UnlockMethodType.MosaicEvent);
        QSM.Get.Popup.EnqueuePopup(popup);
        FireEventRewardEarnedEvent(puzzleEvent, reward);
    }

    private static void FireEventRewardEarnedEvent(PuzzleEventMetaData puzzleEvent, AssetId rewardId) => Events.EventRewardEarned(
        puzzleEvent.EventName, puzzleEvent.GetDaysLeft(), $"{puzzleEvent.StartDate}", $"{puzzleEvent.UserStartDate}", $"{rewardId}");

    private static bool CheckForPuzzleCelebration(PuzzleMetaData puzzle) => puzzle.IsCompleted() && !puzzle.SeenCelebration;

    private static Option<int> CheckForPuzzlePieceCelebration(PuzzleMetaData puzzle) => puzzle.FindPiece(piece => piece.AwaitsCelebration());

    // A page that shows the whole picture has no pieces to play the reveal on; the piece still counts as celebrated then.
    private bool TryCelebrate(PuzzleEventMetaData puzzleEvent, PuzzleMetaData puzzle)
    {
        var view = _pager.Pages[_currentViewIndex].PuzzleView;
        var (isPuzzleNew, newPiece) = (CheckForPuzzleCelebration(puzzle), CheckForPuzzlePieceCelebration(puzzle));
        newPiece.IfSome(pieceIndex => view?.TriggerPuzzlePieceCelebration(pieceIndex));
        if (isPuzzleNew)
        {
            DoPuzzleCelebrationAnimation(puzzleEvent, puzzle, view);
        }
        else if (newPiece.Is(out var pieceIndex))
        {
            DoPuzzlePieceCelebrationAnimation(puzzle, pieceIndex);
        }

        _touchBlocker.Shown(IsCelebrating);
        return IsCelebrating;
    }

    private void DoPuzzlePieceCelebrationAnimation(PuzzleMetaData puzzle, int pieceIndex)
    {
        Puzzle.UpdatePuzzleEventMetaDataInPlace(_ => puzzle.PuzzleGameMetaDatas[pieceIndex].MarkSeenCelebration());
        _celebrationSequence = Tween.Sequence()
            .AppendInterval(PieceSeconds)
            .AppendCallback(() =>
            {
                AutoSelectPuzzlePiece(puzzle, _currentViewIndex, GetCurrentlyPlayingPuzzleGameIndex());
                OnCurrentViewChanged();
            })
            .OnComplete(EndCelebration);
    }

    private void DoPuzzleCelebrationAnimation(PuzzleEventMetaData puzzleEvent, PuzzleMetaData puzzle, PuzzleView? view)
    {
        // Granted before the puzzle counts as celebrated, so that quitting halfway cannot lose the reward.
        PuzzleRewards.Grant(puzzle);
        Puzzle.UpdatePuzzleEventMetaDataInPlace(_ => puzzle.MarkHasSeenFinishAnimation());

        _celebrationSequence = Tween.Sequence()
            .AppendInterval(PuzzleSeconds)
            .InsertCallback(BeforeFinishSeconds, () => view?.StartFinishAnimation())
            .AppendCallback(UpdateActionButton)
            .OnComplete(EndCelebration);

        // Outside the sequence, which opening the menu again would stop.
        Tween.Delay(PuzzleSeconds, () => ShowRewardPopup(puzzleEvent, puzzle.PuzzleRewardAssetId));
    }

    private void EndCelebration() => _touchBlocker.Shown(false);

    private void StopCelebration()
    {
        _celebrationSequence?.Kill();
        _touchBlocker.Shown(false);
    }
}
