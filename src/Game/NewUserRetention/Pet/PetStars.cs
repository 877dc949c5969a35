/*
 * Builds a fixed row of MaxStars stars and fills them from the left to match a count.
 */
namespace Derevezir.Game;

/// <summary>A pet's three stars in a row.</summary>
public sealed class PetStars : Row
{
    private readonly List<PetCardStar> _stars;

    public PetStars(float starRem)
        : base(starRem / 8)
    {
        _stars = [.. Enumerable.Range(0, NewUserRetentionDataModel.MaxStars).Select(_ => new PetCardStar(starRem))];
        this.Justified(Align.Center).Add([.. _stars]);
    }

    public int Earned => _stars.Count(star => star.IsFilled);

    public PetStars Showing(int earned)
    {
        foreach (var (i, star) in _stars.Index())
        {
            // With two earned, indices 0 and 1 fill and 2 empties, so a lower count also clears
            // stars.
            star.IsFilled = i < earned;
        }

        return this;
    }
}
