/*
 * Builds the toolbar and keeps its buttons, badges and tooltips in step with the game. Init must
 * run once after construction: it sets up the parts, resets the toolbar and subscribes to the
 * events that later call the update methods. After a move, UpdateButtons decides between the
 * helpers (hint, undo and cheat) and the button that finishes the game. Whether a button can be
 * used is held apart from how visible it is, and tweens kept in fields change the latter, each
 * stopped before another takes its place. HideSecondaryElements sets a flag that holds the helpers
 * back until ResetToolbar clears it.
 */
using static Derevezir.Game.CheatFeatureDataModel;

namespace Derevezir.Game;

/// <summary>The buttons around the foot of the board, with their badges and tooltips. It fills its parent.</summary>
public sealed partial class ToolbarView : CustomLayout
{
    private const float ToolbarFadeSeconds = 0.27f;
    private const float FADE_SECONDARY_ELEMS_DURATION = 0.865f;
    private const float HINT_UNDO_AUTO_ANIM_DURATION = 0.25f;
    private const float LockedButtonsOpacity = 0.5f;
    private const float BadgeRem = 24;
    private const float BadgeIconRem = 16;
    private const float BadgeOverhangRem = 5;

    private readonly ToolbarButton _gameButton;
    private readonly MenuButtonView _menuButtonView = new();
    private readonly ToolbarButton _hintButton;
    private readonly ToolbarButton _undoButton;
    private readonly ToolbarButton _cheatButton;
    private readonly AutocompleteButtonView _autocompleteButtonView;
    private readonly RewardsButtonView _rewardsButtonView = new();
    private readonly Node _gameButtons;
    private readonly HowToPlayPrompt _howToPlay;
    private readonly Pulse _megaMenuButtonPulse = new(Palette.OnFelt);
    private readonly NumberedNotification _numberedNotification = Kit.Badge();
    private readonly Node _dailyGameBadge;
    private readonly Node _cheatRVNotification;
    private readonly Tooltip _autocompleteTooltip = NewTooltip("AutocompleteTooltip");
    private readonly Tooltip _rulesTooltip = NewTooltip("RulesTooltip");
    private readonly Tooltip _cheatTooltip = NewTooltip("CheatTooltip");
    private readonly AutocompleteCheckmark _checkmark = new();
    private readonly ToolbarTouchBarrier _touchBarrier = new();
    /// <summary>
    /// While this is set, UpdateHintUndoCheatAutocomplete only switches buttons off and starts no
    /// fade, so a late move cannot bring them back.
    /// </summary>
    private bool _hidingSecondaryElements;
    private Tween? _hideSecondarySeq;
    private Tween? _gameButtonsFade;
    /// <summary>
    /// Holds the fade in either direction, the one DisableToolbar starts as well as that of
    /// EnableToolbar.
    /// </summary>
    private Tween? _enableToolbarSequence;

    public ToolbarView()
    {
        _cheatButton = new ToolbarButton("Reveal", Icons.Magic, CheatFlow.TryCheat, glows: true);
        _hintButton = new ToolbarButton("Hint", Icons.Hint, OnHintClick);
        _undoButton = new ToolbarButton("Undo", Icons.Undo, OnUndoClick, glows: true);
        _autocompleteButtonView = new AutocompleteButtonView(OnAutocompleteClick);
        // These four share a parent so that SetGameButtonsEnabled can lock and dim them together.
        // The game and rewards buttons stay outside it and are not touched by that lock.
        _gameButtons = new Node("GameButtons", _cheatButton, _hintButton, _undoButton, _autocompleteButtonView).Stretch();
        _gameButton = new ToolbarButton("Game", Icons.Cards, OnGameButtonClick, Tone.Ivory);
        _gameButton.Node.Add(_menuButtonView);
        _howToPlay = new HowToPlayPrompt(_rulesTooltip);
        _cheatTooltip.KeepsUnder = _autocompleteTooltip.KeepsUnder = Option.Some(_howToPlay.Pill);

        _cheatRVNotification = Badge("CheatVideoBadge", Icons.Video, Tone.Ivory);
        _dailyGameBadge = Badge("DailyGameBadge", Icons.Calendar, Tone.Danger);
        _cheatButton.Face.Add(_cheatRVNotification);
        _gameButton.Face.Add(_megaMenuButtonPulse.Floating().Shown(false), _dailyGameBadge, _numberedNotification);

        // The touch barrier comes last so that it lies over the buttons whose clicks it has to
        // catch.
        Node.Stretch().AddChildren(
            _howToPlay, _rewardsButtonView, _gameButtons, _gameButton, _rulesTooltip, _cheatTooltip, _autocompleteTooltip,
            _rewardsButtonView.LockedRewardsTooltip, _checkmark.Node.With(new GameRect()), _touchBarrier);
    }

