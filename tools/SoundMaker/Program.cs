/*
 * Renders each recipe to a WAV file in the folder named by the sole argument, replacing files
 * already there.
 */
using Derevezir.SoundMaker;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/SoundMaker -- assets/sounds");
    return 1;
}

Directory.CreateDirectory(folder);
foreach (var (name, track, peakDecibels) in Recipes.All())
{
    var path = Path.Combine(folder, name + ".wav");
    WavFile.Write(path, track.Master(peakDecibels));
    Console.WriteLine(path);
}

return 0;
