namespace Quillmoor.Game.Platform;

/// <summary>The platform's own achievements, each of which counts steps.</summary>
public interface IPlatformAchievements
{
    const int TotalSteps = 5;

    /// <summary>The steps reached so far; false when the platform does not know the id.</summary>
    bool TryGetSteps(string id, out int steps);

    void Increment(string id, int steps);

    void ResetAllAchievements();

    /// <summary>Shows a short message in the platform's own style.</summary>
    void ShowToast(string text);
}
