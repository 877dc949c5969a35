/*
 * Picks one of four size variants by device and orientation, turns its rem lengths into pixels and
 * sets the node's size. DoLayout runs this path: GetSizeLayoutData chooses, then DoLayoutWithData
 * finds each side, either fixed or asked of a content node through IFlexHorizontal or
 * IFlexVertical, and applies the minimums last. GetHeight and GetFlexibleHeight answer from the
 * same choice without resizing anything.
 */
namespace QS;

/// <summary>Sizes its node for the device and orientation, by fixed lengths or by its content. The parent places it.</summary>
public class SizeLayout : CustomLayout
{
    public SizeLayout()
    {
    }

    /// <summary>A variant that is left out is that of the same device in portrait, or else of the phone.</summary>
    public SizeLayout(
        SizeLayoutData phone,
        SizeLayoutData? phoneLandscape = null,
        SizeLayoutData? tablet = null,
        SizeLayoutData? tabletLandscape = null)
    {
        // Either landscape variant turns this on. With only phone and tabletLandscape given, both
        // flags are true, and the two slots left out hold the phone's data.
        OrientationDependent = (phoneLandscape ?? tabletLandscape) is not null;
        DeviceDependent = (tablet ?? tabletLandscape) is not null;
        PortraitPhoneData = phone;
        LandscapePhoneData = phoneLandscape ?? phone;
        PortraitTabletData = tablet ?? phone;
        // Reads LandscapePhoneData, so it must come after that assignment. A portrait tablet
        // variant wins over the phone's landscape one.
        LandscapeTabletData = tabletLandscape ?? tablet ?? LandscapePhoneData;
    }

    public bool OrientationDependent { get; set => Change(ref field, value); }
    public bool DeviceDependent { get; set => Change(ref field, value); }
    public SizeLayoutData PortraitPhoneData { get; set => Change(ref field, value); }
    public SizeLayoutData LandscapePhoneData { get; set => Change(ref field, value); }
    public SizeLayoutData PortraitTabletData { get; set => Change(ref field, value); }
    public SizeLayoutData LandscapeTabletData { get; set => Change(ref field, value); }

    /// <summary>
    /// A flag that is off counts as phone or portrait, so data set for a tablet or for landscape
    /// has no effect until its flag is on.
    /// </summary>
    public SizeLayoutData GetSizeLayoutData() =>
        (DeviceDependent && DeviceUtil.IsTablet(), OrientationDependent && DeviceUtil.IsLandscape()) switch
        {
            (false, false) => PortraitPhoneData,
            (false, true) => LandscapePhoneData,
            (true, false) => PortraitTabletData,
            (true, true) => LandscapeTabletData,
        };

    public override void DoLayout() => DoLayoutWithData(GetSizeLayoutData());

    /// <summary>
    /// The data is not stored, so the next DoLayout sizes the node by the chosen variant again.
    /// </summary>
    public void DoLayoutWithData(SizeLayoutData data)
    {
        var width = AtLeast(data.MinRemWidth, data.FlexWidth ? GetFlexibleWidth(data) : DeviceUtil.Rem(data.RemWidth));
        var height = AtLeast(data.MinRemHeight, GetHeight(data));
        // Tested after the minimums, so a side without content but with a minimum above 0 passes.
        // The size is set even when this warns.
        if (width == 0 || height == 0)
        {
            Log.Warning($"Warning! SizeLayout: {DebugUtil.LogPath(Node)} final width or height is 0, you probably want to fix this!");
        }

        Node.SetSize(width, height);
    }

    /// <summary>In pixels, before the minimum is applied.</summary>
    public float GetHeight() => GetHeight(GetSizeLayoutData());

    public float GetFlexibleHeight()
    {
        var data = GetSizeLayoutData();
        Assert.True(
            data.FlexHeight,
            $"GetFlexibleHeight called but FlexHeight is not enabled on SizeLayout on object: {DebugUtil.LogPath(Node)}");
        // Gives 0 for a fixed height if the assertion lets execution continue.
        return data.FlexHeight ? GetFlexibleHeight(data) : 0;
    }

    private static float AtLeast(Option<float> minRem, float px) => minRem.Is(out var rem) ? Math.Max(DeviceUtil.Rem(rem), px) : px;

    private float GetHeight(SizeLayoutData data) => data.FlexHeight ? GetFlexibleHeight(data) : DeviceUtil.Rem(data.RemHeight);

    /// <summary>
    /// A missing node and a node without the component both end in the report. A 0 from the
    /// component itself is returned as it is.
    /// </summary>
    private float GetFlexibleHeight(SizeLayoutData data) =>
        data.FlexibleVerticalContent?.Get<IFlexVertical>()
            ?.GetDesiredHeight(DeviceUtil.Rem(data.RemWidth), DeviceUtil.Rem(data.MaxRemHeight))
        ?? ReportMissing(
            ", has Flexible Height enabled but cannot find IFlexVertical component on flexibleVerticalContent: ",
            data.FlexibleVerticalContent);

    private float GetFlexibleWidth(SizeLayoutData data) =>
        data.FlexibleHorizontalContent?.Get<IFlexHorizontal>()
            ?.GetDesiredWidth(DeviceUtil.Rem(data.RemHeight), DeviceUtil.Rem(data.MaxRemWidth))
        ?? ReportMissing(
            ", has Flexible Width enabled but cannot find IFlexHorizontal component on flexibleHorizontalContent: ",
            data.FlexibleHorizontalContent);

    private float ReportMissing(string problem, Node? content)
    {
        Log.Warning($"SizeLayout: {DebugUtil.LogPath(Node)}{problem}{DebugUtil.LogPath(content)}");
        return 0;
    }
}
