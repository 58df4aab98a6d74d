/*
 * Spreads the running mocktails over four fixed slots. OnCreated and OnMocktailUsed only put a
 * list into activeMocktails; the next OnFrame sorts it, binds the slots and clears the field.
 * Between those events the slots count down and hide by themselves.
 */
namespace Quillmoor.Game.Screens.Items.Mocktails;

/// <summary>The running mocktails at the battle's right edge, the one that ends soonest on top.</summary>
public sealed class ActiveMocktailsDisplay : Component
{
    private readonly ActiveMocktailElement[] mocktailElements = [new(), new(), new(), new()];
    /// <summary>
    /// Null means that there is nothing new to bind.
    /// </summary>
    private List<SkillData>? activeMocktails;

    public ActiveMocktailsDisplay() => Attach(
        Kit.Column(mocktailElements).Named("ActiveMocktails").At(Anchor.TopRight, -14, -ScreenPlan.HudBottom - 10)
            .PassThrough().OnLayer(Layers.Hud));

    protected override void OnCreated()
    {
        PlayerSkills.OnMocktailUsed += OnMocktailUsed;
        activeMocktails = PlayerSkills.GetActiveMocktailSkills();
    }

    protected override void OnFrame()
    {
        if (activeMocktails is null)
            return;

        var shortestFirst = activeMocktails.OrderBy(skill => skill.CurrentLeftDuration).ToList();
        // Past the end of the list a slot gets null and hides: with two running, slots 2 and 3 are
        // emptied. A fifth mocktail would have no slot.
        for (var i = 0; i < mocktailElements.Length; i++)
            mocktailElements[i].Initialize(shortestFirst.ElementAtOrDefault(i));
        activeMocktails = null;
    }

    protected override void OnDestroyed() => PlayerSkills.OnMocktailUsed -= OnMocktailUsed;

    private void OnMocktailUsed(List<SkillData> running) => activeMocktails = running;
}
