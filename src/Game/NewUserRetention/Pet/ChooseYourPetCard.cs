/*
 * Sets the two youngest pets on either side of an invitation; a click only queues a new
 * ChooseYourPetPopup, where the choice is made.
 */
namespace Derevezir.Game;

/// <summary>Invites the player to pick a pet.</summary>
public sealed class ChooseYourPetCard : KitButton
{
    public ChooseYourPetCard()
        : base(() => QSM.Get.Popup.EnqueuePopup(new ChooseYourPetPopup()), Tone.Card, Radius.Medium) =>
        this.Named(nameof(ChooseYourPetCard)).Padded(Space.Small).Add(Kit.Row(
            Portrait(CompanionType.Cat),
            Kit.Column(Kit.Label("ChoosePetTitle").Centered(), Kit.Pill("ChoosePetInvite", Tone.Primary, Icons.Paw))
                .Spaced(Space.Small).Grow(),
            Portrait(CompanionType.Frog)));

    /// <summary>
    /// Takes PetCard's portrait size, so that both pet cards show their pets equally large.
    /// </summary>
    private static PetPortrait Portrait(CompanionType companion) =>
        new PetPortrait().Showing(PetLook.Of(companion), stars: 0).Sized(PetCard.PortraitWidthRem, PetCard.PortraitHeightRem);
}
