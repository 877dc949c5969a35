namespace Derevezir.Game;

/// <summary>The menu of the puzzle event: pick a piece to play its deal, and come back to see it revealed.</summary>
public sealed partial class PuzzleMenuView : SlideUpDialog
{
    // The sheet is as wide as a page, so that the neighbouring pages peek in at its edges as they do at a phone's. The heading needs the narrowest.
    private const float NarrowestRem = 360;
    private const float WidestRem = 540;

    private readonly VeltraneText _eventNameText = Kit.Title("PuzzleEventTitle").Wrapped(false).Named("EventName");
    private readonly VeltraneText _timeLeftText = Kit.Caption(Phrase.Empty).Centered().Wrapped(false).Named("TimeLeft");
    private readonly PuzzlePager _pager = new();
    private readonly PuzzlePips _puzzlePips;
    private readonly PuzzleActionButtonView _actionButtonView;
    private readonly Box _touchBlocker = Kit.Box().Named("TouchBlocker").Floating().Shown(false);
    private readonly SheetFrame _sheet;
    private Option<(int Puzzle, int Piece)> _selection;

    public PuzzleMenuView()
    {
        _puzzlePips = new PuzzlePips(SlideTo);
        _actionButtonView = new PuzzleActionButtonView(HandleActionButtonPressed);
        _sheet = Kit.Sheet(Phrase.Empty, null, _pager, _puzzlePips)
            .Closes(MenuType.Puzzle)
            .WithLeading(Kit.IconButton("PuzzleInfo", Icons.Info, () => QSM.Get.Popup.EnqueuePopup(new PuzzleInfoPopup())))
            .WithFooter(_actionButtonView);
        _sheet.WithTallHeading(Kit.Column(_eventNameText, _timeLeftText).Spaced(0).Justified(Align.Center));
        _sheet.Body.Spaced(Space.Tiny).Padded(0, Space.Small, 0, 0);
        _sheet.Add(_touchBlocker.Node.With(new HitArea()));
        Content = _sheet;
        Node.Add(new SwipeListener(onSwipeLeft: SlideRight, onSwipeRight: SlideLeft));
    }

    private static IPuzzleEvent Puzzle => App.Get.SaveData.Puzzle;

    private static IGameController Game => App.Get.Game;

    /// <summary>The selected piece, if it is on the page on show.</summary>
    private Option<int> SelectedPieceIndex => _selection.Filter(at => at.Puzzle == _pager.CurrentIndex).Map(at => at.Piece);

    public void Init()
    {
        OnSlideUpStarted += Refresh;
        OnBackgroundPressed += LeaveAWayOn;
        _sheet.CloseButton.Clicked += LeaveAWayOn;
    }

    public override void DoLayout()
    {
        MaxRemWidth = Math.Clamp(PuzzlePager.PageRemWidth(), NarrowestRem, WidestRem);
        base.DoLayout();
    }

    // The results of the silver-coin variant hide the toolbar, so the main menu takes this one's place.
    private static void LeaveAWayOn()
    {
        if (App.Get.RemoteConfigClient.SilverCoinVariant.Get() && Game.IsEoGShowing())
        {
            MainLoop.AtEndOfFrame(() => App.Get.Menu.Show(MenuType.Mega));
        }
    }

    /// <summary>The first puzzle with something left to play or to celebrate, or else the last.</summary>
    private static int AutoSelectPuzzle(PuzzleEventMetaData puzzleEvent) =>
        puzzleEvent.FindPuzzle(puzzle => !puzzle.IsCompletedAndCelebrated()).UnwrapOr(puzzleEvent.GetPuzzleCount() - 1);

    private static bool IsInPlay(LiveEventGameId id) =>
        Game.Model.GetCurrentGameMode() == GameMode.LiveEvent && !Game.Model.IsGameWon() && App.Get.SaveData.LiveEventGame.GetGameId() == id;

    private static void CloseMenuAndOpenGame(PuzzleGameMetaData piece)
    {
        App.Get.Menu.Close(MenuType.Puzzle);
        if (!IsInPlay(piece.LiveEventGameId))
        {
            Game.OpenLiveEventGame(piece.LiveEventGameId, piece.WinnableDealIndex, OpenedFrom.PuzzleMenu);
        }
    }

    // Neither the first deal of an event nor a return to a started one costs an ad.
    private static void Play(PuzzleEventMetaData puzzleEvent, PuzzleGameMetaData piece)
    {
        var isAdDue = !piece.IsStarted() && (puzzleEvent.GetCompletedGamesCount() > 0 || puzzleEvent.IsAnyGameInProgress());
        if (!piece.IsStarted())
        {
            piece.MarkStarted();
            App.Get.SaveData.SaveGameModels();
        }

        if (isAdDue && !App.Get.SaveData.ReadABTestData.AdsDisabled())
        {
            QSM.Get.Ads.ShowInterstitialAsync(Checkpoint.PuzzleGame, () => CloseMenuAndOpenGame(piece)).Forget();
        }
        else
        {
            CloseMenuAndOpenGame(piece);
        }
    }

    private static void FirePuzzleSlideEvent(int startPuzzleIndex, int targetPuzzleIndex) => Puzzle.GetActivePuzzleEvent()
        .IfSome(active => Events.EventMosaicSwiped(active.EventName, startPuzzleIndex + 1, targetPuzzleIndex + 1));

