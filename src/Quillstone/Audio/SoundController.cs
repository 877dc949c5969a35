namespace QS;

/// <inheritdoc cref="ISoundController"/>
public sealed class SoundController : ISoundController
{
    private ISoundSettings? _soundSettings;
    private Option<float> _volume;

    public void Init(ISoundSettings appSoundSettings)
    {
        _soundSettings = appSoundSettings;
        ToggleAllSounds(appSoundSettings.GetSoundEnabled());
    }

    public void PlaySoundclip(string? clip)
    {
        if (_soundSettings is null)
        {
            Log.Warning("SoundController: SoundSettings not initialized. Please call Init() first.");
        }
        else if (clip is not null && _soundSettings.GetSoundEnabled())
        {
            Sound.Play(clip);
        }
    }

    public void ToggleAllSounds(bool enabled) => _volume = Sound.MasterVolume = enabled ? 1 : 0;

    /// <summary>Puts the mixer back as the last switch left it, in case something else has changed it.</summary>
    public void ResetSoundConfiguration() => _volume.IfSome(volume => Sound.MasterVolume = volume);
}
