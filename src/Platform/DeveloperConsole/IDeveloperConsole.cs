namespace Derevezir.Platform;

/// <summary>A screen for developers that shows what the app has logged and thrown.</summary>
public interface IDeveloperConsole
{
    void Show();
}
