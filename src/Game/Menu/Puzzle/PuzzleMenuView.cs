/*
 * Runs a sheet that holds one page for each puzzle of the active event. Init ties Refresh to the
 * slide-up; Refresh rebuilds pages and pips from the event, chooses a page, and then either starts
 * a celebration or selects a piece. The selection fields decide what the action button opens,
 * through Play and CloseMenuAndOpenGame. The current and target indices and the slide percentage
 * give the position, which the pager reads back through GetViewPosition when it lays out its
 * pages. A running slide or celebration makes SlideTo refuse another slide.
 */
namespace Derevezir.Game;

/// <summary>The menu of the puzzle event: pick a piece to play its deal, and come back to see it revealed.</summary>
public sealed partial class PuzzleMenuView : SlideUpDialog
{
    // The sheet is as wide as a page, so that a wide window shows no whole neighbouring page beside it. The heading needs the narrowest.
    private const float NarrowestRem = 360;
    private const float WidestRem = 540;
    private const float SlideDuration = 0.3f;
    private const Ease SlideEase = Ease.OutQuad;

    private readonly VeltraneText _eventNameText = Kit.Title("PuzzleEventTitle").Wrapped(false).Named("EventName");
    private readonly VeltraneText _timeLeftText = Kit.Caption(Phrase.Empty).Centered().Wrapped(false).Named("TimeLeft");
    private readonly PuzzlePager _pager;
    private readonly PuzzlePips _puzzlePips;
    private readonly PuzzleActionButtonView _actionButtonView;
    private readonly Box _touchBlocker = Kit.Box().Named("TouchBlocker").Floating().Shown(false);
    private readonly SheetFrame _sheet;
    /// <summary>
    /// A deal is opened from this id and the deal index below, while the piece index, -1 for none,
    /// feeds the button's state and finds the piece to mark as started. AutoSelectPuzzlePiece can
    /// reset the piece index alone, so -1 does not imply that the other two are empty.
    /// </summary>
    private Option<LiveEventGameId> _selectedGameId;
    private Option<int> _selectedPuzzleDealIndex;
    private int _selectedPieceIndex = -1;
    /// <summary>
    /// Holds a value only while a slide is under way, and so doubles as the lock that keeps a
    /// second slide from starting.
    /// </summary>
    private Option<float> _slidingAnimPercent;
    /// <summary>
    /// Moves only when Refresh chooses a page or a slide completes; during a slide it is still the
    /// page being left.
    /// </summary>
    private int _currentViewIndex;
    private int _targetViewIndex;
    private Tween? _slide;

    public PuzzleMenuView()
    {
        // Handed over as a delegate, so the pager asks for the position at each layout and needs
        // no update call of its own.
        _pager = new PuzzlePager(GetViewPosition);
        _puzzlePips = new PuzzlePips(SlideTo);
        _actionButtonView = new PuzzleActionButtonView(HandleActionButtonPressed);
        _sheet = Kit.Sheet(Phrase.Empty, null, _pager, _puzzlePips)
            .OnClose(HandleClosePressed)
            .WithLeading(Kit.IconButton("PuzzleInfo", Icons.Info, () => QSM.Get.Popup.EnqueuePopup(new PuzzleInfoPopup())))
            .WithFooter(_actionButtonView);
        _sheet.WithTallHeading(Kit.Column(_eventNameText, _timeLeftText).Spaced(0).Justified(Align.Center));
        _sheet.Body.Spaced(Space.Tiny).Padded(0, Space.Small, 0, 0);
        _sheet.Add(_touchBlocker.Node.With(new HitArea()));
        Content = _sheet;
        // A swipe to the left pulls in the page on the right, hence the crossed directions.
        Node.Add(new SwipeListener(onSwipeLeft: SlideRight, onSwipeRight: SlideLeft));
    }

    private static IPuzzleEvent Puzzle => App.Get.SaveData.Puzzle;

    private static IGameController Game => App.Get.Game;

    // The results of the silver-coin variant hide the toolbar, so the main menu takes this one's place.
    private static bool IsOverSilverCoinResults => App.Get.RemoteConfigClient.SilverCoinVariant.Get() && Game.IsEoGShowing();

    /// <summary>
    /// Call it once, before the menu first slides up: without the subscription Refresh never fills
    /// the sheet, and a second call would make both handlers run twice.
    /// </summary>
    public void Init()
    {
        OnSlideUpStarted += Refresh;
        OnBackgroundPressed += LeaveAWayOn;
    }

