namespace QS;

/// <summary>Where the framework asks whether the player wants sound.</summary>
public interface ISoundSettings
{
    bool GetSoundEnabled();
}
