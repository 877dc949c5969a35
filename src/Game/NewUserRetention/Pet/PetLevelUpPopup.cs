namespace Derevezir.Game;

/// <summary>Shows how the pet has grown with its first or second star.</summary>
public sealed class PetLevelUpPopup : Popup
{
    public PetLevelUpPopup(int stars) =>
        Content = Kit.Dialog(
            Kit.Banner(Kit.Picture(PetLook.Chosen.Picture(stars)).Sized(190, 190)),
            new PetStars(starRem: 44).Showing(stars),
            Kit.Title("PetLevelUpTitle"),
            Kit.Body("PetLevelUpBody"),
            Kit.ButtonRow(Kit.PrimaryButton("Continue", Dismiss)));
}