    public override void DoLayout()
    {
        // The page width depends on the window's height, so the limit is worked out again at each
        // layout. A page of 300 gives a sheet of 360, one of 500 gives 500, and one of 600 gives
        // 540.
        MaxRemWidth = Math.Clamp(PuzzlePager.PageRemWidth(), NarrowestRem, WidestRem);
        base.DoLayout();
    }

    /// <summary>
    /// Needs no check at the ends, since SlideTo drops an index below zero or past the last page.
    /// </summary>
    public void SlideLeft() => SlideTo(_currentViewIndex - 1);

    public void SlideRight() => SlideTo(_currentViewIndex + 1);

    private static void HandleClosePressed()
    {
        App.Get.Sound.PlaySlideUpDialogDismiss();
        App.Get.Menu.Close(MenuType.Puzzle);
        if (IsOverSilverCoinResults)
        {
            App.Get.Menu.Show(MenuType.Mega);
        }
    }

    // The menu controller counts a press beside the sheet as a close only after this view has heard of it.
    private static void LeaveAWayOn()
    {
        if (IsOverSilverCoinResults)
        {
            // Put off until the controller has dealt with the press. Shown at once, the main menu
            // could be the one that the press closes.
            MainLoop.AtEndOfFrame(() => App.Get.Menu.Show(MenuType.Mega));
        }
    }

    /// <summary>The first puzzle with something left to play or to celebrate, or else the last.</summary>
    private static int AutoSelectPuzzle(PuzzleEventMetaData puzzleEvent) =>
        puzzleEvent.FindPuzzle(puzzle => !puzzle.IsCompletedAndCelebrated()).UnwrapOr(puzzleEvent.GetPuzzleCount() - 1);

    /// <summary>
    /// Puzzles are logged counting from 1, so a slide from index 0 to index 1 is sent as 1 to 2.
    /// </summary>
    private static void FirePuzzleSlideEvent(int startPuzzleIndex, int targetPuzzleIndex) => Puzzle.GetActivePuzzleEvent()
        .IfSome(active => Events.EventMosaicSwiped(active.EventName, startPuzzleIndex + 1, targetPuzzleIndex + 1));

    /// <summary>
    /// Also false when the lookup finds no piece, so a stale preferred index falls through to the
    /// next choice.
    /// </summary>
    private static bool IsToBeWon(PuzzleMetaData puzzle, int pieceIndex) =>
        puzzle.GetPuzzleGameMetaData(pieceIndex).Is(out var piece) && !piece.IsCompleted();

    private static bool IsInProgress(PuzzleMetaData puzzle, int pieceIndex) =>
        puzzle.GetPuzzleGameMetaData(pieceIndex).Is(out var piece) && piece.IsInProgress();

    private void Refresh()
    {
        // The old celebration and slide go first, because their callbacks would otherwise act on
        // the pages and indices set up below.
        StopCelebration();
        StopSlide();
        ClearSelection();
        if (!Puzzle.GetActivePuzzleEvent().Is(out var puzzleEvent))
        {
            EngineLog.Warning("No active puzzle event found or no puzzles available.");
            // Deferred because this runs inside the slide-up's own event, while the menu is still
            // being opened.
            MainLoop.AtEndOfFrame(App.Get.Menu.ForceCloseAllMenus);
            return;
        }

        // Comes before TryCelebrate, which takes its view from the pager's page at the current
        // index.
        _pager.Show(
            puzzleEvent.PuzzleMetaDatas.Select((puzzle, i) => new SlidingPuzzleView(puzzle, puzzleEvent.IsLocked(i), i, OnPiecePressed)));
        UpdateTimeLeft(puzzleEvent);
        // With three puzzles and only the first completed and celebrated, this gives 1; with all
        // three done, 2. A completed puzzle not yet celebrated is still chosen, which is how its
        // celebration gets to play.
        _currentViewIndex = AutoSelectPuzzle(puzzleEvent);
        // The dots must exist before they are refreshed, as the range of the arrows is taken from
        // their count.
        _puzzlePips.Generate(puzzleEvent.GetPuzzleCount());
        _puzzlePips.Refresh(_currentViewIndex);

        if (puzzleEvent.GetPuzzleMetaData(_currentViewIndex).Is(out var shown))
        {
            if (TryCelebrate(puzzleEvent, shown))
            {
                // The celebration's own sequence brings the selection or the button up to date
                // when its time has passed, so the steps below would come too early.
                return;
            }

            AutoSelectPuzzlePiece(shown, _currentViewIndex, GetCurrentlyPlayingPuzzleGameIndex());
        }

        OnCurrentViewChanged();
    }

