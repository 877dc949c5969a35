/*
 * Draws the chosen pet at its three ages, above the rules for stars and the card back. The look is
 * read once, as the popup is built, so the pet must be chosen before then.
 */
namespace Derevezir.Game;

/// <summary>Explains how the pet grows, and offers a reminder while notifications are off.</summary>
public sealed class LevelYourPetPopup : Popup
{
    private const string REQUESTED_FROM_PETS = "level_your_pet_popup";

    public LevelYourPetPopup()
    {
        var look = PetLook.Chosen;
        // Zero, one and two stars cover all three pictures: PetLook clamps the index, so a third
        // star would repeat the last one.
        var growth = Kit.Row(
            Age(look, stars: 0), Arrow(), Age(look, stars: 1), Arrow(), Age(look, stars: 2));
        // Permission is checked only here, so the button does not follow a change made while the
        // popup is open.
        var remindMeContainer = Kit.ButtonRow(Kit.PrimaryButton("RetentionRemindMe", Remind, Icons.Bell))
            .Shown(!QSM.Get.PushNotificationController.IsAuthorized());

        DismissOnVacuum = true;
        Content = Kit.Dialog(
            Kit.Banner(growth.Spaced(0).Justified(Align.Center).Padded(0, Space.XLarge, 0, 0)),
            Kit.Title("PetCardTitle"),
            Kit.Column(
                Rule(Kit.Picture("pets/star", 34, 34), "PetRuleStars"),
                Rule(Kit.Picture(look.CardBackArt, 34, 48), "PetRuleCardBack")),
            remindMeContainer).WithClose(Dismiss);
    }

    private static VeltraneImage Age(PetLook look, int stars) => Kit.Picture(look.Picture(stars)).Sized(94, 94);

    private static VeltraneImage Arrow() => Kit.Icon(Icons.ChevronRight, Palette.OnFeltMuted, 16);

    private static Row Rule(VeltraneImage picture, Phrase words) => Kit.Row(picture, Kit.Body(words).Grow()).Spaced(Space.Medium);

    private void Remind()
    {
        QSM.Get.PushNotificationController.RequestToggleNotificationsEnabled(true, Option.Some(REQUESTED_FROM_PETS));
        Dismiss();
    }
}
