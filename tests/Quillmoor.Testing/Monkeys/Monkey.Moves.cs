/*
 * Supplies the random moves that Play makes until its next check. MakeMove draws one by weight,
 * runs it and steps the game by a random amount. Moves write to the log through Note before they
 * act, so the move that fails is still among the last ones reported. Every choice comes from the
 * shared random, so adding, removing or reordering a draw changes what a given seed plays.
 */
namespace Quillmoor.Testing;

public sealed partial class Monkey
{
    private static readonly string[] Texts =
        ["Wee Bonnie", "Hamish", "", " ", "x", "<b>%value%</b>", "{0}'; --", "Łódź 👻", "e\u0301\n\t", new('W', 300)];

    private static readonly TimeSpan[] Absences =
    [
        TimeSpan.FromSeconds(5), TimeSpan.FromMinutes(1), TimeSpan.FromMinutes(20), TimeSpan.FromHours(5), TimeSpan.FromHours(13),
        TimeSpan.FromDays(1), TimeSpan.FromDays(9),
    ];

    /// <summary>
    /// Dropping the digits lets numbered siblings share one count: Skill1 and Skill5 both count as
    /// Skill.
    /// </summary>
    private static string KindOf(Control control) =>
        string.Concat(control.Owner.Path.Where(letter => !char.IsAsciiDigit(letter)));

    private void MakeMove()
    {
        // A tap of an earlier move may have made the game quit, and the next move needs a running
        // one.
        if (game.Runtime.QuitRequested)
            Restart();

        // The bounds are cumulative and must ascend; a move's weight is its bound less the one
        // before. Fight, for example, has 770 - 690 = 80 in 1000, or 8%.
        Action move = random.Next(1000) switch
        {
            < 600 => () => TapControl(_ => true),
            < 690 => TapAnywhere,
            < 770 => Fight,
            < 810 => Drag,
            < 850 => TurnWheel,
            < 880 => Type,
            < 940 => Idle,
            < 960 => Win,
            < 972 => ChangeLine,
            < 982 => Leave,
            < 990 => SkipTime,
            < 994 => ResizeWindow,
            _ => Restart,
        };
        move();
        game.Step(AnyOf(0, 0, 1, 2, 5, 12));
    }

    /// <summary>Prefers the controls that it has tapped least, which is what takes it deep into the screens.</summary>
    private bool TapControl(Func<Control, bool> isWanted)
    {
        // The lowest score goes first. An untapped kind scores between 0 and 1, one tapped 99
        // times between 0 and 10, so worn kinds usually sink but can still win. A control that is
        // not interactable gets through one time in 20.
        var controls = Stage.FindAll<Control>()
            .Where(control => control is not ScrollView && (control.Interactable || random.Next(20) == 0))
            .Where(control => GameDriver.IsShown(control.Owner) && isWanted(control))
            .Select(control => (control.Owner, Kind: KindOf(control)))
            .OrderBy(control => random.NextDouble() * Math.Sqrt(1 + Taps.GetValueOrDefault(control.Kind)));
        foreach (var (node, kind) in controls)
        {
            // A control without a point to tap is passed over for the next best, without being
            // counted.
            if (game.PointOf(node) is not { } point)
                continue;

            Note($"tap {node.Path}");
            Taps[kind] = Taps.GetValueOrDefault(kind) + 1;
            // One time in six it taps twice at the same point, even if the first tap has changed
            // the screen.
            for (var taps = AnyOf(1, 1, 1, 1, 1, 2); taps > 0; taps--)
                game.TapAt(point);
            return true;
        }

        return false;
    }

    private void TapAnywhere()
    {
        var point = AnyPoint();
        Note($"tap at {point} on {game.Runtime.Input.HitTest(point)?.Path}");
        game.TapAt(point);
    }

    private void Fight()
    {
        Note("tap the ghost");
        game.TapGhost(random.Next(3, 15));
    }

    // Its own taps would take hours to reach a boss's loot.
    private void Win()
    {
        var enemies = Encounter;
        // Returns before the note, so the log shows only ghosts that it really set out to beat.
        if (!game.IsAtBattle || IsInIntro || !game.Get<EnemyView>().isEnemyActive || enemies.CurrentEnemy is null)
            return;

        Note("beat the ghost");
        game.BeatGhost();
    }

    private void Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        Note($"drag from {from} to {to}");
        game.Drag(from, to, random.Next(1, 8));
    }

    private void TurnWheel()
    {
        Note("turn the wheel");
        game.Runtime.Input.PointerMove(game.Runtime.Viewport.ToPixels(AnyPoint()));
        game.Runtime.Input.Wheel(random.Next(-30, 31));
    }

    private void Type()
    {
        // The tap is meant to put the focus in a field; its result is ignored, so the text is
        // typed even when no field was found.
        TapControl(control => control is TextInput);
        var (text, key) = (AnyOf<string>(Texts), (Key)random.Next((int)Key.Tab + 1));
        Note($"type '{text}' and {key}");
        game.Runtime.Input.Type(text);
        game.Runtime.Input.PressKey(key);
    }

    private void Idle()
    {
        Note("wait");
        game.Step(random.Next(10, 70));
    }

    private void ChangeLine()
    {
        (game.Network.IsDown, game.Network.LosesAnswers) = (random.Next(8) == 0, random.Next(8) == 0);
        // Each fault is drawn afresh with a chance of 1 in 8, so this move also mends the line.
        // The flags hold until the next such move or the next return to the battle.
        Note($"line down: {game.Network.IsDown}, loses answers: {game.Network.LosesAnswers}");
    }

    private void Leave()
    {
        var absence = AnyOf<TimeSpan>(Absences);
        Note($"minimise for {absence}");
        game.LeaveFor(absence);
    }

    private void SkipTime()
    {
        var span = AnyOf<TimeSpan>(Absences);
        Note($"skip {span}");
        game.Skip(span);
    }

    private void ResizeWindow()
    {
        var (width, height) = AnyOf((540, 960), (1400, 700), (300, 900));
        Note($"resize to {width} by {height}");
        game.Runtime.Viewport.Resize(width, height);
        game.Step();
        // The picture is thrown away; drawing it is the point, since it exercises rendering at the
        // new shape.
        game.Render().Dispose();
    }

    private void Restart()
    {
        var (isKilled, absence) = (random.Next(2) == 0, AnyOf([TimeSpan.Zero, .. Absences]));
        Note($"{(isKilled ? "kill" : "quit")} and start after {absence}");
        // Must be read before the run ends, because Frames adds the current run's count only while
        // the game is running.
        framesOfEarlierRuns = Frames;
        if (isKilled)
            game.Kill();
        else
            game.Quit();

        Restarts++;
        // The clock moves between the two runs, so the new one starts with the absence already
        // behind it.
        game.Time.Advance(absence);
        game.Launch();
    }

    private Vector2 AnyPoint() => new(random.Next(-540, 540), random.Next(-960, 960));
}
