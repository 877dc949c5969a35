namespace QS;

/// <summary>Plays sounds while the player has them switched on.</summary>
public interface ISoundController
{
    void Init(ISoundSettings appSoundSettings);

    /// <summary>Plays the sound of that id once, over whatever is playing.</summary>
    void PlaySoundclip(string? clip);

    void ToggleAllSounds(bool enabled);

    void ResetSoundConfiguration();
}
