namespace Quillmoor.Game.GameData.Photos;

/// <summary>The photo album: which ghosts have been photographed, and which of its groups is on show.</summary>
public sealed class PhotoCollectionController : IDataController
{
    public event Action<long, PhotoState>? OnPhotoStateChanged;
    public event Action<EnemyFilterType>? OnPhotoTypeChanged;

    /// <summary>One entry per photographed ghost, by enemy id.</summary>
    public Dictionary<long, PhotoState> AllPhotoStates { get; private set; } = [];

    public EnemyFilterType CurrentlySelectedPhotoType { get; private set; }

    /// <summary>Only the ids are saved, so every photo counts as seen after a restart.</summary>
    public void Initialize(List<long> allPhotos)
    {
        AllPhotoStates = allPhotos.Distinct().ToDictionary(id => id, _ => PhotoState.Old);
        CurrentlySelectedPhotoType = EnemyFilterType.NORMAL;
    }

    public PhotoState GetPhotoState(long enemyId) => AllPhotoStates.GetValueOrDefault(enemyId);

    /// <summary>False, with nothing changed, when a ghost that is already in the album would become new again.</summary>
    public bool SetPhotoState(long enemyId, PhotoState state)
    {
        if (state == PhotoState.New && AllPhotoStates.ContainsKey(enemyId))
            return false;

        AllPhotoStates[enemyId] = state;
        OnPhotoStateChanged?.Invoke(enemyId, state);
        return true;
    }

    public void SetCurrentlySelectedPhotoType(EnemyFilterType photoType)
    {
        CurrentlySelectedPhotoType = photoType;
        OnPhotoTypeChanged?.Invoke(photoType);
    }
}
