namespace Quillmoor.Game.Foundation.Wire.Answers;

/// <summary>The versions that the server expects of the app and of the balancing database.</summary>
public sealed class VersionInfoData
{
    /// <summary>As "major.minor.patch".</summary>
    public string? MinAppVersion { get; set; }

    public int DbVersion { get; set; }
}
