namespace Derevezir.Game;

/// <summary>Fetches a puzzle event's pictures for its views. They were downloaded with the event, so they come at once as a rule.</summary>
internal static class PuzzleArt
{
    public const int TimeoutMillis = 10_000;

    /// <summary>Hands over the picture, or null if it cannot be had, unless the view is gone by then.</summary>
    public static void Load(AssetId id, Node view, Action<Sprite?> show) => LoadAsync(id, view, show).Forget();

    /// <summary>An image without a sprite would be drawn as a plain shape.</summary>
    public static void ShowOrHide(this VeltraneImage image, Sprite? picture)
    {
        image.SetSprite(picture);
        image.SetImageEnabled(picture is not null);
    }

    private static async Task LoadAsync(AssetId id, Node view, Action<Sprite?> show)
    {
        var answer = await QSM.Get.AssetManager.LoadRemoteAsset<Sprite>(id, TimeoutMillis);
        if (!view.IsDestroyed)
        {
            show(answer.Result.Is(out var sprite) ? sprite : null);
        }
    }
}