    public bool IsCheatButtonEnabled => _cheatButton.Button.IsLive;

    private static IGameController Game => App.Get.Game;

    // The silver-coin results have their own button where the toolbar is.
    private static bool IsReplacedByResults => Game.IsEoGShowing() && App.Get.RemoteConfigClient.SilverCoinVariant.Get();

    /// <summary>
    /// Init and RefreshTooltipBounds go through this list, so a new tooltip has to be added here as
    /// well as to the children.
    /// </summary>
    private Tooltip[] Tooltips => [_autocompleteTooltip, _rulesTooltip, _cheatTooltip, _rewardsButtonView.LockedRewardsTooltip];

    /// <summary>
    /// Each call would subscribe the handlers again, so it must run only once for a view.
    /// </summary>
    public void Init()
    {
        // Set directly, without the tween, so that the toolbar first appears already arranged for
        // the player's hand.
        _leftHandedPercent = App.Get.Settings.GetLeftHanded() ? 1 : 0;
        _howToPlay.Init();
        _rewardsButtonView.Init();
        foreach (var tooltip in Tooltips)
        {
            tooltip.Init();
        }

        CustomerSupport.RequestHelpshiftNotificationCountFromServer();
        // Comes after the tooltips are set up, because the button update inside it may already
        // show the one for autocomplete.
        ResetToolbar();
        Subscribe();
        // Shows the count known by now; later changes come through the event just subscribed to.
        UpdateForNotifications(CustomerSupport.UnreadMessageCount);
        _autocompleteButtonView.UpdateAutoCompleteText();
        UpdateCheatButton();
        _megaMenuButtonPulse.Init();
        SetDirty();
    }

    /// <summary>For every new game and replay.</summary>
    public void ResetToolbar()
    {
        // Completes a running fade, where FadeButtons would drop it halfway, so that no old tween
        // can overwrite the opacities set next.
        _hideSecondarySeq?.Kill(complete: true);
        // Must be cleared before UpdateButtons, which would otherwise leave the helpers switched
        // off for the new game.
        _hidingSecondaryElements = false;
        InitializeHintUndoAutocompleteUi();
        UpdateButtons();
        _howToPlay.UpdateHowToPlayUI();
        Node.Group.BlocksInput = true;
        EnableToolbar();
    }

    public void DisableToolbar()
    {
        // Input goes at once, not at the end of the fade, so a button on its way out takes no more
        // clicks.
        SetTakesInput(false);
        // Stopping a fade-in also keeps its completion from turning input back on.
        _enableToolbarSequence?.Kill();
        _enableToolbarSequence = Node.FadeTo(0, ToolbarFadeSeconds).OnComplete(OnHideToolbar);
    }

