/*
 * Fits a label by setting a font size, comparing what is rendered with the node, and searching for
 * a smaller size on overflow. Enabling always refits, while a layout pass does so only when the
 * node size or the nominal size has changed. Desired sizes are measured at the nominal size, so
 * shrinking does not alter what the label asks of its layout.
 */
namespace QS;

/// <summary>Shrinks a plain label until what it draws fits its node, and remembers the sizes it was last asked for.</summary>
public sealed class TextSizer(Label text, VeltraneFontSize fontSize) : CustomLayout, IFlexHorizontal, IFlexVertical
{
    private const int k_MAX_NUM_CACHED_SIZES = 10;

    private readonly OrderedDictionary<SizeCalculationState, Vector2> _cachedSizes = [];
    private (Vector2 Size, float Nominal) _lastFit;

    private bool Overflows => text.RenderedSize.X > Node.Size.X || text.RenderedSize.Y > Node.Size.Y;

    public float GetFontSizeRem() => fontSize.Rem;

    public bool CanWrapText() => text.WordWrap;

    public string GetText() => text.Text;

    public void FitTextInCurrentRect()
    {
        text.FontSize = fontSize.Rem;
        if (Overflows)
        {
            AdjustFontSize();
        }
    }

    public void AdjustFontSize()
    {
        // Halves the range between one rem and the nominal size; each trial must be set on the
        // label, because the overflow test reads the rendered size. From 10 to 20 where 14 fits
        // and 15 does not, it tries 15, 12 and 13.5, and keeps 13.5. If no trial fits, one rem is
        // used.
        var (low, high) = (DeviceUtil.Rem(), fontSize.Rem);
        var best = low;
        while (low <= high)
        {
            var middle = text.FontSize = (low + high) / 2;
            if (Overflows)
            {
                high = middle - 1;
            }
            else
            {
                (best, low) = (middle, middle + 1);
            }
        }

        text.FontSize = best;
    }

    public float GetDesiredWidth(float availableHeight, Option<float> maxWidth) =>
        GetDesiredSize(maxWidth, Option.Some(availableHeight)).X;

    public float GetDesiredHeight(float availableWidth, Option<float> maxHeight) =>
        GetDesiredSize(Option.Some(availableWidth), maxHeight).Y;

    public Vector2 GetDesiredSize(Option<float> maxWidth, Option<float> maxHeight)
    {
        var state = new SizeCalculationState(maxWidth, maxHeight, text.Text, fontSize.Rem);
        if (_cachedSizes.TryGetValue(state, out var cached))
        {
            return cached;
        }

        // Makes room before adding, so there are never more than ten entries. The oldest goes
        // first, since a hit does not move an entry.
        if (_cachedSizes.Count == k_MAX_NUM_CACHED_SIZES)
        {
            _cachedSizes.RemoveAt(0);
        }

        return _cachedSizes[state] = text.CalculateDesiredSize(fontSize.Rem, maxWidth, maxHeight);
    }

    public override void DoLayout()
    {
        var fit = (Node.Size, fontSize.Rem);
        if (fit != _lastFit)
        {
            _lastFit = fit;
            FitTextInCurrentRect();
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        FitTextInCurrentRect();
    }

    // The size is kept in pixels, so that an answer does not outlive the rem it was measured at.
    private readonly record struct SizeCalculationState(Option<float> MaxWidth, Option<float> MaxHeight, string Text, float FontPx);
}
