namespace Derevezir.Platform;

// The game server's copy of AtomicFile.cs stays internal to it; this one is for everyone.
public static partial class AtomicFile;
