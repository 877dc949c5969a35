/*
 * Wraps a string, byte array, long or double so that the store's Set can take any of them as one
 * type.
 */
namespace QS;

/// <summary>A value in the cloud store, of one of four kinds.</summary>
public abstract class CloudValue
{
    /// <summary>
    /// Being private, it lets only the nested classes derive, which keeps the set of kinds closed.
    /// </summary>
    private CloudValue()
    {
    }

    public enum StorageType
    {
        String,
        ByteArray,
        Long,
        Double,
    }

    public static StringValue FromValue(string val) => new(val);

    public static ByteArrayValue FromValue(byte[] val) => new(val);

    /// <summary>
    /// An int argument lands here too: FromValue(5) gives a LongValue, FromValue(5.0) a
    /// DoubleValue.
    /// </summary>
    public static LongValue FromValue(long val) => new(val);

    public static DoubleValue FromValue(double val) => new(val);

    public sealed class StringValue(string val) : CloudValue
    {
        public string GetValue() => val;
    }

    public sealed class ByteArrayValue(byte[] val) : CloudValue
    {
        public byte[] GetValue() => val;
    }

    public sealed class LongValue(long val) : CloudValue
    {
        public long GetValue() => val;
    }

    public sealed class DoubleValue(double val) : CloudValue
    {
        public double GetValue() => val;
    }
}
