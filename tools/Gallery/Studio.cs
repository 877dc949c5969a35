/*
 * Plays each script once per variant and turns the resulting photos into contact sheets. Run works
 * feature by feature: TryPlay hands every camera the same photo list, and WriteSheets then groups
 * that list by shot and by variant. A script that throws is reported and makes the result false,
 * but the later scripts still run.
 */
namespace Derevezir.Gallery;

/// <summary>Runs the scripts in every variant, and gathers their pictures on contact sheets.</summary>
internal sealed class Studio(string folder, List<Variant> variants)
{
    /// <summary>Answers whether every script ran without an error.</summary>
    public bool Run(List<Script> scripts)
    {
        var allRan = true;
        foreach (var feature in scripts.GroupBy(script => script.Feature))
        {
            List<Photo> photos = [];
            foreach (var script in feature)
            {
                Console.WriteLine(script.Name);
                // TrueForAll stops at the first variant that fails, so the script's remaining
                // variants are skipped. The &= still evaluates its right side after an earlier
                // failure, so the next scripts are played all the same.
                allRan &= variants.TrueForAll(variant => TryPlay(script, variant, photos));
            }

            WriteSheets(feature.Key, photos.FindAll(photo => !photo.IsStrip));
        }

        Console.WriteLine($"The pictures are in {folder}");
        return allRan;
    }

    /// <summary>
    /// Reads the picture back from disk, so the file must have been written by the time the sheets
    /// are made.
    /// </summary>
    private static ContactSheet.Cell Cell(Photo photo) => new($"{photo.Name}, {photo.Variant}", File.ReadAllBytes(photo.Path));

    private bool TryPlay(Script script, Variant variant, List<Photo> photos)
    {
        try
        {
            using var camera = new Camera(variant, Path.Combine(folder, script.Feature), photos);
            script.Play(camera);
            return true;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"{script.Name} failed in {variant}: {e}");
            return false;
        }
    }

    private void WriteSheets(string feature, List<Photo> photos)
    {
        foreach (var shot in photos.GroupBy(photo => photo.Name))
        {
            // One line per theme: four sizes in two themes give two lines of four cells.
            var themes = shot.GroupBy(photo => photo.Variant.Theme).Select(theme => theme.Select(Cell).ToArray());
            ContactSheet.Write(Path.Combine(folder, feature, $"{shot.Key}.png"), themes);
        }

        // Variants are records and compare by value, so photos from different scripts fall into
        // the same group. These sheets go into the top folder, under names such as
        // "Stats-phone-dark.png" for a feature called Stats.
        foreach (var variant in photos.GroupBy(photo => photo.Variant))
        {
            var lines = variant.Select(Cell).Chunk(ContactSheet.ColumnsFor(variant.Key.Size));
            ContactSheet.Write(Path.Combine(folder, $"{feature}-{variant.Key}.png"), lines);
        }
    }
}
