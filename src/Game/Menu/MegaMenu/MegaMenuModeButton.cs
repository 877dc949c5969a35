namespace Derevezir.Game;

/// <summary>One of the two large buttons of the main menu: a picture over the name of a way to play and a figure about it.</summary>
public abstract class MegaMenuModeButton : KitButton
{
    private const float SceneRem = 112;

    protected MegaMenuModeButton(string titleKey, string sceneArt, Action? onClick)
        : base(onClick, Tone.Card, Radius.Medium)
    {
        var backdrop = new VeltraneImage(Sprite.Load(sceneArt)).Floating();
        backdrop.Image.Fit = ImageFit.Cover;
        Scene = Kit.Box(backdrop).Filled(Palette.Felt, Radius.Medium - Space.Tiny).Clipped().Tall(SceneRem);
        Scene.Node.With(new Flatten());

        var caption = Kit.Column(Kit.Heading(titleKey).Centered().Named("Title"), Pill).Spaced(Space.Tiny).Padded(Space.Tiny, 0);
        this.Named(titleKey).Padded(Space.Tiny, Space.Tiny, Space.Tiny, Space.Medium)
            .Add(Kit.Column(Scene, caption).Spaced(Space.Small));
    }

    /// <summary>The picture, for things to be floated on.</summary>
    protected Box Scene { get; }

    protected MegaMenuStatPillLayout Pill { get; } = new();
}
