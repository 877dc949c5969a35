namespace QS;

/// <summary>A track that is bound to its object by a key.</summary>
public interface ITrackKey
{
    string TrackKey { get; }
}
