/*
 * Shows the trophy through a cross-fade and remembers its type separately for presses. A press and
 * both PlayConfetti methods end in the same burst, which throws nothing for a type of None.
 */
namespace Derevezir.Game;

/// <summary>The month's trophy, which throws its confetti again whenever it is pressed.</summary>
public sealed class TrophyView : Box
{
    private const float TrophyFadeDuration = 0.4f;
    private const float ConfettiScaleRem = 25;

    /// <summary>
    /// Fades even when the type stays the same, so AnimateTo is visible then too.
    /// </summary>
    private readonly CrossFade<TrophyType> _primaryTrophyImage = new(Picture, TrophyFadeDuration, Ease.OutCubic, fadesToSameValue: true);

    // Follows a cross-fade only once the old trophy has gone, so that a press meanwhile throws the old one's confetti.
    private TrophyType _trophyType;

    public TrophyView()
    {
        Node.Add(new Button(HandleTrophyPress));
        this.Named("Trophy").Add(_primaryTrophyImage, Confetti);
    }

    public TrophyConfetti Confetti { get; } = new(count: 70, ConfettiScaleRem);

    private static Node Picture(TrophyType trophyType) =>
        Kit.Picture(CalendarArt.Trophy(trophyType)).Named($"{trophyType}Trophy").Floating();

    public void Set(TrophyType trophyType)
    {
        _trophyType = trophyType;
        _primaryTrophyImage.Set(trophyType);
    }

    /// <summary>
    /// The type is stored by the callback handed to the fade, not here, so a caller can't count on
    /// presses using the new type right after this call.
    /// </summary>
    public void AnimateTo(TrophyType trophyType) => _primaryTrophyImage.AnimateTo(trophyType, () => _trophyType = trophyType);

    public void PlayConfetti(TrophyType trophyType)
    {
        // A number cast to the enum need not be one of its members; such a value is logged and
        // throws no confetti.
        if (!Enum.IsDefined(trophyType))
        {
            Log.Error($"Unknown trophy type: {trophyType}");
            return;
        }

        Confetti.Play(trophyType);
    }

    public void PlayConfetti(TrophyTransition transition)
    {
        if (!Enum.IsDefined(transition))
        {
            Log.Error($"Unknown trophy transition type: {transition}");
            return;
        }

        Confetti.Play(transition.Earned());
    }

    private void HandleTrophyPress() => PlayConfetti(_trophyType);
}
