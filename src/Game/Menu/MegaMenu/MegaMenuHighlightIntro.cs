/*
 * Runs a tour that starts when the menu has slid up and ends when it starts to slide down.
 * StartIntro queues the steps and dims the screen; SetupNextStep then shows one step, a tap makes
 * PostStep hide it, and that leads back to SetupNextStep until the queue is empty. The tween in
 * progress is kept in one field, so that End can stop the tour at any point. Every step that
 * GetStepsToShow can return needs an AddStep call before the first tour, since its subject is
 * looked up without a check.
 */
namespace Derevezir.Game;

/// <summary>The first-time tour of the main menu: it dims the screen and lights up each new thing in turn.</summary>
public sealed class MegaMenuHighlightIntro : Component
{
    private const float StepSeconds = 0.3f;
    private const float PauseSeconds = 0.1f;
    private const float DimAlpha = 0.6f;
    private const float SideMarginRem = 12;

    private readonly SlideUpDialog _slideUpDialog;
    private readonly Dictionary<HighlightSteps, Subject> _subjects = [];
    private readonly Queue<HighlightSteps> _steps = [];
    private readonly Node _dim = Kit.Shape(Palette.Scrim).Named("Dim").Fill();
    private readonly Node _instanceContainer = new Node("Copies").Stretch();
    private readonly Button _screenButton;
    /// <summary>
    /// Null whenever no step is on the screen; the per-frame update and the tap handler both rely
    /// on that.
    /// </summary>
    private Spotlight? _current;
    private Tween? _sequence;

    public MegaMenuHighlightIntro(SlideUpDialog menu)
    {
        _slideUpDialog = menu;
        // Added after the dimming and the copies, this node covers the whole screen, so a tap
        // anywhere moves the tour on.
        var screen = new Node("TourScreen").Stretch().With(new HitArea());
        _screenButton = screen.Add(new Button(PostStep));
        Node.Stretch().AddChildren(_dim, _instanceContainer, screen).SetActive(false);
    }

    /// <summary>What the tour can point out.</summary>
    public enum HighlightSteps
    {
        DailyButton,
        PuzzleEventCard,
        PetsEventCard,
    }

    private static bool IsSwitchedOn => App.Get.RemoteConfigClient.GamemodeHighlight.Get();

    private static IPuzzleEvent Puzzle => App.Get.SaveData.Puzzle;

    private static IMetricsController Metrics => App.Get.Metrics;

    private static INewUserRetentionController Retention => App.Get.NewUserRetention;

    /// <summary>What the player would be shown on opening the menu now: the daily button first, then at most one card.</summary>
    public static List<HighlightSteps> GetStepsToShow()
    {
        // This only reads, so asking for the steps doesn't use them up; EnqueueSteps does the
        // marking.
        List<HighlightSteps> steps = [];
        if (!IsSwitchedOn || Metrics.GetAllGamesWon() == 0)
        {
            return steps;
        }

        if (!Metrics.GetHasSeenDailyModeHighlight() && Metrics.GetDailyGamesWon() == 0)
        {
            steps.Add(HighlightSteps.DailyButton);
        }

        // The pet card goes before the puzzle card. Once it has been seen, or outside the
        // experiment, the puzzle card gets its chance.
        if (Retention.IsInExperiment(RetentionVariant.LevelYourPet) && !Retention.HasSeenCompanionHighlight())
        {
            steps.Add(HighlightSteps.PetsEventCard);
        }
        else if (Puzzle.GetActivePuzzleEvent().Is(out var active) && !active.IsCompleted() && !active.HasSeenEventCardHighlight)
        {
            steps.Add(HighlightSteps.PuzzleEventCard);
        }

        return steps;
    }

    public void Init()
    {
        _slideUpDialog.OnSlideUpFinished += StartIntro;
        _slideUpDialog.OnSlideDownStarted += End;
    }

    /// <summary>Names the element that a step points out, and how to make its likeness.</summary>
    public void AddStep(HighlightSteps step, Node element, Func<Node> makeCopy) =>
        _subjects.Add(step, new Subject(element, makeCopy));

    // The window may be resized while a step shows.
    protected override void OnLateUpdate() => _current?.Follow();

    private static void MarkSeen(HighlightSteps step)
    {
        switch (step)
        {
            case HighlightSteps.DailyButton:
                Metrics.SetHasSeenDailyModeHighlight();
                break;
            case HighlightSteps.PuzzleEventCard:
                Puzzle.UpdatePuzzleEventMetaDataInPlace(puzzle => puzzle.HasSeenEventCardHighlight = true);
                break;
            case HighlightSteps.PetsEventCard:
                Retention.SetHasSeenCompanionHighlight();
                break;
        }
    }

    private void StartIntro()
    {
        // EnqueueSteps must come last, because it marks steps as seen: it may run only if the tour
        // is switched on and not already showing.
        if (!IsSwitchedOn || Node.ActiveSelf || !EnqueueSteps())
        {
            return;
        }

        Node.SetActive(true);
        // Taps stay off until the first bubble is fully open.
        _screenButton.Interactable = false;
        _dim.Group.Alpha = 0;
        _sequence = _dim.FadeTo(DimAlpha, StepSeconds).OnComplete(SetupNextStep);
    }

