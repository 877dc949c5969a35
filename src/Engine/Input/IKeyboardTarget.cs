namespace Derevezir.Engine;

/// <summary>Receives typing while it is <see cref="Input.KeyboardTarget"/>.</summary>
public interface IKeyboardTarget
{
    void OnText(string text);

    void OnKey(Key key);
}
