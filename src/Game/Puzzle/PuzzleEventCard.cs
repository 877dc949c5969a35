/*
 * Builds the card's layout once in the constructor and fills it from the active event each time
 * Init is called. Init lets the card and its button take clicks only if there is an event, and
 * Show then picks the completed look or the playable one, which ends in a days label or a running
 * countdown. The countdown and the rest of the card share _timerTick, which has to stay true for
 * the loop to go on. A tap looks the event up afresh instead of using the one on display.
 */
using System.Globalization;

namespace Derevezir.Game;

/// <summary>The puzzle event's card in the main menu. On the last day it counts the seconds down.</summary>
public sealed class PuzzleEventCard : KitButton
{
    private const float HeightRem = 96;
    private const float SideColumnRem = 98;
    private const float MSPACE_WIDTH = 8;
    private const float TickSeconds = 1;
    /// <summary>
    /// The even slots take the digit width, and the odd ones the hours, minutes and seconds, padded
    /// to two digits: 3 h 5 min 9 s gives 03, 05 and 09.
    /// </summary>
    private const string CountdownFormat =
        "<mspace=mspace={0}>{1:D2}</mspace>:<mspace=mspace={2}>{3:D2}</mspace>:<mspace=mspace={4}>{5:D2}</mspace>";

    private static readonly Tone OnArt = new(Palette.Felt, Palette.OnFelt, Shadow: Shadows.Low);

    private readonly VeltraneImage _backgroundImage = new VeltraneImage().Floating();
    private readonly VeltraneImage _cardsImage = Kit.Picture(null).Sized(66, 66);
    private readonly VeltraneText _titleText = Kit.Heading("PuzzleEventTitle").Colored(Palette.OnFelt).Named("EventName");
    private readonly VeltraneText _bodyText = Kit.Caption(Phrase.Empty).Colored(Palette.OnFelt);
    private readonly VeltraneText _hoursMinSecLeft = TimeLeftText("HoursMinSecLeft");
    private readonly VeltraneText _daysLeft = TimeLeftText("DaysLeft");
    private readonly Box _timeLeftContainer;
    private readonly LabelButton _playButton = Kit.SmallButton("Play", OnButtonPress, Tone.Ivory).Aligned(Align.Fill);
    /// <summary>
    /// The countdown looks at this once a turn, so clearing it ends the loop after the current
    /// delay and not at once.
    /// </summary>
    private bool _timerTick;

    public PuzzleEventCard()
        : base(OnButtonPress, OnArt, Radius.Medium)
    {
        _backgroundImage.Image.Fit = ImageFit.Cover;
        _backgroundImage.InitFromScript(CornerType.Round, Radius.Medium);
        _backgroundImage.SetCornerType(CornerType.Round);
        _timeLeftContainer = Kit.Box(_hoursMinSecLeft, _daysLeft).Named("TimeLeft")
            .Padded(Space.Tiny, 0).Tall(24).Filled(Tone.Glass, Radius.Full);

        var words = Kit.Column(_titleText, _bodyText).Spaced(Space.Hair).Grow();
        var side = Kit.Column(_timeLeftContainer, _playButton).Spaced(Space.Small).Wide(SideColumnRem);
        this.Named(nameof(PuzzleEventCard)).Padded(Space.Small, 0, Space.Medium, 0).Tall(HeightRem)
            .Add(_backgroundImage, Kit.Row(_cardsImage, words, side).Spaced(Space.Small));

        // Without an event the card only stops taking clicks: it keeps its look.
        DimsWhenDisabled = _playButton.DimsWhenDisabled = false;
    }

    public PuzzleEventCard Init()
    {
        var active = App.Get.SaveData.Puzzle.GetActivePuzzleEvent();
        Interactable = _playButton.Interactable = active.IsSome();
        active.IfSome(Show);
        return this;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Becoming enabled again does not restart the countdown here: that takes another call of
        // Init.
        _timerTick = false;
    }

    private static VeltraneText TimeLeftText(string name) =>
        Kit.Text(Phrase.Empty, TypeScale.Badge, Palette.OnFelt).Centered().Named(name);

    /// <summary>
    /// It is static because the base constructor call and a field initializer both use it, and
    /// neither can refer to the instance. If the event has ended since the card was filled, the tap
    /// does nothing.
    /// </summary>
    private static void OnButtonPress() => App.Get.SaveData.Puzzle.GetActivePuzzleEvent().IfSome(active =>
    {
        var openedFrom = MenuController.GetOpenedFromString(OpenedFrom.PuzzleEventCard);
        Events.EventStatusCardTap(active.EventName, openedFrom, active.GetDaysLeft(), $"{active.StartDate}", $"{active.UserStartDate}");
        App.Get.Menu.ForceCloseAllAndShow(MenuType.Puzzle);
    });

    private void Show(PuzzleEventMetaData puzzleEvent)
    {
        SetSprites(puzzleEvent);
        // An event stays active for the rest of the day on which it was completed, so a finished
        // one can reach this point.
        if (puzzleEvent.IsCompleted())
        {
            _bodyText.Set("EventCompleteMessage");
            _playButton.Label.Set("View");
            _timeLeftContainer.Shown(false);
            return;
        }

        _bodyText.Set("PuzzleEventCardBody");
        _playButton.Label.Set("Play");
        SetTimeLeftText(puzzleEvent);
    }

    private void SetSprites(PuzzleEventMetaData puzzleEvent)
    {
        // Each picture arrives on its own, and one that cannot be had hides only its own image.
        PuzzleArt.Load(puzzleEvent.BannerSpriteAssetId, Node, _backgroundImage.ShowOrHide);
        PuzzleArt.Load(puzzleEvent.BannerCardsSpriteAssetId, Node, _cardsImage.ShowOrHide);
    }

    private void SetTimeLeftText(PuzzleEventMetaData puzzleEvent)
    {
        // Days counts whole days: with 23 h 10 min left it is 0 and the countdown runs, while at
        // exactly 24 h it is 1 and the label is shown. The second test keeps an event with no time
        // left away from the countdown.
        if (puzzleEvent.GetDaysLeft() == 0 && puzzleEvent.GetTimeLeft() > TimeSpan.Zero)
        {
            _daysLeft.Shown(false);
            _hoursMinSecLeft.Shown(true);
            UpdateTimeLeftEverySecond(puzzleEvent).Forget();
        }
        else
        {
            _daysLeft.Shown(true);
            _hoursMinSecLeft.Shown(false);
            // A countdown started by an earlier Init would otherwise go on behind the label.
            _timerTick = false;
            puzzleEvent.SetDaysLeft(_daysLeft);
        }
    }

    private async Task UpdateTimeLeftEverySecond(PuzzleEventMetaData puzzleEvent)
    {
        var width = DeviceUtil.Rem(MSPACE_WIDTH);
        _timerTick = true;
        while (_timerTick)
        {
            // The time is taken from the clock on each turn and not counted down, so late delays
            // do not add up.
            var left = puzzleEvent.GetTimeLeft();
            if (left <= TimeSpan.Zero)
            {
                _timerTick = false;
                _hoursMinSecLeft.SetText("00:00:00");
                return;
            }

            // Hours alone is enough, as the loop starts with less than a day left and the time
            // only shrinks.
            _hoursMinSecLeft.SetText(string.Format(
                CultureInfo.InvariantCulture, CountdownFormat, width, left.Hours, width, left.Minutes, width, left.Seconds));
            await MainLoop.Delay(TickSeconds);
        }
    }
}
