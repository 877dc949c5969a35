/*
 * Arranges the strip from one ViewState, using the readings, a second set of them as copies, and a
 * lead element for the daily and live-event modes. Init hooks up the settings and window events
 * and calls DefaultReset, which fills the readings for the game in play. Both paths end in
 * SetState, which lays the copies out by the old state and the readings by the new one, then
 * slides the lead and cross-fades whatever moved. FadeMovesTimeScore hides the strip without
 * changing the state, and its flag keeps later redraws from fading the readings back in.
 */
namespace Derevezir.Game;

/// <summary>
/// The strip above the board, with the moves, the time and the score. When a setting rearranges it, a reading that has to move
/// fades in at its new place while a copy fades out at the old one.
/// </summary>
public sealed class MovesTimeScoreView : CustomLayout
{
    public const float ANIMATION_DURATION = 0.15f;

    private readonly Readings _views = new(new(), new(), new());
    private readonly Readings _copies = new(new(), new(), new());
    private readonly Node _copyContainer;
    private readonly DailyTopbarView _dailyView = new();
    private readonly PuzzleTopbarView _puzzleView = new();
    private readonly Lead[] _leads;
    private ViewState _viewState;
    /// <summary>
    /// Kept apart from the view state, so a setting changed while the strip is hidden still updates
    /// the arrangement.
    /// </summary>
    private bool _fadedOut;
    private Tween? _animationSequence;
    private Tween? _slideSequence;

    public MovesTimeScoreView()
    {
        _leads = [new(_dailyView, new DailyTopbarView(), GameMode.Daily), new(_puzzleView, new PuzzleTopbarView(), GameMode.LiveEvent)];
        // One container lets a single alpha fade all the copies. The markers live here too but are
        // never activated: they only receive a rectangle.
        _copyContainer = new Node("Copies", [.. _leads.Select(lead => lead.Marker.Node), .. _copies.All]).Stretch();
        foreach (var copy in _copyContainer.Children)
        {
            copy.SetActive(false);
        }

        // The elements start transparent, so the first ToggleView fades them in from zero even
        // when it is not told to restart the alpha.
        foreach (var element in _leads.Select(lead => lead.View).Concat(_views.All))
        {
            Node.AddChild(element).SetAlpha(0);
        }

        Node.AddChild(_copyContainer);
    }

    public MovesView Moves => _views.Moves;

    public TimerView Timer => _views.Time;

    public ScoreView Score => _views.Score;

    private static IGameModelManager Model => App.Get.Game.Model;

    public void Init()
    {
        var (settings, events) = (App.Get.Settings, QSM.On);
        settings.OnShowMovesAndTimeChanged += OnShowMovesTimeChanged;
        settings.OnScoringModeChanged += OnShowScoreChanged;
        events.GameRectChanged += OnGameRectChanged;
        WhenDestroyed(() =>
        {
            settings.OnShowMovesAndTimeChanged -= OnShowMovesTimeChanged;
            settings.OnScoringModeChanged -= OnShowScoreChanged;
            events.GameRectChanged -= OnGameRectChanged;
        });
        DefaultReset();
    }

    /// <summary>For every new game and replay.</summary>
    public void DefaultReset()
    {
        // Has to come before the Init calls, which overwrite the readings: the copies must fade
        // out with the texts of the previous game.
        SetupCopies();
        Moves.Init();
        Timer.Init();
        Score.Init();
        if (Model.DailyPuzzleDate().Is(out var date))
        {
            _dailyView.Init(date);
        }

        if (Model.GetCurrentGameMode() == GameMode.LiveEvent)
        {
            _puzzleView.Init();
        }

        var mode = Model.GetCurrentGameMode();
        // Leaves copyText off, because the copies were filled above and copying again would give
        // them the new game's texts. If the state equals the last one, SetState returns at once
        // and nothing is animated.
        SetState(new(App.Get.Settings.GetShowMovesAndTime(), Model.GetCurrentGameScoringMode(), mode, DeviceUtil.IsTablet()));
    }

    public void SetPuzzleViewButtonEnabled(bool enabled) => _puzzleView.SetButtonEnabled(enabled);

    public void UpdateScore(int newScore) => Score.UpdateScore(newScore);

    public void ToggleScoreViewAutoUpdate(bool shouldAutoUpdate) => Score.ToggleAutoUpdate(shouldAutoUpdate);

