using AnchorPosition = QS.Tooltip.AnchorPosition;

namespace Derevezir.Game;

public sealed partial class ToolbarView
{
    private const float HandChangeSeconds = 0.3f;
    private const float TooltipGapRem = 8;
    private const float PhoneTooltipMarginRem = 16;
    private const float TabletTooltipMarginRem = 24;
    private const float BesideTableTooltipWidthRem = 230;

    private float _leftHandedPercent;
    private Tween? _handChange;

    private static bool IsRedesigned => App.Get.RemoteConfigClient.DesignUpdatesToolBar.Get();

    private ToolbarLayout Arrangement => ToolbarLayout.For(_leftHandedPercent);

    public float GetTopOfToolbar() => Arrangement.Top;

    public void UpdateUIOnVIPUnlockOverride()
    {
        _rewardsButtonView.RenderRewardsButton();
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
        _checkmark.Node.SetRect(DeviceUtil.GameRect());
        SetToolbarCorners();
        PlaceTooltips();
        RefreshTooltipBounds();
        RefreshTouchBarrier();
    }

    private void RefreshTouchBarrier() => _touchBarrier.SetRect(new Rect(0, 0, Screen.Width, GetTopOfToolbar()));

    private void PlaceTooltips()
    {
        // In a column of buttons, a bubble above one would cover the next.
        var inColumn = DeviceUtil.IsTablet() && DeviceUtil.IsLandscape();
        var inwards = _leftHandedPercent <= 0.5f ? AnchorPosition.LeftOfAnchor : AnchorPosition.RightOfAnchor;
        var side = Option.Some(inColumn ? inwards : AnchorPosition.AboveAnchor);
        _autocompleteTooltip.SetAnchor(Option.Some(_autocompleteButtonView.Face), side);
        _rulesTooltip.SetAnchor(Option.Some(_gameButton.Face.Node), side);
        _cheatTooltip.SetAnchor(Option.Some(_cheatButton.Face.Node), Option.Some(AnchorPosition.AboveAnchor));

        // The cheat's waits for the player beside the table, so there it keeps to the margin, on more lines.
        _cheatTooltip.MaxWidth = inColumn ? Option.Some(RoomBesideTable()) : default;

        // Those in the margin reach over the table where its columns end above them, and keep clear of the cards.
        var besideTable = inColumn ? Option.Some(DeviceUtil.Rem(BesideTableTooltipWidthRem)) : default;
        _autocompleteTooltip.MaxWidth = besideTable;
        _rulesTooltip.MaxWidth = besideTable;

        // The rewards button lies under Reveal, on the other side of the table.
        var otherSideInwards = inwards == AnchorPosition.LeftOfAnchor ? AnchorPosition.RightOfAnchor : AnchorPosition.LeftOfAnchor;
        _rewardsButtonView.PlaceTooltip(inColumn ? otherSideInwards : AnchorPosition.AboveAnchor);
    }

    private static float RoomBesideTable() => BesideTable(-1) - DeviceUtil.ScreenRect().X - DeviceUtil.Rem(TabletTooltipMarginRem);

    /// <summary>Where what is laid beside the table stops, to its left (-1) or right (1).</summary>
    private static float BesideTable(int side) =>
        DeviceUtil.GameRect().Center.X + (side * (BoardLayout.GetTableauHalfWidth() + DeviceUtil.Rem(TooltipGapRem)));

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
        var radius = ToolbarButton.CornerRadius(roundedSquare: DeviceUtil.IsPhone() && IsRedesigned);
        _gameButton.SetCornerRadius(radius);
        _rewardsButtonView.SetCornerRadius(radius);
        _megaMenuButtonPulse.Ring.InitFromScript(CornerType.Round, radius);
        _megaMenuButtonPulse.Ring.SetCornerType(CornerType.Round);
    }

    private void OnLeftHandedChanged(bool leftHanded)
    {
        _handChange?.Kill();
        var target = leftHanded ? 1f : 0f;
        _handChange = Tween.To(() => _leftHandedPercent, percent => _leftHandedPercent = percent, target, HandChangeSeconds)
            .Ease(Ease.InOutQuad)
            .OnUpdate(SetDirty)
            .For(Node);
    }
}
