namespace QS;

/// <summary>The custom fields of a support request.</summary>
public enum CustomIssue
{
    Game,
    IssueDate,
    Version,
    OS,
    Device,
    UserId,
    Subscription,
    Platform,
    AdFreePurchased,
    AbTestVariant,
    QraId,
    SunvestaSupportCode,
    SunvestaAuthType,
    AdsDiagnostic,
    RemoteConfigDiagnostic,
    LorvexDiagnostic,
    GeneralDiagnostic,
}

/// <summary>How the help desk shows a custom field to an agent.</summary>
public enum CustomIssueType
{
    SingleLineString,
    MultiLineString,
    Number,
    DropDown,
    EpochTimeMs,
    Boolean,
}
