/*
 * Plays fights through the game driver and takes named pictures of them: ghosts, traps, summoned
 * enemies, a companion's skill and the locations. Each staged method starts its own fight, so none
 * depends on another having run. Within a method the order counts, because a picture shows
 * whatever the taps and the played time before it have built up.
 */
namespace Quillmoor.Testing.Staging;

public static class BattleScenes
{
    [Staged]
    public static void Fight(GameDriver game, Shoot shoot)
    {
        game.StartFight(stage: 4, ghost: 9);
        game.Play(3);
        shoot("battle-ghost");
        game.TapGhost(7);
        game.Step();
        shoot("battle-tapping");
        game.BeatGhost();
        game.Play(0.25);
        shoot("battle-beaten");
        game.Play(1.9);
        shoot("battle-boss");
    }

    [Staged]
    public static void Traps(GameDriver game, Shoot shoot)
    {
        game.StartFight(stage: 38, ghost: 3, [.. BattleMoves.Traps, 1]);
        game.Play(3);
        game.Tap("Skill1");
        game.Play(0.7);
        shoot("battle-photo");
        game.Play(5);
        game.Tap("Skill2");
        game.Tap("Skill3");
        game.Tap("Skill5");
        game.Play(3);
        shoot("battle-traps");
        game.Tap("Skill4");
        // The wait is for the effect itself, so the picture falls 0.15 seconds after it appears,
        // however long the skill takes to start it.
        game.WaitUntil(() => game.IsShown("GuillotineEffect"));
        game.Play(0.15);
        shoot("battle-guillotine");
        game.Tap("TrapsTab");
        game.Play(2);
        shoot("battle-book-open");
        game.Tap("Skill1/Rewind");
        game.Play(0.5);
        shoot("battle-rewind");
    }

    [Staged]
    public static void Enemies(GameDriver game, Shoot shoot)
    {
        // Each row is one picture: its name, the enemy's id and the flag handed to Summon. Another
        // enemy needs only another row.
        var enemies = new (string Shot, long Id, bool IsSpecial)[]
        {
            ("battle-special", 702, true),
            ("battle-mocktail-monster", Constants.ENEMY_ID_MOCKTAILMONSTER, false),
            ("battle-cage", Constants.ENEMY_ID_COMPANIONCAGE, false),
            ("battle-mimic", Constants.ENEMY_ID_GOLDENMIMIC, false),
        };
        game.StartFight(stage: 2000, ghost: 9);
        game.BeatGhost();
        game.Play(4);
        foreach (var (shot, id, isSpecial) in enemies)
        {
            game.Summon(id, isSpecial);
            game.Play(0.5);
            shoot(shot);
        }

        // Nothing is summoned here. The reaper has to come from the fight itself, in the six
        // seconds after the last summoned enemy is beaten.
        game.BeatGhost();
        game.Play(6);
        shoot("battle-reaper");
    }

    [Staged]
    public static void CompanionSkills(GameDriver game, Shoot shoot)
    {
        game.StartFight(stage: 32, ghost: 2, 1);
        game.Get<SkillsInitializer>().InitializeTutorialSkills();
        game.Play(3);
        game.Tap("Skill2");
        game.Play(0.25);
        shoot("battle-companion-skill");
    }

    [Staged]
    public static void Locations(GameDriver game, Shoot shoot)
    {
        game.StartFight(stage: 2);
        // The second argument of Range is a count, so the ids run from 2 to 10 and give nine
        // pictures, all from one fight.
        foreach (var id in Enumerable.Range(2, 9))
        {
            Progress.SendCurrentEnemy(id);
            game.Play(3.2);
            shoot($"battle-location-{id}");
        }
    }
}