    /// <summary>Ignored while the toolbar is fading either way; see <see cref="ForceEnableToolbar"/>.</summary>
    public void EnableToolbar()
    {
        if (IsReplacedByResults || _enableToolbarSequence is { IsPlaying: true })
        {
            return;
        }

        // The badges are brought up to date before anything becomes visible, and input returns
        // only once the fade is over.
        _enableToolbarSequence = Tween.Sequence()
            .AppendCallback(OnShowToolbar)
            .Append(Node.FadeTo(1, ToolbarFadeSeconds))
            .OnComplete(() => SetTakesInput(true));
        _megaMenuButtonPulse.Shown(MegaMenuHighlightIntro.GetStepsToShow().Count > 0);
    }

    public void ForceEnableToolbar()
    {
        if (!IsReplacedByResults)
        {
            // Stopping the running fade lets EnableToolbar past its own check; the new fade goes
            // on from the opacity reached so far.
            _enableToolbarSequence?.Kill();
            EnableToolbar();
        }
    }

    public void EnableTouchBarrier() => _touchBarrier.EnableTouchBarrier();

    public void DisableTouchBarrier() => _touchBarrier.DisableTouchBarrier();

    public void EnableGameButtons() => SetGameButtonsEnabled(true);

    public void DisableGameButtons() => SetGameButtonsEnabled(false);

    /// <summary>Leaves only the ways out of a finished game, until the next <see cref="ResetToolbar"/>.</summary>
    public void HideSecondaryElements()
    {
        // Set first, so that moves reported during the long fade below do not replace it with one
        // that shows the buttons again.
        _hidingSecondaryElements = true;
        SwitchButtons(helpers: false, autocomplete: false);
        FadeButtons(helpers: 0, cheat: 0, autocomplete: 0, FADE_SECONDARY_ELEMS_DURATION);
        _howToPlay.FadeOutHowToPlay();
        _autocompleteTooltip.Hide();
    }

    public void ShowCheatTooltip() => _cheatTooltip.Show();

    /// <summary>Answers whether the offer was made.</summary>
    public bool AttemptToShowCheatNudgePopup(CheatNudgeTrigger trigger) => CheatFlow.AttemptToShowCheatNudgePopup(trigger);

    /// <summary>Answers whether the invitation was made.</summary>
    public bool AttemptToShowDailyCalendarCTA() => _menuButtonView.AttemptToShowDailyCalendarCTA();

    private static Tooltip NewTooltip(string key) => new Tooltip(key) { AnchorPaddingRem = TooltipGapRem }.Named(key);

    /// <summary>
    /// The overhang pushes the badge 5 rem past the right and top edges of the disc it is added to.
    /// </summary>
    private static Node Badge(string name, string icon, Tone tone) =>
        Kit.Box(Kit.Icon(icon, tone.Ink, BadgeIconRem)).Named(name).Filled(tone, Radius.Full).Sized(BadgeRem, BadgeRem)
            .Floating(Align.End, Align.Start, right: BadgeOverhangRem, down: -BadgeOverhangRem);

    private void Subscribe()
    {
        // Held in locals so that the handlers are later removed from the very objects they were
        // added to, whatever App.Get returns by then.
        var (game, settings, cheat) = (Game.On, App.Get.Settings, App.Get.CheatFeature);
        var (framework, localization) = (QSM.On, QSM.Get.Localization);
        game.MoveMade += UpdateButtons;
        game.GameStarted += UpdateButtons;
        settings.OnLeftHandedChanged += OnLeftHandedChanged;
        settings.OnScoringModeChanged += OnScoringModeChanged;
        settings.OnDrawModeChanged += OnDrawModeChanged;
        cheat.OnCurrentCheatFTUECheckpointChanged += UpdateCheatButton;
        framework.AdFreeStatusUpdated += UpdateCheatButton;
        framework.GameRectChanged += _autocompleteButtonView.UpdateAutoCompleteText;
        localization.OnLocalizationChanged += _autocompleteButtonView.UpdateAutoCompleteText;
        CustomerSupport.OnUnreadMessageCountUpdated += UpdateForNotifications;
        // Needs one removal for each subscription above; a source that outlives the view would
        // otherwise go on calling it.
        WhenDestroyed(() =>
        {
            game.MoveMade -= UpdateButtons;
            game.GameStarted -= UpdateButtons;
            settings.OnLeftHandedChanged -= OnLeftHandedChanged;
            settings.OnScoringModeChanged -= OnScoringModeChanged;
            settings.OnDrawModeChanged -= OnDrawModeChanged;
            cheat.OnCurrentCheatFTUECheckpointChanged -= UpdateCheatButton;
            framework.AdFreeStatusUpdated -= UpdateCheatButton;
            framework.GameRectChanged -= _autocompleteButtonView.UpdateAutoCompleteText;
            localization.OnLocalizationChanged -= _autocompleteButtonView.UpdateAutoCompleteText;
            CustomerSupport.OnUnreadMessageCountUpdated -= UpdateForNotifications;
        });
    }

