namespace QS;

/// <summary>The background behind a popup or a sheet: it takes every click on the screen, and can dim it.</summary>
public sealed class VacuumButton : Component
{
    // Larger than any screen, so that it covers all of it wherever its owner has been placed.
    private const float Reach = 32000;

    private readonly Button _button;

    public VacuumButton(Action? onTap = null)
    {
        Node.Size = new Vector2(Reach);
        Node.Add(new VeltraneImage(color: Palette.Scrim));
        _button = Node.Add(new Button(onTap));
        Node.Group.IgnoresParents = true;
        Node.Group.Alpha = 0;
    }

    public float Alpha
    {
        get => Node.Group.Alpha;
        set => Node.Group.Alpha = value;
    }

    public bool Interactable
    {
        get => _button.Interactable;
        set => _button.Interactable = value;
    }
}
