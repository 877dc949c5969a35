using System.Runtime.InteropServices;

namespace QS;

/// <summary>Reads the pointers that native code hands back.</summary>
public static class ObjcUtil
{
    public static Option<string> CStrToString(nint pointer) => Option.NonNull(Marshal.PtrToStringUTF8(pointer));

    public static bool IsNull(nint pointer) => pointer == 0;
}
