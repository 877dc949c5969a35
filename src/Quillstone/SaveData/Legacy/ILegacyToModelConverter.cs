namespace QS;

/// <summary>Keeps one saved model and the previous app's cloud record in step, both ways.</summary>
public interface ILegacyToModelConverter<in TL, T>
    where TL : class
{
    T MergeFromLegacy(TL legacyData, T currentCloudData);

    void UpdateLegacyData(TL legacyData, T currentCloudData);
}
