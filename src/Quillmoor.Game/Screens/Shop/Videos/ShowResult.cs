namespace Quillmoor.Game.Screens.Shop.Videos;

/// <summary>How a rewarded video ended. Only a finished one earns its reward.</summary>
public enum ShowResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}
