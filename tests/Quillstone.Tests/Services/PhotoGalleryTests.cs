/*
 * Tests picking a photo on a desktop shell that has no image dialog. The shell calls onMissing at
 * once, so the gallery shows the DropPhoto panel and its task stays open until a file is dropped
 * or Back is pressed. Pick starts the request and confirms the panel, then each test ends the wait
 * in its own way and checks the result and the panels left on screen.
 */
namespace QS.Tests;

public sealed class PhotoGalleryTests : IDisposable
{
    private readonly DesktopWithoutDialog _desktop = new();
    private readonly FrameworkFixture _app = FrameworkFixture.Prepare();

    public PhotoGalleryTests()
    {
        // Prepare leaves the game unstarted, so the shell is in place before start-up runs.
        _app.Shell = _desktop;
        _app.Start().FinishStartup();
    }

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Without_a_file_dialog_the_player_is_asked_for_a_drop_and_told_if_it_is_no_picture(bool isPicture)
    {
        var path = Path.Combine(_app.DataDirectory, "dropped.png");
        // The name ends in .png in both cases, so only the content can tell a picture from a text.
        File.WriteAllBytes(path, isPicture ? Sprite.Load("icons/photo").EncodePng() : "a shopping list"u8.ToArray());
        var pick = Pick();

        _desktop.Drop(path);
        _app.Host.Wait(1);

        Assert.True(pick.IsCompleted);
        // The path is returned even for a file that is no picture; the NotAPicture panel comes in
        // addition. Completion is asserted first so that the await cannot hang.
        Assert.Equal((path, false, !isPicture), (await pick, IsShown("DropPhoto"), IsShown("NotAPicture")));
    }

    [Fact]
    public async Task Escape_ends_the_wait_for_a_drop()
    {
        var pick = Pick();

        _app.Host.PressKey(Key.Back);
        _app.Host.Wait(1);

        Assert.True(pick.IsCompleted);
        Assert.Equal((null, false), (await pick, IsShown("DropPhoto")));
    }

    private static bool IsShown(string panel) => Scenes.Persistent.Find(panel) is not null;

    private Task<string?> Pick()
    {
        var pick = QSM.Get.Platform.PhotoGallery.PickImage();
        _app.Host.Wait(1);
        Assert.True(IsShown("DropPhoto"));
        return pick;
    }

    private sealed class DesktopWithoutDialog : IDesktopShell
    {
        public event Action<string>? FileDropped;

        public bool IsDarkMode => false;

        public void Drop(string path) => FileDropped?.Invoke(path);

        public void ShowImageDialog(Action<string?> onClosed, Action onMissing) => onMissing();

        /// <summary>
        /// This and the members below throw, so a pick that strays into other shell features fails
        /// the test.
        /// </summary>
        public void OpenUrl(string url) => throw new NotSupportedException();

        public void SetClipboardText(string text) => throw new NotSupportedException();

        public void Minimize() => throw new NotSupportedException();

        public void EndProcess() => throw new NotSupportedException();
    }
}