    /// <summary>Clears the strip's place for the currency bar, or takes it back.</summary>
    public void FadeMovesTimeScore(bool fadeIn)
    {
        _fadedOut = !fadeIn;
        Moves.ToggleView(fadeIn && App.Get.Settings.GetShowMovesAndTime());
        Timer.ToggleView(fadeIn && App.Get.Settings.GetShowMovesAndTime());
        Score.ToggleView(fadeIn && Model.GetCurrentGameScoringMode() != ScoringMode.None);
        foreach (var lead in _leads)
        {
            lead.View.ToggleView(fadeIn && Model.GetCurrentGameMode() == lead.Mode);
        }
    }

    public override void DoLayout()
    {
        var lead = LeadOf(_viewState);
        // During a slide the marker takes the lead's place in the layout, so that a layout pass
        // does not jump the lead to its goal. The slide marks the layout dirty when it ends, and
        // that pass places the lead itself.
        UpdateLayout(_viewState, _views, _slideSequence is { IsPlaying: true } ? lead?.Marker : lead?.View);
    }

    /// <summary>
    /// Counts as moved only if the alignment or both edges differ, in whole units. Going from 10–60
    /// to 10–80 keeps the left edge and is no move; going from 10–60 to 40–90 is one.
    /// </summary>
    private static bool DidRectChange(MovesTimeScoreElement view, MovesTimeScoreElement copy)
    {
        var (now, before) = (view.Node.GetRect(), copy.Node.GetRect());
        return view.GetHorizontalAlignment() != copy.GetHorizontalAlignment()
            || ((int)now.XMin != (int)before.XMin && (int)now.XMax != (int)before.XMax);
    }

    /// <summary>
    /// The order of the list is the order from left to right, as StripLayout gives out its slots in
    /// sequence.
    /// </summary>
    private static List<MovesTimeScoreElement> Shown(ViewState state, Readings readings, MovesTimeScoreElement? lead)
    {
        List<MovesTimeScoreElement> shown = lead is null ? [] : [lead];
        shown.AddRange(state.ShowMovesTime ? [readings.Moves, readings.Time] : []);
        shown.AddRange(state.ShowingScore ? [readings.Score] : []);
        return shown;
    }

    private void OnShowMovesTimeChanged(bool show) => ChangeDuringGame(_viewState with { ShowMovesTime = show });

    private void OnShowScoreChanged(ScoringMode mode) => ChangeDuringGame(_viewState with { ScoreType = mode });

    // Always redrawn: the window may have a new shape even where the kind of device stays the same.
    private void OnGameRectChanged() =>
        SetState(_viewState with { IsTablet = DeviceUtil.IsTablet() }, forceRedraw: true, copyText: true);

    private void ChangeDuringGame(ViewState state)
    {
        // After a win the strip stays as it is; the next DefaultReset reads the settings afresh.
        if (!Model.IsGameWon())
        {
            SetState(state, copyText: true);
        }
    }

    private void SetupCopies()
    {
        foreach (var (copy, view) in _copies.All.Zip(_views.All))
        {
            copy.CopyTextFrom(view);
        }
    }

    private void SetState(ViewState state, bool forceRedraw = false, bool copyText = false)
    {
        // Records compare by value, so an unchanged state ends here. A resized window needs
        // forceRedraw, since its state may well be equal.
        if (state == _viewState && !forceRedraw)
        {
            return;
        }

        (var old, _viewState) = (_viewState, state);
        if (copyText)
        {
            SetupCopies();
        }

        // Must follow the copying of texts, which also copies the alignment: DidRectChange later
        // compares the new alignment with the old one held by the copy.
        UpdateTextAlignment();
        _slideSequence?.Kill();

        var lead = LeadOf(state);
        // Also true when neither state has a lead, hence the null check before the slide.
        var leadStays = lead == LeadOf(old);
        // A lead that stays is put at its old place here, as the start of its slide, while the
        // next line finds the goal with its marker. A lead that leaves is stood in for by its
        // marker, so the copies get the same slots as before and the lead itself can fade out
        // where it is.
        UpdateLayout(old, _copies, leadStays ? lead?.View : LeadOf(old)?.Marker);
        UpdateLayout(state, _views, leadStays ? lead?.Marker : lead?.View);
        // Skips only a lead that stays, which slides instead. A new lead fades in from zero and
        // the others fade out.
        foreach (var each in _leads.Where(each => each != lead || !leadStays))
        {
            each.View.ToggleView(show: each == lead && !_fadedOut, restartAlphaForShow: true);
        }

        if (leadStays && lead is not null)
        {
            DoSlideAnimation(lead.View, lead.Marker);
        }

        // Comes last because it compares the rectangles of readings and copies, which both layouts
        // above have just set.
        DoFadeAnimation(old);
    }

