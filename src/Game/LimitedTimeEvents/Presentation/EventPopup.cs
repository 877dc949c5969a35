/*
 * Lays out a dialog with a picture scene, a title, a body, a days pill and two buttons, all
 * without words until Init is given a snapshot. Init must run before the popup is queued, as
 * Content.ShowEventPopup does, and once per popup, because it adds pictures to the scene without
 * clearing it. It then either announces the reward that the manager holds as just granted, or
 * shows two slots with the event's words. Either way one of the two buttons is hidden.
 */
namespace Derevezir.Game;

/// <summary>Introduces a limited-time event with its two rewards, or announces the one that has just been granted.</summary>
public sealed class EventPopup : Popup
{
    /// <summary>
    /// The same height as the 400 by 232 popup scene that EventArt draws.
    /// </summary>
    private const float SceneRem = 232;
    private const float SlotRem = 116;
    private const float SingleRem = 168;
    /// <summary>
    /// Width over height, so a single backdrop 168 high is 218.4 wide.
    /// </summary>
    private const float BackdropAspect = 1.3f;
    /// <summary>
    /// Wider than the scene is tall, so the scene's clipping cuts the glow off above and below.
    /// </summary>
    private const float GlowRem = 420;
    /// <summary>
    /// Shared by the veil over the backdrop and the glow behind a single reward, so a change here
    /// alters both.
    /// </summary>
    private const float VeilAlpha = 0.5f;

    private readonly VeltraneImage _backdrop = new VeltraneImage().Named("Backdrop").Floating();
    private readonly Box _scene;
    private readonly VeltraneText _title = Kit.Title(Phrase.Empty).Named("Title");
    private readonly VeltraneText _body = Kit.Body(Phrase.Empty).Named("Body");
    private readonly Pill _daysRemaining = Kit.Pill(Phrase.Empty, icon: Icons.Clock).Named("DaysRemaining");
    private readonly KitButton _closeButton;
    private readonly KitButton _goToThemesButton;

    public EventPopup()
    {
        // Fills the scene whatever its width, cropping the picture where the proportions differ.
        _backdrop.Image.Fit = ImageFit.Cover;

        // The backdrop lies under a veil, so that the chests and pictures in front of it read.
        var veil = Kit.Shape(Palette.Scrim.Faded(VeilAlpha)).Named("Veil");
        _scene = Kit.Box(_backdrop, veil).Filled(Palette.Felt, Radius.Large - Space.Small).Clipped().Tall(SceneRem);
        _closeButton = Kit.PrimaryButton("EventGotIt", Dismiss);
        _goToThemesButton = Kit.RewardButton("EventGoToThemes", GoToThemes, Icons.Themes);

        var header = Kit.Banner(_scene);
        Content = Kit.Dialog(header, _title, _body, _daysRemaining, Kit.ButtonColumn(_closeButton, _goToThemesButton)).WithClose(Dismiss);
        // Without padding the scene reaches the edges of the banner.
        header.Padded(0);
    }

    public void Init(EventSnapshot eventSnapshot)
    {
        var bundle = eventSnapshot.GetEventUIBundle();
        _backdrop.SetSprite(bundle.popupBackgroundTexture);
        // A granted reward that belongs to another event yields no bundle, so this event is
        // introduced as usual. The reward is not acknowledged here, and a popup opened before that
        // happens announces it again.
        if (App.Get.LTEManager.GetUnlockedRewardId().Is(out var granted)
            && eventSnapshot.GetEventRewardUIBundle(granted).Is(out var rewardBundle))
        {
            ShowOneReward(granted, rewardBundle);
        }
        else
        {
            ShowTwoRewards(eventSnapshot, bundle);
        }

        SetRemainingDays(eventSnapshot);
    }

