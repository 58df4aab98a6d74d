/*
 * Builds a dialog over the main scene with a card for each achievement type that has a platform id
 * and a readable step count. Show is the way in, and does nothing when no achievements service is
 * registered. The counts are read while the rows are built, so an open dialog doesn't follow later
 * changes.
 */
namespace Quillmoor.Game.Platform;

/// <summary>The device's own list of achievements, with the stars reached in each.</summary>
public sealed class PlatformAchievementsView : Component
{
    private PlatformAchievementsView(IPlatformAchievements platform) => Attach(Kit.Group("PlatformAchievements",
        Kit.Dimming().Blocking(),
        Kit.Dialog(Kit.Heading().Says(LocaFile.Achievements, "platformTitle"), () => Owner.Destroy(),
            Kit.Scroll(Enum.GetValues<AchievementType>().Select(type => Row(platform, type))).Height(1300)).PopIn())
        .OnLayer(Layers.Dialog));

    public static void Show()
    {
        if (Application.FindService<IPlatformAchievements>() is { } platform)
            new PlatformAchievementsView(platform).Owner.SetParent(Stage.Current.MainScene);
    }

    private static Box? Row(IPlatformAchievements platform, AchievementType type)
    {
        var id = EnumConversions.GetAchievementTypePlatformId(type);
        if (string.IsNullOrEmpty(id) || !platform.TryGetSteps(id, out var steps))
            return null;

        var name = Formats.GetAchievementString(type);
        // Positions count from 0: with 2 steps, positions 0 and 1 get a full star and the later
        // ones an empty star.
        var stars = Enumerable.Range(0, IPlatformAchievements.TotalSteps)
            .Select(i => Kit.Icon(i < steps ? "star" : "star_empty"));
        return Kit.Card($"{type}",
            Kit.Body().Set(label => label.Text = name).Left().Grow(),
            Kit.Row(stars).Gap(2))
            .Styled(steps >= IPlatformAchievements.TotalSteps ? Theme.MarkedCard : Theme.Card);
    }
}
