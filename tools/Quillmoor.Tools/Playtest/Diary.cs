/*
 * Follows one playthrough through the game's events and prints its milestones, counting a miss for
 * each that falls outside its range. Begin sets the clock and subscribes; from then on OnStage,
 * OnItem and OnPrestige keep the arrivals, the run and the longest waits up to date. CheckForStall
 * throws when the play gets nowhere, and Conclude gives the verdict at the end. PlayTime runs on
 * through a prestige, while the arrivals start afresh.
 */
namespace Quillmoor.Tools.Playtest;

/// <summary>Prints the milestones of one playthrough, timed from the intro's end, and checks their ranges.</summary>
internal sealed class Diary(GameDriver game, int seed, int lastStage)
{
    private const int ReaperStage = 100;
    private const int FinalStage = 300;
    private const int StagesBetweenEntries = 20;
    private const double SecondRunShare = 0.7;

    private static readonly TimeSpan LongestStage = TimeSpan.FromHours(1);
    private static readonly TimeSpan LongestPlay = TimeSpan.FromHours(40);

    /// <summary>When each stage of this run was reached.</summary>
    private readonly List<TimeSpan> arrivals = [TimeSpan.Zero];
    private long start = game.Time.GetTimestamp();
    private int run = 1;
    /// <summary>
    /// The best of all runs, unlike the count of arrivals, which is the furthest stage of the
    /// present run.
    /// </summary>
    private int bestStage = 1;
    private int misses;
    private bool hasHired;
    private bool isSecondRunTimed;
    private TimeSpan firstRunToReaper;
    private TimeSpan lastPurchase;
    private TimeSpan longestSaving;
    private TimeSpan longestStage;

    public TimeSpan PlayTime => game.Time.GetElapsedTime(start);

    /// <summary>
    /// A stage is beaten when the next is reached, so with 300 as the last stage this turns true at
    /// 301.
    /// </summary>
    public bool IsComplete => bestStage > lastStage;

    public void Begin()
    {
        // Starts the clock again, so that the time since construction is not counted and the zero
        // in arrivals stands for this moment. To be called once, or each event would be handled
        // twice.
        start = game.Time.GetTimestamp();
        Progress.OnNextEnemy += (stage, _, _) => OnStage(stage);
        PlayerInventory.OnItemLevelChanged += (item, _, isNew) => OnItem(item.Attributes, isNew);
        game.Get<CoreGamestate>().RunningPrestigeCleanup += OnPrestige;
    }

    /// <summary>How long ago the player was this many stages back, counting the present one.</summary>
    public TimeSpan TimeForLast(int stages) => PlayTime - arrivals[Math.Max(0, arrivals.Count - stages)];

    public void CheckForStall()
    {
        if (TimeForLast(1) > LongestStage)
            throw new DriverException($"Stalled on stage {arrivals.Count}, at the tutorial's step {game.TutorialStep}.");
        // The limit of 40 hours is waived when the playthrough is meant to go beyond stage 300.
        if (lastStage <= FinalStage && PlayTime > LongestPlay)
            throw new DriverException($"Out of time, with stage {bestStage} as the best.");
    }

    /// <summary>True when every range was met.</summary>
    public bool Conclude()
    {
        // A second run counts as timed only once it has reached stage 100; a playthrough that ends
        // before stage 300 need not have one.
        if (lastStage >= FinalStage && !isSecondRunTimed)
        {
            Write("MISSED: there was no second run");
            misses++;
        }

        Write(misses == 0 ? "passed" : $"FAILED: {misses} missed");
        return misses == 0;
    }

    public void Write(string entry) => Console.WriteLine($"seed {seed}  {Format(PlayTime),8}  run {run,-2}  {entry}");

    /// <summary>
    /// Whole hours are taken from the total, so that 40 hours, 5 minutes and 7 seconds read
    /// 40:05:07; the hours of the format would start again after a day.
    /// </summary>
    private static string Format(TimeSpan time) => $"{(int)time.TotalHours}:{time:mm\\:ss}";

