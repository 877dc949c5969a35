namespace Derevezir.Game;

/// <summary>The game's sounds. Nothing plays while the player has sound switched off.</summary>
public interface ISoundController
{
    void ToggleAllSounds(bool enabled);
    void PlayCardMoveSound();
    void PlayCardFlipSound();
    void PlayRestockSounds();
    void PlayEoGSounds();
    void PlaySuitExplosion();
    void PlaySlideUpDialogDismiss();
}
