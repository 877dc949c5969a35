/*
 * Keeps a play button and a "completed" label in the same place and fades between them. SetState
 * and AnimateTo both go through Change, which asks GetParams for a Look: one means the button
 * shows that icon and label, and null means the label takes over. SetVisible and AnimateVisible
 * act on the opacity of the whole view, apart from the fade between the two faces.
 */
namespace Derevezir.Game;

/// <summary>The button that plays, continues or repairs the selected date, and gives way to a word once the date is done.</summary>
public sealed class CalendarActionButtonView : Box
{
    private const string REPAIR_STREAK_LOCALIZATION_KEY = "MakeItGold";
    private const string CONTINUE_LOCALIZATION_KEY = "Continue";
    private const string COMPLETED_LOCALIZATION_KEY = "Completed";
    private const string WATCH_TO_PLAY_LOCALIZATION_KEY = "WatchToPlay";
    private const string PLAY_LOCALIZATION_KEY = "Play";
    private const float StateChangeDuration = 0.2f;
    private const Ease StateChangeEase = Ease.OutQuad;
    private const float IconRem = 22;

    // The icon and the label fade apart, so that one that stays the same stays still while the other changes.
    private readonly CrossFade<string> _playButtonIcon = new(icon => Icon(icon, Tone.Primary), StateChangeDuration, StateChangeEase);
    private readonly CrossFade<string> _playButtonText = new(label => Label(label, Tone.Primary), StateChangeDuration, StateChangeEase);
    private readonly Node _completedGameText = Kit.Box(Kit.Row(Icon(Icons.Check, Tone.Soft), Label(COMPLETED_LOCALIZATION_KEY, Tone.Soft))
        .Justified(Align.Center)).Filled(Tone.Soft.Fill.Faded(0.6f), Radius.Medium);

    private readonly KitButton _playButton;
    /// <summary>
    /// The latest fade between the button and the completed label, kept so that the next change can
    /// stop it.
    /// </summary>
    private Tween? _fade;

    public CalendarActionButtonView(Action onClick)
    {
        var face = Kit.Row(_playButtonIcon, _playButtonText).Justified(Align.Center);
        _playButton = new KitButton(onClick, Tone.Primary, Radius.Medium, face).Named("CalendarAction").Padded(Space.Small, 0);
        Add(_completedGameText, _playButton);
    }

    public void SetState(CalendarActionButtonState state)
    {
        Change(state, animate: false);
        // Change always starts a fade, so finishing it here makes the end state appear at once.
        _fade?.Kill(complete: true);
    }

    public void AnimateTo(CalendarActionButtonState state) => Change(state, animate: true);

    public void SetVisible(bool visible)
    {
        // A fade still running from AnimateVisible would otherwise go on to overwrite the opacity
        // set here.
        Tween.KillAll(Node.Group);
        Node.Group.Alpha = visible ? 1 : 0;
    }

    /// <summary>Comes in from unseen, wherever it was.</summary>
    public void AnimateVisible(bool visible)
    {
        // Hiding has no such reset and fades from the present opacity.
        if (visible)
        {
            Node.Group.Alpha = 0;
        }

        Node.FadeTo(visible ? 1 : 0, StateChangeDuration).Ease(StateChangeEase);
    }

    /// <summary>Null for a date that needs no button.</summary>
    private static Look? GetParams(CalendarActionButtonState state) => state switch
    {
        { ShouldShowRepairStreak: true } => new(REPAIR_STREAK_LOCALIZATION_KEY, Icons.Video),
        { IsWon: true } => null,
        { InProgress: true } => new(CONTINUE_LOCALIZATION_KEY, Icons.Calendar),
        { IsFutureDate: true } => new(WATCH_TO_PLAY_LOCALIZATION_KEY, Icons.Video),
        _ => new(PLAY_LOCALIZATION_KEY, Icons.Calendar),
    };

    private static Node Icon(string icon, Tone tone) => Kit.Icon(icon, tone.Ink, IconRem);

    private static Node Label(string label, Tone tone) => Kit.Text(label, TypeScale.Button, tone.Ink);

    private void Change(CalendarActionButtonState state, bool animate)
    {
        // The order of the cases in GetParams matters. A won date that can be repaired must be
        // offered the repair before IsWon gives null, and a future date already in progress says
        // "Continue", not "WatchToPlay".
        var look = GetParams(state);
        // With no look, the old icon and label stay, so the button fades out with its face intact.
        if (look is not null)
        {
            Show(_playButtonIcon, look.Icon, animate);
            Show(_playButtonText, look.Label, animate);
        }

        // A faded button is still there, so it must stop taking clicks as soon as the date needs
        // none.
        _playButton.Node.Group.BlocksInput = look is not null;
        // Stopped without completing, so the new fade goes on from the opacity reached so far.
        _fade?.Kill();
        // Join runs both fades together: as one face goes to 0 the other goes to 1. HideFace waits
        // for the end, since clearing the face sooner would empty a button still in view.
        _fade = Tween.Sequence()
            .Append(_playButton.FadeTo(look is null ? 0 : 1, StateChangeDuration).Ease(StateChangeEase))
            .Join(_completedGameText.FadeTo(look is null ? 1 : 0, StateChangeDuration).Ease(StateChangeEase))
            .OnComplete(look is null ? HideFace : null);
    }

    // Once the button has gone, its icon and label come back by fading in, whatever they showed before.
    private void HideFace()
    {
        _playButtonIcon.Hide();
        _playButtonText.Hide();
    }

    /// <summary>
    /// Generic over the value so that the icon and the label share one choice between fading and
    /// switching at once.
    /// </summary>
    private static void Show<T>(CrossFade<T> part, T value, bool animate)
    {
        if (animate)
        {
            part.AnimateTo(value);
        }
        else
        {
            part.Set(value);
        }
    }

    /// <summary>
    /// What the button's face shows. Label is a localization key, not finished text.
    /// </summary>
    private sealed record Look(string Label, string Icon);
}
