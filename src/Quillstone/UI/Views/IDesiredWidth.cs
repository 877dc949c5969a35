namespace QS;

/// <summary>A view that can tell its container how wide it wants to be.</summary>
public interface IDesiredWidth
{
    Dim GetDesiredWidth(Dim availableHeight, Option<Dim> maxWidth);
}
