namespace Quillmoor.Game.Screens.Shop.AchievementViews;

/// <summary>A yes or no that is not known yet, such as whether a timed row was still running when last looked at.</summary>
public enum BoolState
{
    Undefined = 0,
    True = 1,
    False = 2,
}
