/*
 * Checks a cloud store by writing values, reading them back, deleting them and reading again.
 * RunAll is the guarded entry, which goes on to TestRoundTrips only on an iOS device. Strings and
 * byte arrays are read as options and must be None once deleted, while numbers must fall back to
 * zero, hence two families of helpers. Values are compared as text, and each step is logged.
 */
using System.Globalization;

namespace QS;

/// <summary>Writes each kind of value to the cloud store, reads it back and deletes it. A mismatch is a failed assertion.</summary>
public sealed class StorageCloudProviderTest(IStorageCloudProvider provider)
{
    /// <summary>
    /// The same message serves every check, so the "Get" line logged just before the assertion is
    /// what tells which key went wrong.
    /// </summary>
    private const string Failed = "DebugStorageCloudProviderTest Failed";

    private static readonly TaggedLog Log = new("DebugStorageCloudProviderTest");

    public void RunAll()
    {
        // Both conditions matter: the editor is skipped even when it reports iOS as its platform.
        if (!DeviceUtil.IsIOS() || DeviceUtil.IsEditor())
        {
            Log.Info("Skipping DebugStorageCloudProviderTest because iOS is the only platform with native cloud storage");
            return;
        }

        TestRoundTrips();
    }

    /// <summary>
    /// Has no platform check of its own, so a direct call uses the provider wherever it runs. The
    /// keys are plain names such as "String", and whatever was stored under them is overwritten and
    /// then deleted.
    /// </summary>
    public void TestRoundTrips()
    {
        Log.Info("Start");
        TestRoundTripOption("String", CloudValue.FromValue("Hello, Programmer. You look very nice today :D"), provider.GetString, ToStr);
        TestRoundTripOption("ByteArray", CloudValue.FromValue([0, 1, 2, 3, 4, 5]), provider.GetByteArray, ToStr);
        // The decimal point in 0.0 is needed: a plain 0 would become a long value and not fit
        // GetDouble. The test value must not be zero, or a failed delete would look like a
        // successful one.
        TestRoundTrip("Double", CloudValue.FromValue(3.14), provider.GetDouble, CloudValue.FromValue(0.0), ToStr);
        TestRoundTrip("Long", CloudValue.FromValue(42), provider.GetLong, CloudValue.FromValue(0), ToStr);
        Log.Info("End");
    }

    /// <summary>Not part of <see cref="RunAll"/>, because it empties the store.</summary>
    public void TestBurnItAllToTheGround()
    {
        var (number, text) = (CloudValue.FromValue(10), CloudValue.FromValue("stringValue"));
        provider.Set("longKey", number);
        Set("longKey", number, ToStr);
        Get_Assert("longKey", provider.GetLong, number, ToStr);
        Set("stringKey", text, ToStr);
        GetOption_Assert("stringKey", provider.GetString, Option.Some(text), ToStr);

        // Both keys have been read back by now, so finding 0 and None afterwards shows that the
        // wipe removed them.
        BurnItAllToTheGround();
        Get_Assert("longKey", provider.GetLong, CloudValue.FromValue(0), ToStr);
        GetOption_Assert("stringKey", provider.GetString, Option.None, ToStr);
    }

    private static string ToStr(CloudValue.StringValue value) => value.GetValue();

    /// <summary>
    /// Gives "0, 1, 2, 3, 4, 5" for the test bytes. Comparing this text compares the contents,
    /// whereas two arrays are equal in C# only if they are the same object.
    /// </summary>
    private static string ToStr(CloudValue.ByteArrayValue value) => string.Join(", ", value.GetValue());

    /// <summary>
    /// The invariant culture keeps 3.14 as "3.14" on a device whose language writes a decimal
    /// comma.
    /// </summary>
    private static string ToStr(CloudValue.DoubleValue value) => value.GetValue().ToString(CultureInfo.InvariantCulture);

    private static string ToStr(CloudValue.LongValue value) => value.GetValue().ToString(CultureInfo.InvariantCulture);

    private static void Get_Assert<T>(string key, Func<string, T> load, T expect, Func<T, string> toStr)
    {
        var loaded = toStr(load(key));
        Log.Info($"Get {key}: {loaded}");
        Assert.Eq(toStr(expect), loaded, Failed);
    }

    private static void GetOption_Assert<T>(string key, Func<string, Option<T>> load, Option<T> expect, Func<T, string> toStr)
    {
        // Map converts only a value that is present, so None stays None and can be told apart from
        // an empty string.
        var loaded = load(key).Map(toStr);
        Log.Info($"Get {key}: {loaded}");
        Assert.Eq(expect.Map(toStr), loaded, Failed);
    }

    /// <summary>
    /// The read between writing and deleting proves that the value had arrived. Without it, a store
    /// that ignored writes would pass the final check for the default.
    /// </summary>
    private void TestRoundTrip<T>(string key, T value, Func<string, T> get, T defaultValue, Func<T, string> toStr)
        where T : CloudValue
    {
        Set(key, value, toStr);
        Get_Assert(key, get, value, toStr);
        Delete(key);
        Get_Assert(key, get, defaultValue, toStr);
    }

    private void TestRoundTripOption<T>(string key, T value, Func<string, Option<T>> get, Func<T, string> toStr)
        where T : CloudValue
    {
        Set(key, value, toStr);
        GetOption_Assert(key, get, Option.Some(value), toStr);
        Delete(key);
        // A deleted key must give no value at all here, where the numeric version expects a
        // default.
        GetOption_Assert(key, get, Option.None, toStr);
    }

    private void Set<T>(string key, T value, Func<T, string> toStr)
        where T : CloudValue
    {
        provider.Set(key, value);
        Log.Info($"Set {key}: {toStr(value)}");
    }

    private void Delete(string key)
    {
        provider.Delete(key);
        Log.Info($"Deleted {key}");
    }

    private void BurnItAllToTheGround()
    {
        provider.BurnItAllToTheGround();
        Log.Info("Burned it all to the ground");
    }
}