    private void Refresh()
    {
        StopCelebration();
        _selection = Option.None;
        if (!Puzzle.GetActivePuzzleEvent().Is(out var puzzleEvent))
        {
            Log.Warning("No active puzzle event found or no puzzles available.");
            MainLoop.AtEndOfFrame(App.Get.Menu.ForceCloseAllMenus);
            return;
        }

        puzzleEvent.SetDaysLeft(_timeLeftText.Shown(!puzzleEvent.IsCompleted()));

        var index = AutoSelectPuzzle(puzzleEvent);
        _pager.Show(
            puzzleEvent.PuzzleMetaDatas.Select((puzzle, i) => new SlidingPuzzleView(puzzle, puzzleEvent.IsLocked(i), i, OnPiecePressed)),
            index);
        _puzzlePips.Generate(puzzleEvent.GetPuzzleCount());
        _puzzlePips.Refresh(index);

        if (puzzleEvent.GetPuzzleMetaData(index).Is(out var shown) && !TryCelebrate(puzzleEvent, shown))
        {
            AutoSelectPuzzlePiece(shown, index);
            OnCurrentViewChanged();
        }
    }

    /// <summary>Selects the piece whose deal is on the table, if it is preferred, or else the first that is still to be won.</summary>
    private void AutoSelectPuzzlePiece(PuzzleMetaData puzzle, int puzzleIndex, bool preferThePieceInPlay = true) => _selection = puzzle
        .FindPiece(piece => preferThePieceInPlay && !piece.IsCompleted() && IsInPlay(piece.LiveEventGameId))
        .Or(puzzle.FindPiece(piece => !piece.IsCompleted()))
        .Map(pieceIndex => (puzzleIndex, pieceIndex));

    private Option<PuzzleGameMetaData> SelectedPiece(PuzzleEventMetaData puzzleEvent) =>
        puzzleEvent.GetPuzzleMetaData(_pager.CurrentIndex).AndThen(puzzle => SelectedPieceIndex.AndThen(puzzle.GetPuzzleGameMetaData));

    private Option<int> NextIncompletePuzzle(PuzzleEventMetaData puzzleEvent) =>
        puzzleEvent.FindPuzzle(puzzle => !puzzle.IsCompleted(), after: _pager.CurrentIndex);

    private void OnPiecePressed(int puzzleIndex, int pieceIndex)
    {
        if (puzzleIndex != _pager.CurrentIndex || !Puzzle.GetActivePuzzleEvent().Is(out var puzzleEvent))
        {
            return;
        }

        var previous = SelectedPiece(puzzleEvent);
        _selection = (puzzleIndex, pieceIndex);
        LogPiecePressed(puzzleEvent, puzzleIndex, pieceIndex, previous);
        OnCurrentViewChanged();
    }

    private void LogPiecePressed(PuzzleEventMetaData puzzleEvent, int puzzleIndex, int pieceIndex, Option<PuzzleGameMetaData> previous) =>
        SelectedPiece(puzzleEvent).IfSome(piece => Events.EventMosaicTileTapped(
            puzzleEvent.EventName,
            tileNumber: pieceIndex + 1,
            mosaicNumber: puzzleIndex + 1,
            totalTiles: puzzleEvent.PuzzleMetaDatas[puzzleIndex].GetPuzzleGameCount(),
            isInProgress: piece.IsInProgress(),
            otherTileInProgress: previous.Is(out var other) && other.IsInProgress()));

    private void OnCurrentViewChanged()
    {
        UpdateAllPieceSelections();
        Puzzle.GetActivePuzzleEvent().IfSome(UpdateActionButton);
    }

    private void UpdateAllPieceSelections()
    {
        foreach (var (index, page) in _pager.Pages.Index())
        {
            page.PuzzleView?.UpdatePieceSelections(index == _pager.CurrentIndex ? SelectedPieceIndex : Option.None);
        }
    }

    private void UpdateActionButton(PuzzleEventMetaData puzzleEvent) =>
        puzzleEvent.GetPuzzleMetaData(_pager.CurrentIndex).IfSome(puzzle => _actionButtonView.Refresh(new(
            IsLocked: puzzleEvent.IsLocked(_pager.CurrentIndex),
            HasSelection: SelectedPieceIndex.IsSome(),
            IsPuzzlePieceStarted: SelectedPiece(puzzleEvent).Is(out var piece) && piece.IsStarted(),
            IsPuzzleCompleted: puzzle.IsCompleted(),
            FutureIncompletePuzzleExists: NextIncompletePuzzle(puzzleEvent).IsSome())));

    private void HandleActionButtonPressed()
    {
        if (IsCelebrating || !Puzzle.GetActivePuzzleEvent().Is(out var puzzleEvent))
        {
            return;
        }

        var state = _actionButtonView.GetCurrentButtonState();
        if (state is PuzzleActionButtonView.ButtonState.Locked or PuzzleActionButtonView.ButtonState.Finished)
        {
            return;
        }

        if (state != PuzzleActionButtonView.ButtonState.NextPuzzle)
        {
            SelectedPiece(puzzleEvent).IfSome(piece => Play(puzzleEvent, piece));
        }
        else if (NextIncompletePuzzle(puzzleEvent).Is(out var next))
        {
            SlideTo(next);
            AutoSelectPuzzlePiece(puzzleEvent.PuzzleMetaDatas[next], next, preferThePieceInPlay: false);
        }
        else
        {
            Log.Warning("No next incomplete puzzle found.");
        }
    }

    private void SlideLeft() => SlideTo(_pager.CurrentIndex - 1);

    private void SlideRight() => SlideTo(_pager.CurrentIndex + 1);

    private void SlideTo(int targetIndex)
    {
        if (_pager.IsSliding || IsCelebrating || QSM.Get.Popup.IsShowing() || _pager.Pages.Get(targetIndex).IsNone())
        {
            return;
        }

        FirePuzzleSlideEvent(_pager.CurrentIndex, targetIndex);
        _puzzlePips.Refresh(targetIndex);
        _pager.SlideTo(targetIndex, OnCurrentViewChanged);
    }
}
