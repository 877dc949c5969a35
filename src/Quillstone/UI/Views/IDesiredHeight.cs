namespace QS;

/// <summary>A view that can tell its container how tall it wants to be.</summary>
public interface IDesiredHeight
{
    Dim GetDesiredHeight(Dim availableWidth, Option<Dim> maxHeight);
}
