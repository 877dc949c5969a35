namespace QS.Tests;

/// <summary>Makes <c>Assert</c> mean xunit's here. Without it the name would find the framework's, which only logs.</summary>
internal sealed class Assert : Xunit.Assert;
