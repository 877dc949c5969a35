/*
 * Carries either a plain reason code or a text of its own; the text form sets Reason to
 * InternalReason.
 */
using static QS.IAssetManager;

namespace QS;

/// <summary>Why an operation on a remote asset failed.</summary>
public sealed class AssetResultError
{
    public AssetResultError(UnavailableReason reason) => Reason = reason;

    public AssetResultError(string reason) => (Reason, InternalReason) = (UnavailableReason.InternalReason, Option.Some(reason));

    public UnavailableReason Reason { get; }

    public Option<string> InternalReason { get; }

    /// <summary>
    /// These words end up inside other error messages, and they are not always the enum names:
    /// ManualTimeout prints as RequestTimedOut.
    /// </summary>
    public override string ToString() => Reason switch
    {
        UnavailableReason.IncorrectType => "IncorrectType",
        UnavailableReason.InvalidHandle => "InvalidHandle",
        UnavailableReason.ManualTimeout => "RequestTimedOut",
        UnavailableReason.InternalReason => $"InternalReason: {InternalReason.UnwrapOr("No internal reason provided")}",
        _ => "UnknownReason",
    };
}
