/*
 * Fills a 100 by 100 window with a rounded box and checks that the centre pixel keeps the exact
 * fill.
 */
namespace Derevezir.Engine.Tests;

public sealed class RoundedBoxTests
{
    [Fact]
    public void The_stretched_middle_of_a_rounded_box_has_its_colour()
    {
        const int Side = 100;
        using var host = new HeadlessHost(new Vector2(Side));
        Scenes.Persistent.AddChild(new Canvas()).Node.AddChild(new Image(Color.Hex(0x227744)) { Radii = 12 }).Node.Stretch();
        host.Step();

        // Byte offset of pixel (50, 50): (50 * 100 + 50) * 4 = 20200.
        var middle = ((Side / 2 * Side) + (Side / 2)) * 4;
        Assert.Equal([0x22, 0x77, 0x44, 0xFF], host.Capture().ReadPixels(Side, Side)[middle..(middle + 4)]);
    }
}
