/*
 * Offers the cat and the frog as two picture buttons; a click hands the choice to the retention
 * controller and then closes the popup.
 */
namespace Derevezir.Game;

/// <summary>The choice between the cat and the frog.</summary>
public sealed class ChooseYourPetPopup : Popup
{
    private const float PortraitRem = 150;

    public ChooseYourPetPopup()
    {
        // Counted as the popup is built, not as it appears, so construct one only to show it: an
        // instance still waiting in the queue has already been counted.
        App.Get.NewUserRetention.IncrementPetChoiceShownCount();
        DismissOnVacuum = true;
        Content = Kit.Dialog(
            Kit.Title("ChoosePetTitle"),
            Kit.Body("ChoosePetBody"),
            Kit.Grid(2, Choice(CompanionType.Cat, "PetCat"), Choice(CompanionType.Frog, "PetFrog")).Padded(0, Space.Tiny, 0, 0))
            .WithClose(Dismiss);
    }

    private KitButton Choice(CompanionType companion, string nameKey)
    {
        var face = Kit.Column(
            new PetPortrait().Showing(PetLook.Of(companion), stars: 0).Tall(PortraitRem),
            Kit.Box(Kit.Text(nameKey, TypeScale.Button, Tone.Primary.Ink).Centered()).Filled(Tone.Primary, Radius.Small).Tall(44));
        return Kit.CardButton($"Choose{companion}", () => Choose(companion), face.Spaced(6)).Padded(6);
    }

    private void Choose(CompanionType companion)
    {
        App.Get.NewUserRetention.ChooseCompanion(companion);
        Dismiss();
    }
}
