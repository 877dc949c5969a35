/*
 * Maps each game event to a clip name and hands it to the framework's sound service, choosing at
 * random between two takes for the card sounds. Switching sound on or off goes to the service and
 * is also announced through Events.
 */
namespace Derevezir.Game;

/// <summary>Plays the game's clips through the framework's sound service.</summary>
public sealed class SoundController : ISoundController
{
    private const int WinRiffleCount = 3;
    private const float WinRiffleSeconds = 0.01f;

    public void ToggleAllSounds(bool enabled)
    {
        QSM.Get.Sound.ToggleAllSounds(enabled);
        Events.SetSounds(enabled);
    }

    public void PlayCardMoveSound() => PlayEither("card-move-1", "card-move-2");

    public void PlayCardFlipSound() => PlayEither("card-flip-1", "card-flip-2");

    public void PlayRestockSounds()
    {
        PlayCardFlipSound();
        PlayCardMoveSound();
    }

    /// <summary>
    /// The callbacks do not wait for a clip to end: the win clip and the three card moves start
    /// within about 0.02 seconds of one another.
    /// </summary>
    public void PlayEoGSounds()
    {
        var sounds = Tween.Sequence().AppendCallback(PlayWinSound);
        for (var i = 0; i < WinRiffleCount; i++)
        {
            sounds.AppendCallback(PlayCardMoveSound).AppendInterval(WinRiffleSeconds);
        }
    }

    public void PlaySuitExplosion() => Play("suit-explosion");

    public void PlaySlideUpDialogDismiss() => Play("dialog-dismiss");

    private static void PlayWinSound() => Play("win");

    // Two takes of a sound keep a run of cards from sounding mechanical.
    private static void PlayEither(string first, string second) => Play(Rng.Value >= 0.5f ? first : second);

    private static void Play(string clip) => QSM.Get.Sound.PlaySoundclip(clip);
}
