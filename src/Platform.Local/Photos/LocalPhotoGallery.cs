namespace Derevezir.Platform.Local;

/// <summary>The system's file dialog, unless the service settings name the file that the player picks.</summary>
public sealed class LocalPhotoGallery(LocalServiceContext context) : IPhotoGallery
{
    private readonly Settings _settings = context.Settings.Section<Settings>("photoGallery");

    public async Task<string?> PickImage()
    {
        if (!await context.TryAnswer(_settings.Pick))
        {
            return null;
        }

        return _settings.File is null && context.Options.Shell is { } shell ? await shell.PickImageFile() : _settings.File;
    }

    private sealed class Settings
    {
        public CallBehaviour Pick { get; } = new();

        public string? File { get; set; }
    }
}
