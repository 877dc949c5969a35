namespace QS;

/// <summary>The sound of a switch, played when the button on its node is clicked.</summary>
public sealed class ToggleButtonAudioPlayer(string? clip = null) : Component
{
    public void PlaySound() => QSM.Get.Sound.PlaySoundclip(clip ?? QSM.Get.DefaultToggleSound);

    protected override void OnAttached() => Node.Get<Button>()?.Clicked += PlaySound;
}
