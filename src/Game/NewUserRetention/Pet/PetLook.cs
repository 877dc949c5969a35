namespace Derevezir.Game;

/// <summary>All that differs between the two pets.</summary>
public sealed record PetLook(string[] Stages, string Scene, string CardBackArt, AssetId CardBackRewardId, VeltraneColor Color)
{
    // The pet's colour lies under the bar's fill, so it is a tint.
    private const float TrackAlpha = 0.3f;

    private static readonly PetLook Cat = new(
        ["pets/cat-1", "pets/cat-2", "pets/cat-3"],
        "pets/cat-scene",
        "cardbacks/cat",
        new AssetId("CardbackCat"),
        Palette.Flame.Faded(TrackAlpha));

    private static readonly PetLook Frog = new(
        ["pets/frog-1", "pets/frog-2", "pets/frog-3"],
        "pets/frog-scene",
        "cardbacks/frog",
        new AssetId("CardbackFrog"),
        Palette.SwitchOn.Faded(TrackAlpha));

    public static PetLook Chosen => Of(App.Get.NewUserRetention.GetChosenCompanion());

    public static PetLook Of(CompanionType companion) => companion == CompanionType.Cat ? Cat : Frog;

    /// <summary>A pet grows with its first two stars.</summary>
    public Sprite Picture(int stars) => Sprite.Load(Stages[Math.Clamp(stars, 0, Stages.Length - 1)]);
}
