namespace QS;

/// <summary>An optional value as the previous framework saved it.</summary>
public readonly record struct CerealOption<T>(bool nullopt, T? data)
{
    public Option<T> ToOption() => nullopt || data is null ? Option<T>.None : Option.Some(data);
}
