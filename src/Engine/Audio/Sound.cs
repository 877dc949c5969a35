namespace Derevezir.Engine;

/// <summary>Plays the sounds under <c>assets/sounds</c>. Where there is no device, they are silent.</summary>
public static class Sound
{
    /// <summary>From 0 to 1; applies to sounds that are already playing too.</summary>
    public static float MasterVolume
    {
        get => Stage.Current.Mixer.Volume;
        set => Stage.Current.Mixer.Volume = value;
    }

    /// <summary>Plays <c>ID.wav</c> once, over whatever else is playing.</summary>
    public static void Play(string id, float volume = 1) => Stage.Current.Mixer.Play(SoundClip.Load(id), volume);
}
