namespace Derevezir.Game;

/// <summary>One layer of a dialog's decorations. Clicks pass through it.</summary>
public sealed class ExternalDialogElements(Node dialogBackdropRect) : Component
{
    public void Add(ExternalDialogElement element) => Node.AddChild(element).Node.Group.BlocksInput = false;

    public void DoLayout()
    {
        foreach (var element in Node.GetAllInChildren<ExternalDialogElement>())
        {
            element.SetPosition(dialogBackdropRect);
        }
    }
}
