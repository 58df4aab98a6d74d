/*
 * Checks that the game can still be played after a batch of random moves. ReturnToBattle mends the
 * line, then makes one attempt at a time to leave whatever is open, until IsFighting holds and
 * TapsHurt sees a tap do damage. It shares TapControl with the random moves, so these taps also
 * count in Taps.
 */
namespace Quillmoor.Testing;

public sealed partial class Monkey
{
    private const int MostTriesToReturn = 600;

    private static readonly string[] WaysOut = ["Close", "CloseBook", "Next", "Okay", "OK", "Continue", "Done", "Door"];

    /// <summary>
    /// Relies on the enum's order: all values below the first taps count as intro.
    /// </summary>
    private bool IsInIntro => game.TutorialStep < TutorialDialogIdent.Linear_1_FirstTaps;

    private bool IsFighting =>
        game.IsAtBattle && !IsInIntro && game.Get<PopupManager>().OpenedPopups == 0 && game.CanTap("TapArea");

    /// <summary>By taps alone, as a player would: a restart is no way out, unless the game itself has quit.</summary>
    private void ReturnToBattle()
    {
        Note("return to the battle");
        (game.Network.IsDown, game.Network.LosesAnswers) = (false, false);
        for (var tries = 0; !(IsFighting && TapsHurt()); tries++)
        {
            // Reached after 600 failed attempts, numbered 0 to 599.
            if (tries == MostTriesToReturn)
            {
                var picture = Path.Combine(Path.GetTempPath(), $"quillmoor-stuck-{Frames}.png");
                game.Screenshot(picture);
                throw new DriverException($"There is no way back to a working battle; see {picture}.");
            }

            // Attempts 0, 10, 20 and so on type a name if the intro's field can be tapped. On 9,
            // 19, 29, random.Next(1) is always 0, so any control will do; otherwise it must be
            // named in WaysOut or win a 1 in 200 draw.
            if (game.Runtime.QuitRequested)
                Restart();
            else if (game.IsAtBattle && IsInIntro && game.CanTap("AvatarPopup/Name") && tries % 10 == 0)
                game.Type("AvatarPopup/Name", GameDriver.PlayerName);
            else if (!TapControl(control => random.Next(tries % 10 == 9 ? 1 : 200) == 0 || WaysOut.Contains(control.Owner.Name)))
                game.TapGhost();
            game.Play(0.2);
        }
    }

    private bool TapsHurt()
    {
        var enemies = Encounter;
        var isHurt = false;
        enemies.OnEnemyDamaged += OnDamaged;
        // Stops at the first hit, or once a popup or other change ends the fight.
        for (var taps = 0; taps < 30 && !isHurt && IsFighting; taps++)
            game.TapGhost();
        enemies.OnEnemyDamaged -= OnDamaged;
        return isHurt;

        // Damage from other sources does not count, or skills could hide dead taps.
        void OnDamaged(BigNumber damage, DamageSource source) => isHurt |= source == DamageSource.Tap && !damage.IsZero;
    }
}
