namespace QS;

/// <summary>The click sound of the button on its node, which must be there first.</summary>
public sealed class ButtonAudioPlayer(string? clip = null) : Component
{
    public void PlaySound() => QSM.Get.Sound.PlaySoundclip(clip ?? QSM.Get.DefaultButtonSound);

    protected override void OnAttached()
    {
        if (Node.Get<Button>() is { } button)
        {
            button.Clicked += PlaySound;
            WhenDestroyed(() => button.Clicked -= PlaySound);
        }
    }
}
