namespace QS;

/// <summary>Every colour that a screen may name, each in its light and its dark form.</summary>
public static class Palette
{
    // Grounds, from the back to the front.
    public static readonly VeltraneColor Sunken = Pair(0xECE4CE, 0x0C1814);
    public static readonly VeltraneColor Surface = Pair(0xF9F4E6, 0x15251F);
    public static readonly VeltraneColor Raised = Pair(0xFFFDF7, 0x1F352C);
    public static readonly VeltraneColor Line = Pair(0xE6DDC6, 0x2E483D);

    // The edge of a dialog, which in the dark has no shadow to set it off from the sheet below.
    public static readonly VeltraneColor Rim = Pair(0xE6DDC6, 0x4A6E5E);

    // Inks, readable on every ground and soft fill.
    public static readonly VeltraneColor Text = Pair(0x172A21, 0xF5F0E1);
    public static readonly VeltraneColor TextMuted = Pair(0x526258, 0xADBFB4);
    public static readonly VeltraneColor Accent = Pair(0x146142, 0x86DAB0);
    public static readonly VeltraneColor GoldText = Pair(0x7D5606, 0xF2CE78);
    public static readonly VeltraneColor DangerText = Pair(0xA72E24, 0xFFA398);

    // Strong fills, and the inks for them. Gold is kept for rewards.
    public static readonly VeltraneColor Primary = Pair(0x196E4D, 0x237E58);
    public static readonly VeltraneColor Danger = Pair(0xBD3A2F, 0xC44236);
    public static readonly VeltraneColor OnPrimary = Same(0xFFFDF7);
    public static readonly VeltraneColor Gold = Same(0xF3C558);
    public static readonly VeltraneColor Silver = Same(0xD3DAE0);
    public static readonly VeltraneColor Bronze = Same(0xDB9560);
    public static readonly VeltraneColor OnGold = Same(0x3A2805);
    public static readonly VeltraneColor Inverse = Pair(0x10231B, 0xF5F0E1);
    public static readonly VeltraneColor OnInverse = Pair(0xFBF6E9, 0x172A21);

    // Soft fills.
    public static readonly VeltraneColor PrimarySoft = Pair(0xDFECDC, 0x224637);
    public static readonly VeltraneColor GoldSoft = Pair(0xFBEBBF, 0x3F3719);
    public static readonly VeltraneColor DangerSoft = Pair(0xF9E0D8, 0x492522);

    // A grey that white ink reads on, in both modes.
    public static readonly VeltraneColor Slate = Pair(0x6B766F, 0x0C1814);

    // The table, and what lies directly on it or on a backdrop.
    public static readonly VeltraneColor Felt = Pair(0x14553D, 0x0E3D2C);
    public static readonly VeltraneColor Glass = new(Color.Hex(0x061711, 0.72f));

    // What glass looks like over the default felt, made solid: the ground of the controls on the table, through which no
    // flower or moon of a busy backdrop shows, even while a control is dimmed.
    public static readonly VeltraneColor Plate = Same(0x0C3021);
    public static readonly VeltraneColor OnFelt = Same(0xFBF6E9);
    public static readonly VeltraneColor OnFeltMuted = Same(0xBFD8C9);
    public static readonly VeltraneColor OnIvory = Same(0x14553D);

    public static readonly VeltraneColor SwitchOn = Pair(0x1F8159, 0x35A474);
    public static readonly VeltraneColor SwitchOff = Pair(0xB7B29E, 0x53695E);
    public static readonly VeltraneColor Knob = Same(0xFFFFFF);
    public static readonly VeltraneColor Flame = Pair(0xDD621B, 0xFF9550);
    public static readonly VeltraneColor Sky = Same(0x4A9BE6);
    public static readonly VeltraneColor Scrim = Same(0x010805);
    public static readonly VeltraneColor Shadow = Pair(0x1B1604, 0x000000);
    public static readonly VeltraneColor Clear = new(Color.Clear);

    private static VeltraneColor Pair(uint light, uint dark) => new(Color.Hex(light), Option.Some(Color.Hex(dark)));

    private static VeltraneColor Same(uint both) => new(Color.Hex(both));
}