    // A step counts as seen once it is queued, so a tour that is broken off does not come back.
    private bool EnqueueSteps()
    {
        // Whoever has won a daily game has found the button already, so its highlight is settled
        // without being shown.
        if (Metrics.GetDailyGamesWon() > 0 && !Metrics.GetHasSeenDailyModeHighlight())
        {
            Metrics.SetHasSeenDailyModeHighlight();
        }

        // A tour that End broke off may have left steps in the queue.
        _steps.Clear();
        // The list is complete before the loop starts, so marking a step can't change which ones
        // follow.
        foreach (var step in GetStepsToShow())
        {
            MarkSeen(step);
            if (_subjects[step].Element.ActiveInHierarchy)
            {
                _steps.Enqueue(step);
            }
        }

        return _steps.Count > 0;
    }

    private void SetupNextStep()
    {
        ClearStep();
        if (_steps.TryDequeue(out var step))
        {
            ShowElementAndTooltip(step);
        }
        else
        {
            // The last step is gone, so the dimming fades out before End switches the node off.
            _sequence = _dim.FadeTo(0, StepSeconds).OnComplete(End);
        }
    }

    private void ShowElementAndTooltip(HighlightSteps step)
    {
        var (element, makeCopy) = _subjects[step];
        // Scrolling comes first, since the copy is placed by the element's rectangle.
        element.GetInParents<ScrollView>()?.Reveal(element);

        var copy = _instanceContainer.AddChild(makeCopy());
        var bubble = new Tooltip($"Highlight{step}", Tone.Ivory) { AnchorPaddingRem = Space.Tiny, HideOnTap = false };
        _instanceContainer.AddChild(bubble);
        // The bubble sits above the daily button but below an event card.
        var spotlight = _current = new Spotlight(element, copy, bubble, Below: step != HighlightSteps.DailyButton);
        // Order matters: Follow places the bubble while it is still enabled, and Freeze then stops
        // it from placing itself, so that the zero scale holds.
        spotlight.Follow();
        copy.Group.Alpha = 0;
        spotlight.Freeze().LocalScale = Vector3.Zero;

        // The copy fades in first and the bubble grows after it, 0.6 seconds in all. Only then do
        // taps count and does the bubble place itself again.
        _sequence = Tween.Sequence()
            .Append(copy.FadeTo(1, StepSeconds))
            .Append(bubble.ScaleTo(1, StepSeconds).Ease(Ease.OutBack))
            .OnComplete(() => _screenButton.Interactable = bubble.Enabled = true);
    }

    private void PostStep()
    {
        if (_current is not { } spotlight)
        {
            return;
        }

        // A second tap during the closing would start another sequence and skip a step.
        _screenButton.Interactable = false;
        _sequence = Tween.Sequence()
            .Append(spotlight.Freeze().ScaleTo(0, StepSeconds).Ease(Ease.InBack))
            .Join(spotlight.Copy.FadeTo(0, StepSeconds))
            .AppendInterval(PauseSeconds)
            .OnComplete(SetupNextStep);
    }

    private void ClearStep()
    {
        // Cleared along with the copies, so that the per-frame update doesn't follow destroyed
        // nodes.
        _current = null;
        _instanceContainer.DestroyChildren();
    }

    private void End()
    {
        // Stopped first, or its completion could set up another step after the tour has ended.
        _sequence?.Kill();
        ClearStep();
        Node.SetActive(false);
    }

    /// <summary>
    /// The likeness is made by a function because ClearStep destroys it after use, so each showing
    /// needs a new one.
    /// </summary>
    private sealed record Subject(Node Element, Func<Node> MakeCopy);

    private sealed record Spotlight(Node Element, Node Copy, Tooltip Bubble, bool Below)
    {
        public void Follow()
        {
            // The copy keeps following its element even while the bubble is frozen.
            Copy.SetRect(Element.GetRect());
            if (!Bubble.Enabled)
            {
                return;
            }

            // The bubble's own node is the point that it grows from.
            Bubble.Node.SetRect(QSRect.FromCenter(Below ? Copy.GetBottomCenter() : Copy.GetTopCenter(), Vector2.Zero));
            Bubble.SetAnchor(Copy, Below ? Tooltip.AnchorPosition.BelowAnchor : Tooltip.AnchorPosition.AboveAnchor);
            // The negative amount shrinks the screen rectangle, which keeps the bubble 12 rem away
            // from the left and right edges.
            Bubble.SetBoundingRect(DeviceUtil.ScreenRect().Inflate(QSVector.FromDxRem(-SideMarginRem)));
        }

        /// <summary>Stops the bubble from placing itself, which would undo its scaling.</summary>
        public Node Freeze()
        {
            Bubble.Enabled = false;
            return Bubble;
        }
    }
}
