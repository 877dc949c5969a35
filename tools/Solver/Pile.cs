using System.Runtime.CompilerServices;

namespace Derevezir.Solver;

/// <summary>A pile held inline, so that a whole <see cref="Layout"/> is copied without allocating.</summary>
internal struct Pile
{
    /// <summary>A full stock, and more than play can put in a column.</summary>
    public const int Capacity = 24;

    private Faces _faces;

    public byte Count { get; private set; }

    /// <summary>How many cards at the bottom lie face down.</summary>
    public byte Hidden { get; set; }

    public readonly Face Top => _faces[Count - 1];

    /// <summary>The index of the lowest card that can be lifted.</summary>
    public readonly int RunStart
    {
        get
        {
            var start = Count - 1;
            while (start > Hidden && _faces[start].BuildsDownFrom(_faces[start - 1]))
            {
                start--;
            }

            return start;
        }
    }

    public readonly Face this[int index] => _faces[index];

    public readonly bool Accepts(Face face) => Count == 0 ? face.IsKing : face.BuildsDownFrom(Top);

    public void Push(Face face) => _faces[Count++] = face;

    public void RemoveAt(int index)
    {
        Span<Face> faces = _faces;
        faces[(index + 1)..Count].CopyTo(faces[index..]);
        Count--;
    }

    /// <summary>Drops the cards from the index up, and turns up the one that this uncovers.</summary>
    public void CutAt(int index)
    {
        Count = (byte)index;
        Hidden = (byte)Math.Clamp(index - 1, 0, Hidden);
    }

    public readonly ulong Fingerprint()
    {
        const ulong Multiplier = 0x9E3779B97F4A7C15;
        var hash = (Hidden + 1UL) * Multiplier;
        for (var i = 0; i < Count; i++)
        {
            hash = (hash ^ _faces[i].Value) * Multiplier;
            hash ^= hash >> 32;
        }

        return hash;
    }

    [InlineArray(Capacity)]
    private struct Faces
    {
        private Face _first;
    }
}
