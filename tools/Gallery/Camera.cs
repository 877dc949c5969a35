namespace Derevezir.Gallery;

/// <summary>What a script launches the game with and takes its pictures through. Each run of a script has its own.</summary>
internal sealed class Camera(Variant variant, string folder, List<Photo> photos) : IDisposable
{
    private const float NoticeablyShrunk = 0.8f;

    private GameDriver? _game;

    private GameDriver Game => _game ?? throw new InvalidOperationException("Launch the game first.");

    /// <summary>Launches the game in this run's size and theme, ending the one before, and waits for the first deal.</summary>
    public GameDriver Launch(GameSetup? setup = null) => Start(setup).FinishStartup();

    /// <summary>As <see cref="Launch"/>, but returns while the splash is still showing.</summary>
    public GameDriver Start(GameSetup? setup = null)
    {
        Dispose();
        return _game = new GameDriver((setup ?? new GameSetup()) with { Size = variant.Size, DarkMode = variant.IsDark }).Start();
    }

    /// <summary>Photographs the screen as it stands.</summary>
    public void Snap(string name)
    {
        // Otherwise whatever has come to lie under the last click would show as hovered.
        if (!Input.Pointer.IsDown)
        {
            Game.Host.PointerMove(-Vector2.One);
            Game.Wait(0.1f);
        }

        SnapAtOnce(name);
    }

    /// <summary>As <see cref="Snap"/>, but leaves the pointer where it is and lets no time pass.</summary>
    public void SnapAtOnce(string name)
    {
        Game.Screenshot(Record(name, isStrip: false));
        ReportShrunkenText(name);
    }

    /// <summary>Plays on for that long, and writes evenly spaced frames of it as one picture.</summary>
    public void Strip(string name, float seconds, int frames = 8)
    {
        var step = seconds / (frames - 1);
        List<ContactSheet.Cell> cells = [];
        for (var i = 0; i < frames; i++)
        {
            Game.Wait(i == 0 ? 0 : step);
            cells.Add(new(FormattableString.Invariant($"{i * step:0.00} s"), Game.Host.Capture().EncodePng()));
        }

        ContactSheet.Write(Record(name, isStrip: true), cells.Chunk(ContactSheet.ColumnsFor(variant.Size)));
    }

    public void Dispose()
    {
        var game = _game;
        _game = null;
        game?.Dispose();
    }

    private string Record(string name, bool isStrip)
    {
        var photo = new Photo(name, variant, Path.Combine(folder, $"{name}-{variant}.png"), isStrip);
        photos.Add(photo);
        return photo.Path;
    }

    private void ReportShrunkenText(string name)
    {
        foreach (var text in Scenes.Roots.SelectMany(root => root.GetAllInChildren<VeltraneText>()))
        {
            var scale = text.GetTextComponent().FontSize / text.GetVeltraneFontSize();
            if (scale < NoticeablyShrunk && text.GetText().Length > 0)
            {
                Console.WriteLine($"  {name}-{variant}: \"{text.GetText()}\" has shrunk to {scale:P0}");
            }
        }
    }
}
