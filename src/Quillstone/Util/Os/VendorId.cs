namespace QS;

/// <summary>The id that a vendor's apps share on one device, which this platform does not give out.</summary>
public static class VendorId
{
    public static string GetVendorId() => "None";
}
