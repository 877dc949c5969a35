/*
 * Draws the table diagram from the given art folder and writes it to help/table.svg inside that
 * folder.
 */
using Derevezir.DiagramMaker;

if (args is not [var art])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/DiagramMaker -- assets/art");
    return 1;
}

var path = Path.Combine(art, "help", "table.svg");
File.WriteAllText(path, TableDiagram.Draw(new ArtLibrary(art)));
Console.WriteLine(path);
return 0;
