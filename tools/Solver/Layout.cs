using System.Runtime.CompilerServices;

namespace Derevezir.Solver;

/// <summary>A board as the search sees it, hidden cards included. Copying the value copies the board.</summary>
internal struct Layout
{
    public ColumnArray Columns;

    /// <summary>The waste from the bottom up, then the stock from the top down: an order that drawing never changes.</summary>
    public Pile Talon;

    /// <summary>How many cards of the talon lie in the waste.</summary>
    public int Drawn;

    /// <summary>How many cards of each suit are on the foundations.</summary>
    private HomeArray _home;

    public Layout(GameState board, int drawAmount)
    {
        DrawAmount = drawAmount;
        Drawn = board.Waste.Count;
        foreach (var card in board.Waste.PeekAll().Concat(board.Stock.PeekTop(board.Stock.Count)))
        {
            Talon.Push(Face.Of(card));
        }

        foreach (var (index, tableau) in board.Tableaus.Enumerated())
        {
            foreach (var card in tableau.PeekAll())
            {
                Columns[index].Push(Face.Of(card));
            }

            Columns[index].Hidden = (byte)tableau.PeekAll().Count(card => card.IsFaceDown());
        }

        foreach (var top in board.Foundations.FilterMap(foundation => foundation.PeekTop()))
        {
            _home[(int)top.Suit] = (byte)(top.Rank + 1);
        }
    }

    public int DrawAmount { get; }

    public readonly bool IsWon => _home[0] + _home[1] + _home[2] + _home[3] == CardStack.DeckSize;

    public readonly Face FaceOf(Play play) => play.From == Play.Talon ? Talon[play.Index] : Columns[play.From][play.Index];

    public readonly bool CanGoHome(Face face) => _home[face.Suit] == face.Rank;

    /// <summary>Whether no card could still need to lie on this one, so that sending it home can't be a mistake.</summary>
    public readonly bool IsSafeToSendHome(Face face) =>
        CanGoHome(face)
        && (face.Rank <= (int)Rank.Two || Math.Min(_home[face.OppositeSuit], _home[face.OppositeSuit + 1]) >= face.Rank);

    /// <summary>Whether drawing can bring this card of the talon to the top of the waste, in this pass or the next.</summary>
    public readonly bool CanDraw(int index)
    {
        var needed = index + 1;
        return needed == Talon.Count || needed % DrawAmount == 0 || (needed >= Drawn && (needed - Drawn) % DrawAmount == 0);
    }

    public readonly Layout After(Play play)
    {
        var next = this;
        var face = FaceOf(play);
        if (play.To == Play.Home)
        {
            next._home[face.Suit]++;
        }
        else
        {
            var end = play.From == Play.Talon ? play.Index + 1 : Columns[play.From].Count;
            for (var i = play.Index; i < end; i++)
            {
                next.Columns[play.To].Push(FaceOf(play with { Index = i }));
            }
        }

        if (play.From == Play.Talon)
        {
            next.Talon.RemoveAt(play.Index);
            next.Drawn = play.Index;
        }
        else
        {
            next.Columns[play.From].CutAt(play.Index);
        }

        return next;
    }

    /// <summary>The same for layouts that differ only in the order of their columns. A collision can only miss a win.</summary>
    public readonly ulong Fingerprint()
    {
        var hash = ~Talon.Fingerprint() * 3 + (ulong)(Drawn % DrawAmount == 0 ? 0 : Drawn);
        foreach (ref readonly var column in Columns)
        {
            hash += column.Fingerprint();
        }

        return hash;
    }

    [InlineArray(GameState.TableauCount)]
    public struct ColumnArray
    {
        private Pile _first;
    }

    [InlineArray(GameState.FoundationCount)]
    private struct HomeArray
    {
        private byte _first;
    }
}
