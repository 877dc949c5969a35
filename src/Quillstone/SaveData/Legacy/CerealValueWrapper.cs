namespace QS;

/// <summary>The object that the previous framework put around every saved value.</summary>
public readonly record struct CerealValueWrapper<T>(T value);
