namespace Derevezir.Game;

/// <summary>Offers a new player the rules during the first moves of their first games, then shows where to find them later.</summary>
public sealed class HowToPlayPrompt : Component
{
    private const int MovesBeforeDismissingHowToPlay = 5;
    private const int GamesBeforeDismissingHowToPlay = 3;
    private const float FadeSeconds = 0.27f;
    private const float HeightRem = 40;
    private const float MaxWidthRem = 300;
    private static readonly TimeSpan RulesTooltipDuration = TimeSpan.FromSeconds(10);

    private readonly Tooltip _rulesTooltip;
    private GameEvents? _followed;
    private bool _showHowToPlay;
    private Tween? _fade;

    public HowToPlayPrompt(Tooltip rulesTooltip)
    {
        _rulesTooltip = rulesTooltip;
        var button = Kit.SmallButton("HowToPlayPrompt", OnHowToPlayClick, Tone.RimmedGlass, Icons.Help);
        Node.AddChild(button).Node.FitWidth(HeightRem, MaxWidthRem);
    }

    private static IMetricsController Metrics => App.Get.Metrics;

    private static int GamesPlayed => App.Get.Stats.GetGamesPlayed(GameMode.Classic);

    private static bool IsUnderWay => App.Get.Game.Model.GetTotalCardInteraction() > MovesBeforeDismissingHowToPlay;

    private static bool KnowsOfTheRules => Metrics.HasClickedHowToPlay() || Metrics.HasSeenRulesTooltip();

    private static bool ShowHowToPlay => !KnowsOfTheRules && !IsUnderWay && GamesPlayed <= GamesBeforeDismissingHowToPlay;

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
        if (ShowHowToPlay != _showHowToPlay)
        {
            Fade(!_showHowToPlay);
        }

        if (ShouldShowRulesTooltip)
        {
            ShowRulesTooltip();
        }
        else if (_showHowToPlay)
        {
            Follow(App.Get.Game.On);
        }
    }

    public void FadeOut() => Fade(show: false);

    protected override void OnDestroyed() => Follow(null);

    private void Fade(bool show)
    {
        _showHowToPlay = show;
        Node.SetActive(show || Node.ActiveSelf);
        Node.Group.BlocksInput = show;
        _fade?.Kill();
        _fade = Node.FadeTo(show ? 1 : 0, FadeSeconds).OnComplete(() => Node.SetActive(show));
    }

    private void OnHowToPlayClick()
    {
        Events.ShowHelp();
        CustomerSupportUtil.ShowDerevezirHowToPlayFAQ();
        Metrics.SetHasClickedHowToPlay(true);
        UpdateHowToPlayUI();
        ShowRulesTooltip();
    }

    private void ShowRulesTooltip()
    {
        _rulesTooltip.ShowThenHide(RulesTooltipDuration);
        Metrics.SetSeenRulesTooltip();
        Follow(null);
    }

    private void Follow(GameEvents? events)
    {
        _followed?.MoveMade -= UpdateHowToPlayUI;
        _followed = events;
        _followed?.MoveMade += UpdateHowToPlayUI;
    }
}