    /// <summary>
    /// Only adapts the event's signature: the mode is dropped, since UpdateButtons asks the game
    /// for all it needs.
    /// </summary>
    private void OnScoringModeChanged(ScoringMode mode) => UpdateButtons();

    private void OnDrawModeChanged(DrawMode mode) => UpdateButtons();

    private static void OnGameButtonClick()
    {
        HapticsManager.TriggerImpactHaptic(1);
        App.Get.Menu.Show(MenuType.Mega);
    }

    private static void OnHintClick()
    {
        Game.Hint();
        HapticsManager.TriggerWinHaptic();
        Events.Hint(Game.Model.GetGameID(), Game.Model.GetMoveCount());
    }

    private static void OnUndoClick()
    {
        Game.Undo();
        HapticsManager.TriggerImpactHaptic(1);
        // The move count is read after the undo, so the event carries the count as the undo left
        // it.
        Events.Undo(Game.Model.GetGameID(), Game.Model.GetMoveCount());
    }

    private void OnAutocompleteClick()
    {
        Game.Autocomplete();
        Events.Autocomplete(Game.Model.GetGameID());
        _checkmark.DoAutocompleteCheckmarkAnimation();
        _autocompleteButtonView.OnAutocompleteClick();
    }

    private void OnShowToolbar() => UpdateForNotifications(CustomerSupport.UnreadMessageCount);

    private static void OnHideToolbar() => App.Get.Metrics.ViewToolbar();

    private void InitializeHintUndoAutocompleteUi()
    {
        // The buttons that do not belong to the game's present state start out invisible, so the
        // fade that follows does not show them vanishing. The cheat button is not among them, as
        // it may stay in view beside the finishing button.
        Node[] absent = Game.CanAutocomplete() ? [_hintButton, _undoButton] : [_autocompleteButtonView];
        foreach (var button in absent)
        {
            button.Group.Alpha = 0;
        }
    }

    private void UpdateButtons()
    {
        UpdateUndoOnMoveMade();
        UpdateCheatButtonOnMoveMade();
        UpdateHintUndoCheatAutocomplete();
    }

    /// <summary>
    /// Sets Interactable, while SwitchButtons sets Enabled. Undo can thus be switched on with the
    /// other helpers and still refuse clicks because there is nothing to take back.
    /// </summary>
    private void UpdateUndoOnMoveMade() => _undoButton.SetAvailable(Game.Model.AllowUndo());

    private void UpdateCheatButtonOnMoveMade()
    {
        var canCheat = !Game.CanAutocomplete() && !Game.Model.IsGameWon();
        _cheatButton.SetAvailable(canCheat);
        // The badge has an opacity of its own, so it is dimmed along with the icon: 1 while
        // cheating is possible, 0.5 otherwise.
        _cheatRVNotification.Group.Alpha = ToolbarButton.IconOpacity(canCheat);
    }

    /// <summary>
    /// Decides whether the badge is there at all; its dimming is left to
    /// UpdateCheatButtonOnMoveMade. It shows once the first cheat popup has been completed, unless
    /// the video requirement is skipped.
    /// </summary>
    private void UpdateCheatButton() =>
        _cheatRVNotification.SetActive(!CheatFlow.ShouldSkipCheatRVRequirement && App.Get.CheatFeature.HasCompletedFtue1Popup());

