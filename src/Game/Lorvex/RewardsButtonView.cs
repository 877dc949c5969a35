/*
 * Lays an unlocked and a locked toolbar button over the same area and keeps one of them active.
 * The constructor leaves the whole component hidden; Init subscribes to the game's events and then
 * renders for the first time, so it has to be called once before the button can appear.
 * RenderRewardsButton decides what is visible, while OnLocalizationUpdate keeps the tooltip's
 * count current.
 */
namespace Derevezir.Game;

/// <summary>The toolbar's loyalty button. Until enough games are played it is locked, and a click says how many are left.</summary>
public sealed class RewardsButtonView : Component
{
    private readonly ToolbarButton _unlockedSmallButton = new("LorvexButton", Icons.Rewards, OnUnlockedPress, Tone.Reward);
    private readonly ToolbarButton _lockedSmallButton;

    public RewardsButtonView()
    {
        // Built here and not in a field initializer, because its handler is an instance method.
        // PlaceTooltip needs it as the anchor, so it must exist before that call.
        _lockedSmallButton = new ToolbarButton("LorvexButton", Icons.Lock, TriggerLockedMessage).Named("LorvexLockedButton");
        PlaceTooltip(Tooltip.AnchorPosition.AboveAnchor);
        Node.AddChildren(_unlockedSmallButton.Node.Stretch(), _lockedSmallButton.Node.Stretch()).SetActive(false);
    }

    /// <summary>The toolbar holds it, over all its buttons.</summary>
    public Tooltip LockedRewardsTooltip { get; } =
        new Tooltip(Phrase.Empty) { AnchorPaddingRem = Space.Small }.Named("UnlocksAfterXGames");

    public void PlaceTooltip(Tooltip.AnchorPosition side) =>
        LockedRewardsTooltip.SetAnchor(Option.Some(_lockedSmallButton.Face.Node), Option.Some(side));

    /// <summary>
    /// A second call would add every handler again.
    /// </summary>
    public void Init()
    {
        App.Get.Metrics.OnLorvexUnlock += RenderRewardsButton;
        App.Get.Metrics.OnLorvexUnlock += LockedRewardsTooltip.Hide;
        QSM.On.GameRectChanged += RenderRewardsButton;
        App.Get.Game.On.GameStarted += OnLocalizationUpdate;
        App.Get.Game.On.GameWon += OnLocalizationUpdate;
        OnLocalizationUpdate();
        RenderRewardsButton();
    }

    public void RenderRewardsButton()
    {
        var isUnlocked = App.Get.Metrics.IsLorvexUnlocked();
        // Remote config decides whether anything shows at all; the unlock state below just picks
        // which of the two buttons it is.
        Node.SetActive(App.Get.RemoteConfigClient.ShowVipButtonInToolbar());
        _unlockedSmallButton.Node.SetActive(isUnlocked);
        _lockedSmallButton.Node.SetActive(!isUnlocked);
    }

    public void SetCornerRadius(float rem)
    {
        _unlockedSmallButton.SetCornerRadius(rem);
        _lockedSmallButton.SetCornerRadius(rem);
    }

    private static void OnUnlockedPress()
    {
        App.Get.Menu.Show(MenuType.LORVEX);
        Events.LorvexButtonTap(isLocked: false);
    }

    private void OnLocalizationUpdate()
    {
        // With 5 games required and 3 played, the tooltip says 2. Starting or winning a game
        // recomputes it.
        var remaining = App.Get.RemoteConfigClient.LorvexNumGamesUntilUnlocked.Get() - App.Get.Metrics.GetGamesPlayedWithLorvex();
        LockedRewardsTooltip.Text.Set(Phrase.Of("UnlocksAfterXGames", ("numGames", remaining)));
    }

    private void TriggerLockedMessage()
    {
        LockedRewardsTooltip.Show();
        Events.LorvexButtonTap(isLocked: true);
    }
}
