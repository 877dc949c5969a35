/*
 * Reads the built-in themes from a JSON asset and turns its entries into the objects that Content
 * keeps. Content's constructor calls Load, then hands AsCardback and AsBackdrop to ConvertAll, so
 * the order in the JSON survives as the display order. ThemeArt resolves each entry's art during
 * that conversion.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Derevezir.Game;

/// <summary>The file that lists the built-in themes, in display order.</summary>
internal sealed record ThemeCatalogue(
    List<ThemeCatalogue.Entry<CardbackRewardId>> DefaultCardBacks,
    List<ThemeCatalogue.Entry<CardbackRewardId>> EventCardbacks,
    List<ThemeCatalogue.Entry<BackdropRewardId>> DefaultBackdrops,
    List<ThemeCatalogue.Entry<BackdropRewardId>> EventBackdrops)
{
    private const string Asset = "catalogue/themes.json";

    /// <summary>
    /// A null result, as from an empty file, becomes an exception here, so callers never hold a
    /// null catalogue.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.ByJson)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.ByJson)]
    public static ThemeCatalogue Load() =>
        JsonConvert.DeserializeObject<ThemeCatalogue>(Assets.ReadText(Asset)) ?? throw new InvalidDataException($"{Asset} is empty.");

    public static CardbackData AsCardback(Entry<CardbackRewardId> entry)
    {
        var picture = ThemeArt.Cardback(entry.Art);
        // One sprite serves as both picture and icon. A missing reward becomes None, which
        // Content.Earned filters out.
        return new CardbackData(entry.Id, picture, picture, entry.Reward ?? Option<CardbackRewardId>.None);
    }

    public static BackdropData AsBackdrop(Entry<BackdropRewardId> entry)
    {
        var picture = ThemeArt.Backdrop(entry.Art);
        return new BackdropData(entry.Id, picture, picture, entry.Reward ?? Option<BackdropRewardId>.None);
    }

    /// <summary>The entry for the player's photo names no art.</summary>
    internal sealed record Entry<TReward>(string Id, string? Art, TReward? Reward)
        where TReward : struct, Enum;
}
