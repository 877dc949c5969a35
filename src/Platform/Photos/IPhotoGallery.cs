namespace Derevezir.Platform;

/// <summary>Lets the player choose one of their own pictures.</summary>
public interface IPhotoGallery
{
    /// <summary>Answers on a later frame with the file's path, or with null when the player cancels.</summary>
    Task<string?> PickImage();
}
