using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>
/// The few boxes that hold every pixel that may have changed. Changes far apart, such as two stars turning on either side of
/// a card, keep boxes of their own, so that the screen between them is neither painted nor shown again.
/// </summary>
public sealed class DamageAreas
{
    private const int MostAreas = 4;

    // Two boxes that would cover little more together than apart are worth one draw less.
    private const float MergeSlack = 48 * 48;

    private readonly List<SKRect> _areas = [];

    public int Count => _areas.Count;

    public SKRect this[int index] => _areas[index];

    /// <summary>The box around them all; empty when there are none.</summary>
    public SKRect Bounds
    {
        get
        {
            var bounds = SKRect.Empty;
            foreach (var area in _areas)
            {
                bounds = bounds.HasArea() ? SKRect.Union(bounds, area) : area;
            }

            return bounds;
        }
    }

    public void Clear() => _areas.Clear();

    public void Add(SKRect area)
    {
        if (!area.HasArea())
        {
            return;
        }

        // A box that grows may come to overlap another, so merging goes on until none is worth it.
        for (var i = _areas.Count - 1; i >= 0; i--)
        {
            if (IsWorthMerging(_areas[i], area))
            {
                area = SKRect.Union(_areas[i], area);
                _areas.RemoveAt(i);
                i = _areas.Count;
            }
        }

        _areas.Add(area);
        if (_areas.Count > MostAreas)
        {
            MergeCheapestPair();
        }
    }

    /// <summary>Forgets the boxes that something opaque, which stays where it is, covers.</summary>
    public void DropCoveredBy(SKRect cover)
    {
        for (var i = _areas.Count - 1; i >= 0 && cover.HasArea(); i--)
        {
            if (cover.Contains(_areas[i]))
            {
                _areas.RemoveAt(i);
            }
        }
    }

    /// <summary>Keeps only what lies inside an area, such as the screen.</summary>
    public void Limit(SKRect within)
    {
        for (var i = _areas.Count - 1; i >= 0; i--)
        {
            var inside = _areas[i].Within(within);
            if (inside.HasArea())
            {
                _areas[i] = inside;
            }
            else
            {
                _areas.RemoveAt(i);
            }
        }
    }

    private static float Area(in SKRect rect) => rect.Width * rect.Height;

    private static float Growth(in SKRect a, in SKRect b) => Area(SKRect.Union(a, b)) - Area(a) - Area(b);

    private static bool IsWorthMerging(in SKRect a, in SKRect b) => a.IntersectsWithInclusive(b) || Growth(a, b) <= MergeSlack;

    private void MergeCheapestPair()
    {
        var (first, second, least) = (0, 1, float.MaxValue);
        for (var i = 0; i < _areas.Count; i++)
        {
            for (var j = i + 1; j < _areas.Count; j++)
            {
                if (Growth(_areas[i], _areas[j]) is var growth && growth < least)
                {
                    (first, second, least) = (i, j, growth);
                }
            }
        }

        var merged = SKRect.Union(_areas[first], _areas[second]);
        _areas.RemoveAt(second);
        _areas.RemoveAt(first);
        Add(merged);
    }
}
