using System.Text;

namespace Derevezir.Game;

/// <summary>The way to the previous app's library, and the readers of the texts, lists and buffers that it hands out.</summary>
public static class Legacy
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static LegacyDerevezir Library => Stage.Current.State<LegacyDerevezir>();

    public static string GetString(Func<int> sizeFn, Action<byte[]> readFn)
    {
        var bytes = new byte[sizeFn()];
        readFn(bytes);
        return Decode(bytes).UnwrapOr("");
    }

    public static string GetLastUserId() => GetString(Library.Scores_GetLastUserIdLength, Library.Scores_GetLastUserId);

    public static List<T> GetList<T>(Func<int> countFn, Func<int, T> elementFn) =>
        [.. Enumerable.Range(0, Math.Max(countFn(), 0)).Select(elementFn)];

    private static Option<string> Decode(byte[] bytes) =>
        Option.TryCatch(() => StrictUtf8.GetString(bytes), failure => Log.Error($"Failed to decode legacy data string: {failure}"));

    /// <summary>A buffer on loan from the library, to be consumed once. The default stands for a failed conversion.</summary>
    public readonly struct LegacyBytes(byte[]? buffer, int length)
    {
        public Option<byte[]> ConsumeToArray()
        {
            LegacyData.FlushLog();
            if (buffer is null)
            {
                return Option.None;
            }

            var copy = buffer[..length];
            Library.LegacyBytes_Free(buffer);
            LegacyData.FlushLog();
            return Option.Some(copy);
        }
    }

    /// <summary>An archive, as the previous app stored it.</summary>
    public readonly struct BoostByteArray(LegacyBytes bytes)
    {
        public Option<byte[]> Consume() => bytes.ConsumeToArray();
    }

    /// <summary>An archive's content, as UTF-8 JSON.</summary>
    public readonly struct JsonString(LegacyBytes bytes)
    {
        public Option<string> Consume() => bytes.ConsumeToArray().AndThen(Decode);
    }
}