    // Shown again for an event that is not complete: the one that follows a completed event in the same run has days left too.
    private void UpdateTimeLeft(PuzzleEventMetaData metadata)
    {
        _timeLeftText.Shown(!metadata.IsCompleted());
        if (!metadata.IsCompleted())
        {
            metadata.SetDaysLeft(_timeLeftText);
        }
    }

    private void ClearSelection()
    {
        // With no id, a press on the action button finds nothing to open.
        _selectedGameId = Option.None;
        _selectedPuzzleDealIndex = Option.None;
        _selectedPieceIndex = -1;
    }

    /// <summary>The piece of the page on show whose deal is on the table, unwon.</summary>
    /// <remarks>Only a deal of this very event counts: one left on the table by an event since replaced has the same numbers.</remarks>
    private Option<int> GetCurrentlyPlayingPuzzleGameIndex()
    {
        // A won deal can still be the current game, but it is no longer a piece to return to.
        if (Game.Model.GetCurrentGameMode() != GameMode.LiveEvent || Game.Model.IsGameWon())
        {
            return Option.None;
        }

        var id = App.Get.SaveData.LiveEventGame.GetGameId();
        if (id.Type != LiveEventType.Puzzle || id.PuzzleSetIndex != _currentViewIndex)
        {
            return Option.None;
        }

        // A link missing anywhere in this chain gives None, the same answer as when no deal is
        // being played.
        return Puzzle.GetActivePuzzleEvent()
            .AndThen(puzzleEvent => puzzleEvent.GetPuzzleMetaData(id.PuzzleSetIndex))
            .AndThen(puzzle => puzzle.GetPuzzleGameMetaData(id.PuzzleGameIndex))
            .Filter(piece => piece.LiveEventGameId == id)
            .Map(_ => id.PuzzleGameIndex);
    }

    /// <summary>Selects the preferred piece if it is still to be won, or else the first that is.</summary>
    /// <remarks>A puzzle with nothing left to win selects no piece, and leaves the deal chosen last as it was.</remarks>
    private void AutoSelectPuzzlePiece(Option<PuzzleMetaData> puzzleMetaData, int puzzleViewIndex, Option<int> preferredPieceIndex)
    {
        if (!puzzleMetaData.Is(out var puzzle))
        {
            ClearSelection();
            return;
        }

        // With pieces 0 and 1 won and 2 and 3 open, a preference of 3 selects 3, while a
        // preference of 1, or none, falls back to 2.
        if (!preferredPieceIndex.Filter(preferred => preferred != -1 && IsToBeWon(puzzle, preferred))
            .Or(puzzle.FindPiece(piece => !piece.IsCompleted()))
            .Is(out var pieceIndex))
        {
            _selectedPieceIndex = -1;
            return;
        }

        var piece = puzzle.PuzzleGameMetaDatas[pieceIndex];
        _selectedPieceIndex = pieceIndex;
        _selectedGameId = piece.LiveEventGameId;
        _selectedPuzzleDealIndex = piece.WinnableDealIndex;
        // GoToNextPuzzle passes a page that is still sliding in. That page learns its piece now,
        // but is told that it is the current one only when the slide completes.
        _pager.Pages.Get(puzzleViewIndex).IfSome(page =>
        {
            page.UpdateSelectedPiece(pieceIndex);
            page.UpdatePieceSelections(puzzleViewIndex == _currentViewIndex);
        });
    }

    private void CloseMenuAndOpenGame(LiveEventGameId gameId, int puzzleDealIndex)
    {
        App.Get.Menu.Close(MenuType.Puzzle);
        // If the chosen deal is already on the table, closing the menu is enough to return to it.
        // The lookup answers only for the page on show, so comparing piece numbers suffices.
        if (Game.Model.GetCurrentGameMode() == GameMode.LiveEvent
            && GetCurrentlyPlayingPuzzleGameIndex().Is(out var inPlay)
            && inPlay == gameId.PuzzleGameIndex)
        {
            return;
        }

        Game.OpenLiveEventGame(gameId, puzzleDealIndex, OpenedFrom.PuzzleMenu);
    }

