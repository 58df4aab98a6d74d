namespace Quillmoor.Game.Screens.Items.Companions;

/// <summary>What a companion's card and its popup both need to know of its skill.</summary>
internal static class CompanionSkills
{
    /// <param name="companion">A catalogue record.</param>
    /// <param name="view">Named in the error for a companion without a skill.</param>
    public static SkillData? Find(ItemDataBaseValues companion, string view)
    {
        if (companion.Skills.Count == 0)
            DebugMessage.LogErrorFormat("{0}: Cannot find any skill for companion '{1}'!", view, companion.Name);
        return companion.Skills.FirstOrDefault();
    }

    /// <summary>In colour for the selected skill, and grey for any other.</summary>
    public static void ShowIcon(Image icon, SkillData? skill, bool isSelected)
    {
        icon.SetActive(skill is not null);
        if (skill is not null && Pictures.TryGetSpriteFromAtlas(isSelected
            ? skill.Image
            : skill.GrayImage, SpriteAtlasName.Companions, out var sprite))
        {
            icon.Sprite = sprite;
        }
    }
}
