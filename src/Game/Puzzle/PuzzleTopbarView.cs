/*
 * Shows the active event's remaining days over its picture while a deal is played, and opens the
 * puzzle menu when pressed. The constructor builds the fixed layout, and Init then fills in the
 * text and picture or, without an event, only switches the button off. OpenMenu checks the event
 * again, since it may have ended after Init.
 */
namespace Derevezir.Game;

/// <summary>Leads the strip during an event's deal: the days left, on a button that opens the puzzle menu.</summary>
public sealed class PuzzleTopbarView : MovesTimeScoreElement
{
    private const float WidthRem = 100;
    private const float HeightRem = 42;
    private const float IconRem = 17;
    private const float CornerRem = 8;

    private readonly VeltraneImage _parentContainerImage = new VeltraneImage().Floating();
    private readonly Button _puzzleButton;

    public PuzzleTopbarView()
        : base(new VeltraneText(TypeScale.Badge, Palette.OnFelt), new VeltraneText(TypeScale.Badge, Palette.OnFelt))
    {
        ChangeAlignment(HorizontalAlignment.Center);
        TitleText.Set("PuzzleTopbarTitle");
        ValueText.SetShrinkToFit(true);
        _parentContainerImage.Image.Fit = ImageFit.Cover;
        _parentContainerImage.InitFromScript(CornerType.Round, CornerRem);
        _parentContainerImage.SetCornerType(CornerType.Round);

        var title = Kit.Row(Kit.Icon(Icons.Puzzle, Palette.Gold, IconRem), TitleText).Spaced(Space.Hair).Justified(Align.Center);
        var rim = Kit.Shape(Palette.Clear, CornerRem).Outlined(Palette.OnFelt.Faded(0.5f)).Floating();
        var face = Kit.Box(_parentContainerImage, Kit.Column(title, ValueText).Spaced(0).Justified(Align.Center), rim)
            .Named("PuzzleButton").Padded(Space.Tiny, 0).Tall(HeightRem).Filled(Palette.Felt, CornerRem);
        _puzzleButton = face.Node.Add(new Button(OpenMenu));
        Node.AddChild(Kit.Box(face).Fill());
    }

    public void Init()
    {
        var active = App.Get.SaveData.Puzzle.GetActivePuzzleEvent();
        SetButtonEnabled(active.IsSome());
        active.IfSome(puzzleEvent =>
        {
            // The text is set once for each Init and does not follow the clock in between.
            puzzleEvent.SetDaysLeft(ValueText);
            PuzzleArt.Load(puzzleEvent.GameStatusSpriteAssetId, Node, _parentContainerImage.ShowOrHide);
        });
    }

    public void SetButtonEnabled(bool enabled) => _puzzleButton.Interactable = enabled;

    /// <summary>
    /// The height plays no part. Without a maximum, infinity stands in for it, so the minimum is
    /// the element's own width; a narrower maximum wins over that width.
    /// </summary>
    public override float GetDesiredWidth(float height, Option<float> maxWidth) =>
        MathF.Min(DeviceUtil.Rem(WidthRem), maxWidth.UnwrapOr(float.PositiveInfinity));

    private void OpenMenu()
    {
        // A press is dropped while the board takes no touches, so the menu cannot open over it at
        // such a moment.
        if (!App.Get.Game.BoardTouchesEnabled())
        {
            return;
        }

        if (App.Get.SaveData.Puzzle.GetActivePuzzleEvent().IsSome())
        {
            App.Get.Menu.ForceCloseAllAndShow(MenuType.Puzzle);
        }
        else
        {
            // The event is over by now, so the button goes dead instead of opening a menu without
            // an event.
            SetButtonEnabled(false);
        }
    }
}
