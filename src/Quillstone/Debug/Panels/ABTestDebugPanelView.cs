/*
 * Makes a drop-down row for each override group that Init finds, or that a caller passes to
 * AddEntry. Choosing an entry sets the override and rewrites the row's label.
 */
namespace QS;

/// <summary>A row for each remote value that has overrides. <see cref="DebugConfigOverrideManager"/> registers none.</summary>
public sealed class ABTestDebugPanelView : DebugPanel
{
    private const string NoOverride = "None";

    private readonly List<ABTestDebugDropdownRow> _dropdowns = [];
    private readonly Column _rows = Kit.Column().Spaced(Space.Hair);

    public ABTestDebugPanelView() => Body.Add(_rows);

    public static string GetLabel(string key, DebugConfigOverrideGroup overrideGroup)
    {
        var value = overrideGroup.ValueString;
        var color = value switch
        {
            "True" => "green",
            "False" => "red",
            _ => "white",
        };
        // The key "new_shop" with the value "True" reads "new shop: True", with True in green. The
        // match on the value is case-sensitive.
        return $"{key.Replace('_', ' ')}: <color={color}>{value}</color>";
    }

    public void Init()
    {
        Log.Info("ABTestDebugPanelView.Init");
        foreach (var (key, group) in DebugConfigOverrideManager.OverrideGroups)
        {
            AddEntry(key, group);
        }
    }

    public void AddEntry(string key, DebugConfigOverrideGroup overrideGroup)
    {
        Log.Info("ABTestDebugPanelView.AddEntry");
        List<string> variantNames = [.. overrideGroup.OverrideNames];
        // "None" is listed after the variants, so its index equals their count: 2 when there are
        // two.
        var initialIndex = overrideGroup.CurrentOverrideName.Is(out var current) ? variantNames.IndexOf(current) : variantNames.Count;

        var row = _rows.Node.AddChild(new ABTestDebugDropdownRow());
        row.Init(GetLabel(key, overrideGroup), [.. variantNames, NoOverride], OnSelect, initialIndex);
        _dropdowns.Add(row);
        // Counted after adding, so the first row gets Scrim, the second Glass, and so on in turn.
        row.ChangeBackingColor(_dropdowns.Count % 2 == 1 ? Palette.Scrim : Palette.Glass);

        void OnSelect(int index)
        {
            // "None" lies one past the end of variantNames, where a plain indexer would throw. The
            // label is rebuilt afterwards because it shows the group's current value.
            DebugConfigOverrideManager.SetOverride(key, variantNames.Get(index));
            row.SetLabel(GetLabel(key, overrideGroup));
        }
    }
}
