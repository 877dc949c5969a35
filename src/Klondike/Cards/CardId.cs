/// <summary>Names one physical card for the whole life of a game, through moves, copies and saves.</summary>
public readonly record struct CardId(Guid Id)
{
    public static CardId New() => new(Guid.NewGuid());

    // The number is random, and would tell the reader of a log nothing.
    public override string ToString() => nameof(CardId);
}
