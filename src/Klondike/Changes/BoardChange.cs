using System.Runtime.InteropServices;
using Newtonsoft.Json;

namespace Derevezir.Klondike;

/// <summary>The moves and flips of one action, for the board to show and for undo. Copies of a change share its lists.</summary>
[JsonObject(MemberSerialization.OptIn)]
public struct BoardChange
{
    [JsonConstructor]
    private BoardChange(List<CardMove>? moves, List<CardFlip>? flips)
    {
        Moves = moves ?? [];
        Flips = flips ?? [];
    }

    [JsonProperty]
    public List<CardMove> Moves { get; }

    [JsonProperty]
    public List<CardFlip> Flips { get; }

    // Written after the lists, where a field would otherwise come first.
    [JsonProperty("WasRestocked", Order = 1)]
    private bool _wasRestocked;

    /// <summary>Seconds until the last move or flip has ended.</summary>
    public readonly float Duration
    {
        get
        {
            var longestFlip = Flips.Count > 0 ? Flips.Max(static flip => flip.Duration) : (float?)null;
            if (Moves.Count == 0)
            {
                return longestFlip ?? 0;
            }

            var longestMove = Moves.Max(static move => move.Duration);
            return longestFlip > longestMove ? longestFlip.Value : longestMove;
        }
    }

    public static BoardChange New() => new([], []);

    public static BoardChange New(CardMove cardMove) => new([cardMove], []);

    public static BoardChange New(CardFlip cardFlip) => new([], [cardFlip]);

    public static BoardChange New(CardMove cardMove, CardFlip cardFlip) => new([cardMove], [cardFlip]);

    /// <summary>A change with lists and moves of its own, which nothing done to this one reaches.</summary>
    public readonly BoardChange Copy()
    {
        var moves = new List<CardMove>(Moves.Count);
        foreach (var move in Moves)
        {
            moves.Add(move.Copy());
        }

        return new(moves, [.. Flips]) { _wasRestocked = _wasRestocked };
    }

    public readonly void AddMove(CardMove cardMove) => Moves.Add(cardMove);

    public readonly void AddFlip(CardFlip cardFlip) => Flips.Add(cardFlip);

    /// <summary>Marks a draw from the stock. Despite the name, refilling the stock does not set it.</summary>
    public readonly bool WasRestocked => _wasRestocked;

    public void SetRestocked(bool restocked) => _wasRestocked = restocked;

    /// <summary>Takes over the other change's moves and flips, but not its draw flag.</summary>
    public readonly void Append(BoardChange newBoardChange)
    {
        Moves.AddRange(newBoardChange.Moves);
        Flips.AddRange(newBoardChange.Flips);
    }

    public readonly List<CardFlip> GetCardFlips() => Flips;

    /// <summary>Sorts the moves in place so that each pile is filled from the bottom up.</summary>
    public readonly List<CardMove> GetSortedCardMoves() => SortMoves(DestinationIndex);

    /// <summary>As <see cref="GetSortedCardMoves"/>, but a cheating card comes first.</summary>
    public readonly List<CardMove> GetSortedCardViewMoves() => SortMoves(static move =>
        move.Animation.TranslationPath == CardMoveAnimation.CardTranslationPath.Cheat ? int.MinValue : DestinationIndex(move));

    /// <summary>
    /// Puts the moves in the order in which their shadows stack, as <see cref="GetSortedCardMoves"/> does. The size is the
    /// board's to draw with, a card's when none is given; the change keeps none of it.
    /// </summary>
    public readonly void ApplyShadow(Option<CardMoveShadow> shadowSize = default) => GetSortedCardMoves();

    public readonly int GetMoveScore() => Moves.Sum(static move => move.GetScore());

    /// <summary>Turns the change into its undo, in place.</summary>
    public readonly void Reverse()
    {
        Moves.Reverse();
        Flips.Reverse();
        Moves.ForEach(static move => move.Reverse());
        foreach (ref var flip in CollectionsMarshal.AsSpan(Flips))
        {
            flip.Reverse();
        }
    }

    private static int DestinationIndex(CardMove move) => move.ToPosition.Unwrap().Index;

    // Moves that go nowhere have no order, so they keep their places and the others are sorted around them.
    private readonly List<CardMove> SortMoves(Func<CardMove, int> key)
    {
        if (Moves.Count < 2)
        {
            return Moves;
        }

        var sorted = new Queue<CardMove>(Moves.Where(static move => move.ToPosition.IsSome()).OrderBy(key));
        foreach (ref var move in CollectionsMarshal.AsSpan(Moves))
        {
            if (move.ToPosition.IsSome())
            {
                move = sorted.Dequeue();
            }
        }

        return Moves;
    }
}