    private void OnItem(ItemDataBaseValues item, bool isNew)
    {
        if (item.Type is not (ItemType.CONTRACT or ItemType.AVATAR or ItemType.TRAP))
            return;

        // The wait since the last purchase of these three types; other items neither end it nor
        // lengthen it.
        longestSaving = new[] { longestSaving, PlayTime - lastPurchase }.Max();
        lastPurchase = PlayTime;
        if (isNew && item.Type == ItemType.CONTRACT && !hasHired)
        {
            hasHired = true;
            Expect("first agent hired", PlayTime, TimeSpan.Zero, TimeSpan.FromMinutes(2));
        }
    }

    private void OnStage(int stage)
    {
        // There is one arrival for each stage, so the count is the furthest stage of this run, and
        // a return to an earlier one is passed over.
        if (stage <= arrivals.Count)
            return;

        // Has to come before the new arrival is added, as it measures the stage that is just being
        // left.
        longestStage = new[] { longestStage, TimeForLast(1) }.Max();
        arrivals.Add(PlayTime);
        if (stage == ReaperStage)
            OnReaperStage(PlayTime - arrivals[0]);
        // Reaching 21 with 20 as the best passes 20 on as beaten and leaves 21 as the best.
        if (stage > bestStage)
            OnFirstBeaten(bestStage++);
    }

    private void OnReaperStage(TimeSpan runTime)
    {
        if (run == 1)
        {
            firstRunToReaper = runTime;
            Write($"stage {ReaperStage} reached");
        }
        else if (run == 2)
        {
            isSecondRunTimed = true;
            // After a first run of 2 hours to this stage, the second has 1:24:00.
            Expect($"stage {ReaperStage} reached again", runTime, TimeSpan.Zero, firstRunToReaper * SecondRunShare);
        }
    }

    private void OnFirstBeaten(int stage)
    {
        if (stage % StagesBetweenEntries == 0)
            WriteStanding($"stage {stage} beaten");

        // The lower bounds matter as well: stage 20 after 8 minutes is a miss, because the game
        // was too easy.
        if (stage == 20)
            Expect("stage 20", PlayTime, TimeSpan.FromMinutes(10), TimeSpan.FromMinutes(30));
        else if (stage == ReaperStage)
            Expect("first reaper", PlayTime, TimeSpan.FromHours(1.5), TimeSpan.FromHours(4));
        else if (stage == FinalStage)
            Expect($"stage {FinalStage}", PlayTime, TimeSpan.Zero, LongestPlay);
    }

    private void OnPrestige()
    {
        // Written before the run is counted up and the arrivals are cleared, so that the entry
        // shows the run and stage being left.
        WriteStanding($"prestige on stage {arrivals.Count}");
        run++;
        arrivals.Clear();
        arrivals.Add(PlayTime);
    }

    private void WriteStanding(string entry)
    {
        var companions = PlayerInventory.GetAllCompanions().Values;
        Write($"{entry}: {PlayerInventory.GetAllContracts().Count} agents, {companions.Count} companions with "
            + $"{companions.Sum(companion => companion.Level)} levels, "
            + $"{CurrentPlayer.PlayerStats.NumItems} items, VIP {CurrentPlayer.VipLevel}; "
            + $"at worst {Format(longestStage)} a stage, {Format(longestSaving)} between purchases");
        // Each standing tells the worst waits since the one before it.
        longestStage = longestSaving = TimeSpan.Zero;
    }

    private void Expect(string milestone, TimeSpan time, TimeSpan least, TimeSpan most)
    {
        var isMet = least <= time && time <= most;
        misses += isMet ? 0 : 1;
        Write($"{(isMet ? "ok" : "MISSED")}: {milestone} in {Format(time)}, wanted {Format(least)} to {Format(most)}");
    }
}
