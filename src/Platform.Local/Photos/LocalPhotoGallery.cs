/*
 * Answers with a picture's path, or null when none is picked. PickImage first lets the settings
 * make the call fail, then returns the file they name, and only without one asks the desktop shell
 * through Choose. There the dialog, a dropped file and the prompt's closing all compete to
 * complete one task, and the first wins.
 */
namespace Derevezir.Platform.Local;

/// <summary>The system's file dialog or a file dropped on the window, unless the service settings name the file.</summary>
public sealed class LocalPhotoGallery(LocalServiceContext context) : IPhotoGallery
{
    private readonly Settings _settings = context.Settings.Section<Settings>("photoGallery");
    private TaskCompletionSource<string?>? _pick;

    public async Task<string?> PickImage()
    {
        if (!await context.TryAnswer(_settings.Pick))
        {
            return null;
        }

        // Without a shell there is nobody to ask, so the result is then null unless a file is
        // named.
        if (_settings.File is not null || context.Options.Shell is not { } shell)
        {
            return _settings.File;
        }

        var path = await Choose(shell);

        // A phone's gallery offers only pictures, so the app has no words for anything else.
        if (path is not null && !Sprite.CanDecode(path))
        {
            ShowNotice("NotAPicture", "icons/warning", "Can't open that file", "Choose a PNG, JPEG or WebP picture.", "OK");
        }

        return path;
    }

    private async Task<string?> Choose(IDesktopShell shell)
    {
        // Ends a pick still waiting, so its caller gets null instead of waiting on; a finished one
        // is unaffected.
        _pick?.TrySetResult(null);
        var pick = _pick = new TaskCompletionSource<string?>();
        Panel? prompt = null;
        shell.FileDropped += Answer;
        shell.ShowImageDialog(Answer, AskForDrop);
        var path = await pick.Task;
        shell.FileDropped -= Answer;
        prompt?.Close();
        return path;

        // Bound to this call's own pick, so a late answer can't reach a newer one. TrySetResult
        // ignores all but the first.
        void Answer(string? file) => pick.TrySetResult(file);

        void AskForDrop()
        {
            // After an answer, the code that closes the prompt may have run already, and a prompt
            // shown now would stay open.
            if (!pick.Task.IsCompleted)
            {
                prompt = ShowNotice(
                    "DropPhoto", "icons/photo", "Drop your photo here", "Drag a picture from your files onto this window.", "Cancel");
                // Covers the button and the back key alike, as both close the panel. When Choose
                // itself closes it, the task is already complete and this null is ignored.
                prompt.Closed += () => Answer(null);
            }
        }
    }

    private Panel ShowNotice(string name, string icon, string title, string text, string button)
    {
        var panel = Panel.Dialog(name, icon, title, text);
        // The button's node name joins both parts, as in "DropPhotoCancel".
        panel.Footer.Add(PanelButton.Secondary(name + button, button, panel.Close));
        context.Show(panel);
        return panel;
    }

    private sealed class Settings
    {
        public CallBehaviour Pick { get; } = new();

        public string? File { get; set; }
    }
}