    private Option<int> NextIncompletePuzzle(PuzzleEventMetaData puzzleEvent) =>
        puzzleEvent.FindPuzzle(puzzle => !puzzle.IsCompleted(), after: _currentViewIndex);

    private void OnPiecePressed(int puzzleIndex, int pieceIndex)
    {
        // The edges of neighbouring pages can be in view, so a press may come from a page that is
        // not the current one.
        if (puzzleIndex != _currentViewIndex)
        {
            return;
        }

        // Read before it is overwritten, because the log reports on the piece that was selected
        // until now.
        var previousSelectedPieceIndex = _selectedPieceIndex;
        _selectedPieceIndex = pieceIndex;
        if (Puzzle.GetActivePuzzleEvent().Is(out var puzzleEvent)
            && puzzleEvent.GetPuzzleMetaData(puzzleIndex).Is(out var puzzle)
            && puzzle.GetPuzzleGameMetaData(pieceIndex).Is(out var piece))
        {
            _selectedGameId = piece.LiveEventGameId;
            _selectedPuzzleDealIndex = piece.WinnableDealIndex;
            LogPiecePressed(puzzleEvent, puzzle, piece, puzzleIndex, pieceIndex, previousSelectedPieceIndex);
        }

        OnCurrentViewChanged();
    }

    /// <summary>
    /// Piece 0 of puzzle 2 is logged as tile 1 of mosaic 3. An earlier selection of -1 is ruled out
    /// before any lookup.
    /// </summary>
    private void LogPiecePressed(
        PuzzleEventMetaData puzzleEvent, PuzzleMetaData puzzle, PuzzleGameMetaData piece, int puzzleIndex, int pieceIndex, int previousSelectedPieceIndex) =>
        Events.EventMosaicTileTapped(
            puzzleEvent.EventName,
            tileNumber: pieceIndex + 1,
            mosaicNumber: puzzleIndex + 1,
            totalTiles: puzzle.GetPuzzleGameCount(),
            isInProgress: piece.IsInProgress(),
            otherTileInProgress: previousSelectedPieceIndex != -1 && IsInProgress(puzzle, previousSelectedPieceIndex));

    private void OnCurrentViewChanged()
    {
        UpdateAllPieceSelections();
        UpdateActionButton();
    }

    private void UpdateAllPieceSelections()
    {
        // Goes through all pages, so that the one just left also hears that it is no longer
        // current.
        foreach (var (index, page) in _pager.Pages.Index())
        {
            page.UpdatePieceSelections(index == _currentViewIndex);
        }
    }

    private void UpdateActionButton()
    {
        if (!Puzzle.GetActivePuzzleEvent().Is(out var puzzleEvent) || !puzzleEvent.GetPuzzleMetaData(_currentViewIndex).Is(out var puzzle))
        {
            return;
        }

        var hasSelection = _selectedPieceIndex != -1;
        // The button derives its state from these facts, and HandleActionButtonPressed reads that
        // state back. After a change of page or selection this has to run again, or a press acts
        // on the old state.
        _actionButtonView.Refresh(new(
            IsLocked: puzzleEvent.IsLocked(_currentViewIndex),
            HasSelection: hasSelection,
            IsPuzzlePieceStarted: hasSelection && puzzle.GetPuzzleGameMetaData(_selectedPieceIndex).Is(out var piece) && piece.IsStarted(),
            IsPuzzleCompleted: puzzle.IsCompleted(),
            FutureIncompletePuzzleExists: NextIncompletePuzzle(puzzleEvent).IsSome()));
    }

    private void HandleActionButtonPressed()
    {
        if (IsCelebrating)
        {
            return;
        }

        var state = _actionButtonView.GetCurrentButtonState();
        // Comes before the selection checks, because a completed puzzle has no piece left to
        // select.
        if (state == PuzzleActionButtonView.ButtonState.NextPuzzle)
        {
            GoToNextPuzzle();
            return;
        }

        if (!_selectedGameId.Is(out var gameId)
            || state is PuzzleActionButtonView.ButtonState.Locked or PuzzleActionButtonView.ButtonState.Finished
            || !_selectedPuzzleDealIndex.Is(out var dealIndex)
            || !Puzzle.GetActivePuzzleEvent().Is(out var puzzleEvent))
        {
            return;
        }

        Play(puzzleEvent, gameId, dealIndex);
    }

