namespace Quillmoor.Testing.Driving;

/// <summary>Setting up and playing the fight.</summary>
public static class BattleMoves
{
    public static readonly long[] Traps =
    [
        Constants.TRAP_PHOTO_ID, Constants.TRAP_SUCKOMATIC_ID, Constants.TRAP_POTOFGOLD_ID, Constants.TRAP_GUILLOTINE_ID,
        Constants.TRAP_BLACKHOLE_ID,
    ];

    extension(GameDriver game)
    {
        /// <summary>Starts with these items at level 1, and waits until the first ghost takes taps.</summary>
        public void StartFight(int stage = 1, int ghost = 1, params long[] items)
        {
            game.StartAtBattle(record =>
            {
                (record.PlayerProgressData.CurrentLevel, record.PlayerProgressData.CurrentEnemy) = (stage, ghost);
                record.InventoryItems.AddRange(items.Select(id => new InventoryItemData { Id = id, Level = 1 }));
            });
            game.WaitForGhost();
        }

        public void WaitForGhost()
        {
            var view = game.Get<EnemyView>();
            game.WaitUntil(() => view.isEnemyActive);
        }

        /// <summary>Taps around the ghost ten times a second.</summary>
        public void TapGhost(int times = 1)
        {
            for (var i = 0; i < times; i++)
            {
                game.Step(2);
                game.TapAt(new Vector2(i * 70 % 200 - 100, 260 + i * 50 % 120));
            }
        }

        /// <summary>Puts a ghost of the catalogue in the place of the present one.</summary>
        public void Summon(long enemyId, bool isSpecial = false)
        {
            game.WaitForGhost();
            var ghosts = EnemyCatalogue;
            var stage = Progress.GetCurrentLevel();
            var ghost = ghosts.GenerateEnemy(ghosts.GetEnemyById(enemyId)!, stage);
            Encounter.SetEnemy(ghost, stage, isSpecial);
        }

        /// <summary>Takes all of the ghost's health at once.</summary>
        public void BeatGhost()
        {
            game.WaitForGhost();
            var enemies = Encounter;
            enemies.DamageEnemy(new BigNumber(enemies.CurrentEnemy!.CurrentHealth), DamageSource.Debug);
        }
    }
}