    private void DoSlideAnimation(MovesTimeScoreElement view, MovesTimeScoreElement tgtView) =>
        _slideSequence = view.Node.MoveXTo(tgtView.Node.GetRect().XMin, ANIMATION_DURATION)
            .Ease(Ease.InOutQuad)
            .OnComplete(Node.MarkOwnLayoutDirty);

    /// <summary>
    /// Null for a mode without a lead, as Array.Find returns null when nothing matches.
    /// </summary>
    private Lead? LeadOf(ViewState state) => Array.Find(_leads, lead => lead.Mode == state.Mode);

    /// <summary>
    /// Matches each text to the end or middle where StripLayout puts its element. Without a lead,
    /// all three readings get left, center and right; without the score, the time is last and goes
    /// right; a score on its own is centered.
    /// </summary>
    private void UpdateTextAlignment()
    {
        Moves.ChangeAlignment(LeadOf(_viewState) is null ? HorizontalAlignment.Left : HorizontalAlignment.Center);
        Timer.ChangeAlignment(_viewState.ShowingScore ? HorizontalAlignment.Center : HorizontalAlignment.Right);
        var scoreIsAlone = LeadOf(_viewState) is null && !_viewState.ShowMovesTime;
        Score.ChangeAlignment(scoreIsAlone ? HorizontalAlignment.Center : HorizontalAlignment.Right);
    }

    private void UpdateLayout(ViewState state, Readings readings, MovesTimeScoreElement? lead) =>
        StripLayout.Place(Node.GetRect(), Shown(state, readings, lead));

    private void DoFadeAnimation(ViewState old)
    {
        var state = _viewState;
        // Only a reading shown both before and after can cross-fade. One that appears or
        // disappears just fades in or out itself, without a copy.
        var keepsMovesTime = old.ShowMovesTime && state.ShowMovesTime;
        var keepsScore = old.ShowingScore && state.ShowingScore;
        CrossFade(Moves, _copies.Moves, state.ShowMovesTime, keepsMovesTime && DidRectChange(Moves, _copies.Moves));
        CrossFade(Timer, _copies.Time, state.ShowMovesTime, keepsMovesTime && DidRectChange(Timer, _copies.Time));
        // A change between points and money also counts as a move, since the text differs even
        // where the place is the same.
        var scoreMoved = keepsScore && (old.ScoreType != state.ScoreType || DidRectChange(Score, _copies.Score));
        CrossFade(Score, _copies.Score, state.ShowingScore, scoreMoved);

        // The last fade left the container at zero, so it is made opaque again before the copies
        // can be seen fading.
        _copyContainer.Group.Alpha = 1;
        _animationSequence?.Kill();
        _animationSequence = _copyContainer.FadeTo(0, ANIMATION_DURATION)
            .OnComplete(() => Array.ForEach(_copies.All, copy => copy.Node.SetActive(false)));

        // While the currency bar holds the strip's place, a redraw rearranges the readings but leaves them out of sight.
        void CrossFade(MovesTimeScoreElement view, MovesTimeScoreElement copy, bool show, bool moved)
        {
            copy.Node.SetActive(moved && !_fadedOut);
            view.ToggleView(show && !_fadedOut, restartAlphaForShow: moved);
        }
    }

    /// <summary>
    /// IsTablet is not used to arrange anything here; it only makes two states unequal when the
    /// kind of device changes.
    /// </summary>
    private readonly record struct ViewState(bool ShowMovesTime, ScoringMode ScoreType, GameMode Mode, bool IsTablet)
    {
        public bool ShowingScore => ScoreType != ScoringMode.None;
    }

    private sealed record Readings(MovesView Moves, TimerView Time, ScoreView Score)
    {
        /// <summary>
        /// SetupCopies pairs readings with copies by their position in this array, so both sets
        /// rely on its fixed order.
        /// </summary>
        public MovesTimeScoreElement[] All => [Moves, Time, Score];
    }

    /// <summary>What opens the strip in one game mode. Its marker is an unseen twin, laid out to find where it slides to.</summary>
    private sealed record Lead(MovesTimeScoreElement View, MovesTimeScoreElement Marker, GameMode Mode);
}