    private void UpdateHintUndoCheatAutocomplete()
    {
        if (_hidingSecondaryElements || Game.Model.IsGameWon())
        {
            // Clicks stop here but no fade starts, which leaves the opacities to
            // HideSecondaryElements or to whatever fade is running.
            SwitchButtons(helpers: false, autocomplete: false);
            return;
        }

        var canFinish = Game.CanAutocomplete();
        // Only the redesign takes the cheat button away once the game can be finished. Elsewhere
        // it stays in view, dimmed and switched off.
        var hideCheat = canFinish && IsRedesigned;
        SwitchButtons(helpers: !canFinish, autocomplete: canFinish);
        // When the game can be finished without the redesign, the targets are 0 for hint and undo,
        // 1 for cheat and 1 for autocomplete.
        FadeButtons(helpers: canFinish ? 0 : 1, cheat: hideCheat ? 0 : 1, autocomplete: canFinish ? 1 : 0, HINT_UNDO_AUTO_ANIM_DURATION);
        _autocompleteButtonView.UpdateView(canFinish);

        // Shown once: the flag is stored as soon as the tooltip appears, not when it is closed.
        if (canFinish && !App.Get.Metrics.GetHasSeenAutocompleteTooltip())
        {
            _autocompleteTooltip.Show();
            App.Get.Metrics.SetHasSeenAutocompleteTooltip();
        }
    }

    private void SwitchButtons(bool helpers, bool autocomplete)
    {
        // The finishing button shares its place with hint and undo, so a faded button must also be
        // switched off or it could take the other's clicks. Cheat counts as a helper here, though
        // FadeButtons gives it its own opacity.
        _hintButton.Button.Enabled = _undoButton.Button.Enabled = _cheatButton.Button.Enabled = helpers;
        _autocompleteButtonView.Button.Enabled = autocomplete;
    }

    private void FadeButtons(float helpers, float cheat, float autocomplete, float seconds)
    {
        // Dropped without completing, so the new fades start from the present opacities. All four
        // then run side by side and end together.
        _hideSecondarySeq?.Kill();
        _hideSecondarySeq = Tween.Sequence()
            .Append(_hintButton.FadeTo(helpers, seconds))
            .Join(_undoButton.FadeTo(helpers, seconds))
            .Join(_cheatButton.FadeTo(cheat, seconds))
            .Join(_autocompleteButtonView.FadeTo(autocomplete, seconds));
    }

    private void SetGameButtonsEnabled(bool enabled)
    {
        // Works on the shared parent, so each button keeps its own availability and gets it back
        // when the lock ends.
        _gameButtons.Group.Interactable = enabled;
        _gameButtonsFade?.Kill();
        _gameButtonsFade = _gameButtons.FadeTo(enabled ? 1 : LockedButtonsOpacity, HINT_UNDO_AUTO_ANIM_DURATION);
    }

    private void SetTakesInput(bool takesInput) => Node.Group.Interactable = Node.Group.BlocksInput = takesInput;

    // There is room for one badge, and a message from support goes before the daily challenge.
    private void UpdateForNotifications(long unreadCount)
    {
        var daily = App.Get.SaveData.DailyGame;
        // A day without a record counts as not won, so its badge can still show.
        var dailyWon = daily.GetMetaData(daily.GetCurrentDailyGameDate()).Is(out var record) && record.IsWon;
        // With 3 unread messages the calendar badge stays off whatever the state of the challenge;
        // with 0 it shows if today's game is not won and the metrics allow it.
        _dailyGameBadge.SetActive(unreadCount <= 0 && !dailyWon && App.Get.Metrics.GetShouldShowToolbarDailyGameNotification());
        _numberedNotification.SetCount(unreadCount);
    }
}