    private static Node Picture(RewardId id, Sprite picture, float heightRem)
    {
        // The height is given and the width follows from the kind of reward, as card backs stand
        // upright and backdrops lie wide.
        var (slot, aspect) = id.IsCardback() ? (ThemeSlot.CardBack, ThemePicture.CardAspect) : (ThemeSlot.Backdrop, BackdropAspect);
        var theme = new ThemePicture(slot).Showing(picture).Sized(heightRem * aspect, heightRem);

        // A backdrop would be lost in front of itself without the mount.
        var mount = Kit.Box(theme).Named(id.ToString()).Aligned(Align.Center, Align.Center);
        return id.IsCardback() ? mount : mount.Padded(Space.Tiny).Filled(Tone.Ivory, Radius.Small);
    }

    // The slots fill by the number of rewards unlocked, whichever those are. A preview is drawn framed, as it is to be shown.
    private static Option<Node> UnlockedPicture(EventSnapshot snapshot, int slot) => snapshot.GetEvent().Rewards.Get(slot)
        .Filter(_ => snapshot.GetEventProgress().CurrentRewardsUnlocked > slot)
        .AndThen(reward => snapshot.GetEventRewardUIBundle(reward.RewardId)
            .Map(bundle => Preview(reward.RewardId, bundle.rewardPreviewTexture)));

    /// <summary>
    /// Takes its width from the preview's own proportions: a backdrop preview of 260 by 200, shown
    /// 116 high, is 150.8 wide.
    /// </summary>
    private static Node Preview(RewardId id, Sprite preview) =>
        Kit.Picture(preview).Named(id.ToString()).Sized(SlotRem * preview.Aspect, SlotRem).Aligned(Align.Center, Align.Center);

    private static Node Chest() => Kit.Picture(App.Get.Content.GetTreasureChestTexture()).Named("Chest").Sized(SlotRem, SlotRem);

    private void ShowOneReward(RewardId unlockedReward, EventRewardUIBundle rewardBundle)
    {
        var glow = Kit.Picture(Sprite.Load("board/glow")).Anchored(AnchorLayout.Anchor.Center, GlowRem, GlowRem);
        glow.SetColor(Palette.Gold.Faded(VeilAlpha));
        // The glow is added first so that it lies behind the picture.
        _scene.Add(new Node("Glow", glow), Picture(unlockedReward, rewardBundle.rewardTexture, SingleRem));
        // The way on is to the themes, where the reward can be used; the dialog's own close
        // control still dismisses it.
        _closeButton.Shown(false);
        _daysRemaining.Shown(false);
        SetStringKeys(rewardBundle.eventRewardUnlockedTitleKey, rewardBundle.eventRewardUnlockedBodyKey);
    }

    private void ShowTwoRewards(EventSnapshot eventSnapshot, EventUIBundle eventBundle)
    {
        // With one reward unlocked the first slot shows its preview and the second a chest. With
        // none, both are chests.
        var (first, second) = (UnlockedPicture(eventSnapshot, 0), UnlockedPicture(eventSnapshot, 1));
        _scene.Add(Kit.Row(first.UnwrapOrElse(Chest), second.UnwrapOrElse(Chest)).Spaced(Space.XLarge).Justified(Align.Center));
        _goToThemesButton.Shown(false);
        // The second slot is filled once more than one reward is unlocked, and that is what
        // selects the completion words.
        if (second.IsSome())
        {
            SetStringKeys(eventBundle.eventCompletionTitleKey, eventBundle.eventCompletionKey);
        }
        else
        {
            SetStringKeys(eventBundle.eventTitleKey, eventBundle.eventInformationKey);
        }
    }

    private void SetStringKeys(string titleKey, string bodyKey)
    {
        _title.Set(titleKey);
        _body.Set(bodyKey);
    }

    private void SetRemainingDays(EventSnapshot eventSnapshot)
    {
        var days = eventSnapshot.GetEvent().GetDaysLeft();
        var key = EventSnapshot.GetDaysStringKey(days);
        // One day has a phrase of its own that needs no number. Other counts, zero included, pass
        // the number in: 3 gives XDays with numDays set to 3.
        _daysRemaining.Label.Set(days == 1 ? key : Phrase.Of(key, ("numDays", days)));
    }

    private void GoToThemes()
    {
        // Closes this popup itself before the menus are closed and Themes is shown.
        Dismiss();
        App.Get.Menu.ForceCloseAllAndShow(MenuType.Themes);
    }
}
