/*
 * Shows the icon and the time left of one running mocktail. ActiveMocktailsDisplay binds it
 * through Initialize, and UpdateTimer then reads the skill each frame and switches the node by the
 * result.
 */
namespace Quillmoor.Game.Screens.Items.Mocktails;

/// <summary>A running mocktail's glass and time. It hides itself when the time is up.</summary>
public sealed class ActiveMocktailElement : Component
{
    private readonly Image mocktailIcon;
    private readonly TimeLeftLabel timer = new(Theme.CaptionSize);
    private SkillData? currentSkillData;

    public ActiveMocktailElement() => Attach(
        Kit.Pill(Kit.Icon(out mocktailIcon, 60).Sway(), timer.Grow()).Gap(2).Pad(new Edges(10, 0, 16, 0)).Size(214, 64)
            .Named("ActiveMocktail").PopIn().Hidden());

    public void Initialize(SkillData? skill)
    {
        currentSkillData = skill;
        if (skill is not null)
            Pictures.SetRewardIconSprite(mocktailIcon, skill.CachedIconImage, ResourcesSubFolder.Mocktails);
        // Null empties the slot: it counts as 0 seconds, so this call hides the element at once.
        UpdateTimer();
    }

    protected override void OnFrame() => UpdateTimer();

    private void UpdateTimer()
    {
        // A skill in the state Done counts as 0 too, whatever duration it still reports.
        var seconds =
            currentSkillData is null or { CurrentSkillState: SkillState.Done } ? 0 : currentSkillData.CurrentLeftDuration;
        Owner.SetActive(seconds > 0);
        timer.Show(seconds);
    }
}
