/*
 * Decides from the player's metrics, games played and moves in the current game whether to show a
 * help button, and when to point once to the rules with a tooltip. Init sets the starting state
 * without a fade; UpdateHowToPlayUI then compares the wanted state with the shown one, fades if
 * they differ, and subscribes to the game's moves so that it runs again after each. Showing the
 * tooltip ends that subscription.
 */
namespace Derevezir.Game;

/// <summary>Offers a new player the rules during the first moves of their first games, then shows where to find them later.</summary>
public sealed class HowToPlayPrompt : Component
{
    private const int MovesBeforeDismissingHowToPlay = 5;
    private const int GamesBeforeDismissingHowToPlay = 3;
    private const float FadeSeconds = 0.27f;
    private const float HeightRem = 40;
    private const float MaxWidthRem = 300;
    private static readonly TimeSpan AUTO_HIDE_HTP_TOOLTIP_DURATION = TimeSpan.FromSeconds(10);

    private readonly Tooltip _rulesTooltip;
    /// <summary>
    /// The events object subscribed to, or null when not listening. It is kept so that the handler
    /// is removed from the same object it was added to.
    /// </summary>
    private GameEvents? _followed;
    /// <summary>
    /// What is shown or being faded to, as opposed to ShowHowToPlay, which is what the rules ask
    /// for now.
    /// </summary>
    private bool _showHowToPlay;
    private Tween? _fade;

    public HowToPlayPrompt(Tooltip rulesTooltip)
    {
        _rulesTooltip = rulesTooltip;
        var button = Kit.SmallButton("HowToPlayPrompt", OnHowToPlayClick, Tone.Plate, Icons.Help);
        Pill = Node.AddChild(button).Node.FitWidth(HeightRem, MaxWidthRem);
    }

    /// <summary>The button itself, narrower than the row that it is centred in.</summary>
    public Node Pill { get; }

    private static IMetricsController Metrics => App.Get.Metrics;

    private static int GamesPlayed => App.Get.Stats.GetGamesPlayed(GameMode.Classic);

    /// <summary>
    /// True from the sixth card interaction on.
    /// </summary>
    private static bool IsUnderWay => App.Get.Game.Model.GetTotalCardInteraction() > MovesBeforeDismissingHowToPlay;

    private static bool KnowsOfTheRules => Metrics.HasClickedHowToPlay() || Metrics.HasSeenRulesTooltip();

    private static bool ShowHowToPlay => !KnowsOfTheRules && !IsUnderWay && GamesPlayed <= GamesBeforeDismissingHowToPlay;

    /// <summary>
    /// With a count of 3 the tooltip waits for the sixth interaction, just when the prompt goes;
    /// with 4 it comes at once. With 2, the prompt goes at the sixth interaction and no tooltip
    /// follows.
    /// </summary>
    private static bool ShouldShowRulesTooltip => !KnowsOfTheRules
        && (GamesPlayed == GamesBeforeDismissingHowToPlay + 1 || (GamesPlayed == GamesBeforeDismissingHowToPlay && IsUnderWay));

    public void Init()
    {
        _showHowToPlay = ShowHowToPlay;
        Node.SetActive(_showHowToPlay);
        Node.Group.Alpha = _showHowToPlay ? 1 : 0;
    }

    public void UpdateHowToPlayUI()
    {
        // Acting only on a difference keeps each further move from restarting the fade.
        if (ShowHowToPlay && !_showHowToPlay)
        {
            FadeInHowToPlay();
        }
        else if (!ShowHowToPlay && _showHowToPlay)
        {
            FadeOutHowToPlay();
        }

        if (ShouldShowRulesTooltip)
        {
            ShowRulesTooltip();
        }
        else if (_showHowToPlay && _followed is null)
        {
            _followed = App.Get.Game.On;
            _followed.MoveMade += UpdateHowToPlayUI;
        }
    }

    public void FadeOutHowToPlay() => Fade(show: false).OnComplete(DisableHowToPlay);

    protected override void OnDestroyed()
    {
        DeattachHowToPlayListeners();
        // This event belongs to a type, not to this component, so a handler left on it would
        // outlive the prompt and reach for its tooltip.
        CustomerSupport.OnSessionEnded -= ShowRulesTooltipOnceTheRulesClose;
    }

    private void FadeInHowToPlay()
    {
        Node.SetActive(true);
        Fade(show: true);
    }

    private void DisableHowToPlay() => Node.SetActive(false);

    private Tween Fade(bool show)
    {
        // Input is cut as a fade-out begins, so a vanishing button takes no more presses.
        _showHowToPlay = Node.Group.BlocksInput = show;
        _fade?.Kill();
        return _fade = Node.FadeTo(show ? 1 : 0, FadeSeconds);
    }

    private void OnHowToPlayClick()
    {
        Events.ShowHelp();

        // Over the rules, the bubble would count its seconds down unseen; it says where to find them once they close.
        CustomerSupport.OnSessionEnded += ShowRulesTooltipOnceTheRulesClose;
        CustomerSupportUtil.ShowDerevezirHowToPlayFAQ();
        // Must come before the update below, which reads this metric: it makes the prompt fade out
        // and holds the tooltip back while the rules are open.
        Metrics.SetHasClickedHowToPlay(true);
        UpdateHowToPlayUI();
    }

    private void ShowRulesTooltipOnceTheRulesClose()
    {
        // Removes itself first, so one click on the prompt leads to one tooltip and later support
        // sessions show none.
        CustomerSupport.OnSessionEnded -= ShowRulesTooltipOnceTheRulesClose;
        ShowRulesTooltip();
    }

    private void ShowRulesTooltip()
    {
        _rulesTooltip.ShowThenHide(AUTO_HIDE_HTP_TOOLTIP_DURATION);
        Metrics.SetSeenRulesTooltip();
        DeattachHowToPlayListeners();
    }

    private void DeattachHowToPlayListeners()
    {
        _followed?.MoveMade -= UpdateHowToPlayUI;
        _followed = null;
    }
}