    private void GoToNextPuzzle()
    {
        if (!Puzzle.GetActivePuzzleEvent().Is(out var puzzleEvent))
        {
            return;
        }

        if (NextIncompletePuzzle(puzzleEvent).Is(out var next))
        {
            SlideTo(next);
            // Runs without waiting for the slide, so the selection is ready when the button is
            // refreshed at its end. No piece is preferred, since the lookup of the deal in play
            // still answers for the page being left.
            AutoSelectPuzzlePiece(puzzleEvent.GetPuzzleMetaData(next), next, Option.None);
        }
        else
        {
            Log.Warning("No next incomplete puzzle found.");
        }
    }

    // Neither the first deal of an event nor a return to a started one costs an ad.
    private void Play(PuzzleEventMetaData puzzleEvent, LiveEventGameId gameId, int dealIndex)
    {
        // Both values are read before MarkStarted below, which could otherwise make this very
        // piece count as in progress and cost the first deal an ad.
        var anyInProgress = puzzleEvent.IsAnyGameInProgress();
        var completedPieces = puzzleEvent.GetCompletedGamesCount();
        if (puzzleEvent.GetPuzzleMetaData(_currentViewIndex).AndThen(puzzle => puzzle.GetPuzzleGameMetaData(_selectedPieceIndex)).Is(out var piece))
        {
            if (piece.IsStarted())
            {
                CloseMenuAndOpenGame(gameId, dealIndex);
                return;
            }

            // Marked and saved before the ad or the game opens, so the start is on record whatever
            // happens next.
            piece.MarkStarted();
            App.Get.SaveData.SaveGameModels();
        }

        // With nothing won and nothing in progress the deal opens directly. With one piece won, an
        // ad comes first unless ads are disabled, and its callback opens the deal.
        if ((completedPieces > 0 || anyInProgress) && !App.Get.SaveData.ReadABTestData.AdsDisabled())
        {
            QSM.Get.Ads.ShowInterstitialAsync(Checkpoint.PuzzleGame, () => CloseMenuAndOpenGame(gameId, dealIndex)).Forget();
        }
        else
        {
            CloseMenuAndOpenGame(gameId, dealIndex);
        }
    }

    private void SlideTo(int targetIndex)
    {
        if (_slidingAnimPercent.IsSome() || QSM.Get.Popup.IsShowing() || IsCelebrating || targetIndex < 0 || targetIndex >= _pager.Pages.Count)
        {
            return;
        }

        FirePuzzleSlideEvent(_currentViewIndex, targetIndex);
        _targetViewIndex = targetIndex;
        // Set before the tween's first step, so the lock holds from this moment.
        _slidingAnimPercent = 0f;
        // The pips show the target at once, while the current index waits for the slide to end.
        _puzzlePips.Refresh(targetIndex);
        _slide = Tween.Sequence()
            .Append(Tween.Value(0f, 1f, SlideDuration, SetSlidingAnimPercent))
            .Ease(SlideEase)
            .For(Node)
            .OnComplete(() =>
            {
                // Clearing the percentage and moving the index belong together: the position is
                // the target both at 1 and at rest, so the pages do not jump.
                _slidingAnimPercent = Option.None;
                _currentViewIndex = _targetViewIndex;
                UpdateAllPieceSelections();
                UpdateActionButton();
            });
    }

    private void SetSlidingAnimPercent(float percent)
    {
        _slidingAnimPercent = percent;
        // Makes the pager lay out again and so read GetViewPosition. Halfway from page 1 to page 3
        // that gives 1 + 2 * 0.5 = 2.
        _pager.Node.MarkOwnLayoutDirty();
    }

    // A slide that was under way when the menu closed would end on a page of the puzzles it had then.
    private void StopSlide()
    {
        _slide?.Kill();
        // Left set after the kill, the value would make SlideTo refuse every later slide.
        _slidingAnimPercent = Option.None;
    }

    /// <summary>Where the pages stand, in pages: the one on show, or part of the way to the next while they slide.</summary>
    private float GetViewPosition() => _slidingAnimPercent.Is(out var percent)
        ? _currentViewIndex + (_targetViewIndex - _currentViewIndex) * Math.Clamp(percent, 0, 1)
        : _currentViewIndex;
}
