/*
 * Draws the back of a card on two stacked layers: the settled back below, and above it the one
 * being faded in. Init puts the default back on the settled layer, then loads the player's choice,
 * and each later change of the setting goes through the same load. When a fade ends, the settled
 * layer takes over the new picture and the upper layer is hidden, ready for the next change.
 */
namespace Derevezir.Game;

/// <summary>The back that the player chose, which cross-fades to the next choice. A photo gets a frame.</summary>
public sealed class CardBackView : CustomLayout
{
    private const float CARDBACK_ANIM_DURATION = 0.27f;

    private readonly Layer _shown = new();
    private readonly Layer _incoming = new();
    private Tween? _cardBackAnimSequence;

    public CardBackView() => Node.AddChildren(_shown, _incoming);

    /// <summary>
    /// While a fade runs this is still the old back, since the settled layer takes the new one only
    /// at the end.
    /// </summary>
    public Sprite? Shown => _shown.Picture.Sprite;

    public void Init()
    {
        var settings = App.Get.Settings;
        settings.OnCardBackIDChanged += HandleCardBackChange;
        WhenDestroyed(() => settings.OnCardBackIDChanged -= HandleCardBackChange);

        // A chosen back may have to be downloaded. Until it arrives, or for good if it cannot, a face-down card must not be blank.
        _shown.Show(App.Get.Content.GetCardback(Content.DEFAULT_CARD_BACK_ID));
        UpdateCardbackTexture(settings.GetCardBackID(), 0).Forget();
    }

    public void SetColor(Color color) => _shown.Picture.Color = _shown.Frame.Color = color;

    public override void DoLayout()
    {
        // The corner radius is worked out from the layer's size, so it is set again at every
        // layout.
        _shown.Round();
        _incoming.Round();
    }

    private void HandleCardBackChange(string from, string to) => UpdateCardbackTexture(to, CARDBACK_ANIM_DURATION).Forget();

    private async Task UpdateCardbackTexture(string cardBackID, float duration)
    {
        // The view may be destroyed during the await, so that is checked after it and before any
        // node is touched.
        if (!(await Load(cardBackID)).Is(out var data) || IsDestroyed)
        {
            return;
        }

        // Finishing the earlier fade first settles its picture, before the layer it used is given
        // the new one.
        _cardBackAnimSequence?.Kill(complete: true);
        _incoming.Show(data);
        _incoming.Node.Group.Alpha = 0;
        _cardBackAnimSequence = _incoming.FadeTo(1, duration).OnComplete(() =>
        {
            _shown.Show(data);
            _incoming.Node.SetActive(false);
        });
    }

    private static async Task<Option<CardbackData>> Load(string cardBackID)
    {
        try
        {
            return await App.Get.RewardsManager.GetCardBackAsync(new AssetId(cardBackID));
        }
        catch (Exception exception)
        {
            // A failed load ends as None, on which the caller returns early and leaves the present
            // back in place.
            Log.Error(exception.ToString());
            return Option.None;
        }
    }

    private sealed class Layer : Component
    {
        public Layer()
        {
            Node.Stretch().AddChildren(Backing.Node.Stretch(), Picture.Node.Stretch(), Frame.Node.Stretch());
            Node.SetActive(false);
        }

        public Image Picture { get; } = new();

        public Image Frame { get; } = new("board/photo-frame");

        private Image Backing { get; } = new(BoardColors.Ivory);

        public void Show(CardbackData data)
        {
            Picture.Sprite = data.Cardback;
            Backing.Enabled = Frame.Enabled = data.Id == Content.CUSTOM_CARD_BACK_ID;
            // A framed photo can have any proportions, so it is cropped to fill the card and not
            // distorted.
            Picture.Fit = Frame.Enabled ? ImageFit.Cover : ImageFit.Stretch;
            Node.SetActive(true);
            Round();
        }

        // Catalogue backs have their corners drawn in.
        public void Round() => Picture.Radii = Backing.Radii = Frame.Enabled ? CardLayout.CornerRadius(Node.Size) : 0;
    }
}
