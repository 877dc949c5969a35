/*
 * Keeps a wrench button at one of nine spots in the game's area. The spot lives only in
 * DebugSaveData, which DoLayout reads each time it runs.
 */
namespace QS;

/// <summary>The small button that floats over the game and toggles the debug menu.</summary>
public sealed class DebugToggleButtonView : CustomLayout
{
    private const float SideRem = 30;

    private readonly DebugSaveData _saveData;

    public DebugToggleButtonView(DebugSaveData saveData, Action onClick)
    {
        _saveData = saveData;
        Node.AddChild(Kit.IconButton("DebugButton", Icons.Wrench, onClick, Tone.Ivory, SideRem).Fill());
    }

    /// <summary>Saved by number.</summary>
    public enum DebugButtonPosition
    {
        /// <summary>
        /// Add new positions at the end, since inserting one would shift the numbers already saved.
        /// </summary>
        TopLeft,
        TopRight,
        BottomLeft,
        BottomRight,
        LeftCenter,
        RightCenter,
        TopCenter,
        BottomCenter,
        Center,
    }

    public void SetButtonPosition(DebugButtonPosition position)
    {
        // Must come before DoLayout, which reads the position back from the save data.
        _saveData.SetDebugButtonPosition(position);
        DoLayout();
    }

    /// <summary>An invisible button still takes clicks, so that it can be kept out of screenshots.</summary>
    public void SetVisible(bool visible) => Node.Group.Alpha = visible ? 1 : 0;

    public override void DoLayout()
    {
        // A saved number without an anchor leaves the button where it is.
        if (AnchorOf(_saveData.GetDebugButtonPosition()) is { } anchor)
        {
            var (area, size) = (DeviceUtil.GameRect(), QSVector.UniformRem(SideRem));
            // The anchor scales the space left over beside the button. In an area 400 wide, a
            // button 30 wide starts at 0, 185 or 370 for anchors 0, 0.5 and 1, so it never leaves
            // the area.
            Cover(new Rect(area.Min + (area.Size - size) * anchor, size));
        }
    }

    /// <summary>
    /// The second number grows upwards: 1 is the top and 0 the bottom.
    /// </summary>
    private static Vector2? AnchorOf(DebugButtonPosition position) => position switch
    {
        DebugButtonPosition.TopLeft => new(0, 1),
        DebugButtonPosition.TopRight => new(1, 1),
        DebugButtonPosition.BottomLeft => new(0, 0),
        DebugButtonPosition.BottomRight => new(1, 0),
        DebugButtonPosition.LeftCenter => new(0, 0.5f),
        DebugButtonPosition.RightCenter => new(1, 0.5f),
        DebugButtonPosition.TopCenter => new(0.5f, 1),
        DebugButtonPosition.BottomCenter => new(0.5f, 0),
        DebugButtonPosition.Center => new(0.5f, 0.5f),
        _ => null,
    };
}
