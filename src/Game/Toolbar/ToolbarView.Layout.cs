/*
 * Places the toolbar's parts on the screen and moves them across when the player changes hands.
 * DoLayout takes one arrangement from ToolbarLayout, hands out its rects, then refits corners,
 * tooltips and the touch barrier to it. A change of hand only animates _leftHandedPercent and
 * marks the layout dirty at each step, so the buttons travel by being laid out again.
 */
using AnchorPosition = QS.Tooltip.AnchorPosition;

namespace Derevezir.Game;

public sealed partial class ToolbarView
{
    private const float HandChangeSeconds = 0.3f;
    private const float TooltipGapRem = 8;
    private const float PhoneTooltipMarginRem = 16;
    private const float TabletTooltipMarginRem = 24;

    private float _leftHandedPercent;
    private Tween? _handChange;

    private static bool IsRedesigned => App.Get.RemoteConfigClient.DesignUpdatesToolBar.Get();

    /// <summary>
    /// Worked out afresh at each read, so DoLayout keeps it in a local for the buttons.
    /// </summary>
    private ToolbarLayout Arrangement => ToolbarLayout.For(_leftHandedPercent);

    public float GetTopOfToolbar() => Arrangement.Top;

    public void UpdateUIOnVIPUnlockOverride()
    {
        _rewardsButtonView.RenderRewardsButton();
        // Showing or hiding the loyalty button can move the cheat button as well, so the whole
        // toolbar is laid out again.
        DoLayout();
    }

    public override void DoLayout()
    {
        var layout = Arrangement;
        _rewardsButtonView.Node.SetRect(layout.Rewards);
        _cheatButton.Node.SetRect(layout.Cheat);
        _gameButton.Node.SetRect(layout.Game);
        _hintButton.Node.SetRect(layout.Hint);
        _undoButton.Node.SetRect(layout.Undo);
        _autocompleteButtonView.Node.SetRect(layout.Autocomplete);
        _howToPlay.Node.SetRect(layout.HowToPlay);
        SetToolbarCorners();
        PlaceTooltips();
        RefreshTooltipBounds();
        RefreshTouchBarrier();
    }

    private void RefreshTouchBarrier() => _touchBarrier.SetRect(new Rect(0, 0, Screen.Width, GetTopOfToolbar()));

    private void PlaceTooltips()
    {
        // In the columns of buttons at the table's sides, the offer to finish and the rules point in across the table, while
        // Reveal and the rewards keep theirs above.
        var inColumn = DeviceUtil.IsTablet() && DeviceUtil.IsLandscape();
        // Up to the halfway point the finishing and game buttons are on the right, so their
        // tooltips open to the left; past it the sides swap.
        var inwards = _leftHandedPercent <= 0.5f ? AnchorPosition.LeftOfAnchor : AnchorPosition.RightOfAnchor;
        var side = Option.Some(inColumn ? inwards : AnchorPosition.AboveAnchor);
        _autocompleteTooltip.SetAnchor(Option.Some(_autocompleteButtonView.Face), side);
        _rulesTooltip.SetAnchor(Option.Some(_gameButton.Face.Node), side);
        _cheatTooltip.SetAnchor(Option.Some(_cheatButton.Face.Node), Option.Some(AnchorPosition.AboveAnchor));
        _rewardsButtonView.PlaceTooltip(AnchorPosition.AboveAnchor);
    }

    private void RefreshTooltipBounds()
    {
        var margin = DeviceUtil.IsTablet() ? TabletTooltipMarginRem : PhoneTooltipMarginRem;
        foreach (var tooltip in Tooltips)
        {
            tooltip.SetBoundingRect(DeviceUtil.ScreenRect().Inflate(QSVector.UniformRem(-margin)));
        }
    }

    private void SetToolbarCorners()
    {
        // The radius is 17 rem on a redesigned phone and 56 / 2 = 28 otherwise, a full circle. The
        // pulse ring gets the same value to match the game button's outline.
        var radius = ToolbarButton.CornerRadius(roundedSquare: DeviceUtil.IsPhone() && IsRedesigned);
        _gameButton.SetCornerRadius(radius);
        _rewardsButtonView.SetCornerRadius(radius);
        _megaMenuButtonPulse.Ring.InitFromScript(CornerType.Round, radius);
        _megaMenuButtonPulse.Ring.SetCornerType(CornerType.Round);
    }

    private void OnLeftHandedChanged(bool leftHanded)
    {
        // Two running tweens would both write the percentage. The new one starts from the present
        // value: turning back at 0.4 runs from 0.4 to 0, without a jump.
        _handChange?.Kill();
        var target = leftHanded ? 1f : 0f;
        _handChange = Tween.To(() => _leftHandedPercent, percent => _leftHandedPercent = percent, target, HandChangeSeconds)
            .Ease(Ease.InOutQuad)
            .OnUpdate(SetDirty)
            .For(Node);
    }
}
