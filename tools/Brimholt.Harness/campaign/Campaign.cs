namespace Brimholt.Harness;

/// <summary>A scripted player's game, from an empty world to victory. It reads the colony's state, but acts only by the pointer.</summary>
public sealed class Campaign
{
    /// <summary>Game hours between two looks at the colony.</summary>
    private const float TurnHours = 0.5f;

    private readonly GameRun _game;
    private readonly Orders _orders;
    private readonly Lessons _lessons;
    private readonly Foreman _foreman;
    private readonly IdleWatch _idle = new();
    private Architect? _architect;
    private Headway? _headway;

    public Campaign(GameRun game)
    {
        _game = game;
        _orders = new(game);
        _lessons = new(game, _orders);
        _foreman = new(_orders);
    }

    public Chronicle Chronicle { get; } = new();

    /// <summary>Game days after which it gives up.</summary>
    public float Patience { get; init; } = 60;

    /// <summary>Game days in which neither the best mood nor the number of colonists rises, after which it gives up.</summary>
    public float StallDays { get; init; } = 10;

    /// <summary>Game days between quitting and starting again; none to play in one sitting.</summary>
    public float? RestartEveryDays { get; init; }

    public bool Fast { get; init; }

    /// <summary>Gets a line for each day and each arrival.</summary>
    public Action<string>? Progress { get; init; }

    /// <summary>Leaves the first world, which is the same for every player, for one drawn from the run's seed.</summary>
    public void MoveTo(GenType type)
    {
        // Making the first world has replaced the run's seed; a restart brings it back.
        _game.Run(1);
        _game.Restart();
        _game.Run(1);
        _orders.StartOver(type);
    }

    /// <summary>False when someone died or patience ran out. It can be called again, for a larger colony.</summary>
    public bool PlayUntil(int colonists)
    {
        _game.AfterFrame += CountTime;
        try
        {
            _architect ??= new(_orders, _lessons.Settle());
            _headway ??= new(StallDays);
            var nextRestart = Chronicle.Days + RestartEveryDays;
            while (
                Survey.Colonists.Count < colonists
                && Chronicle is { Deaths: 0, Stall: null }
                && Chronicle.Days < Patience
            )
            {
                var (day, population) = ((int)Chronicle.Days, Survey.Colonists.Count);
                TakeTurn(_architect);
                Watch(_headway);
                if ((int)Chronicle.Days > day || Survey.Colonists.Count > population)
                    Progress?.Invoke(Status());
                if (Chronicle.Days >= nextRestart)
                {
                    _game.Restart();
                    _game.Run(1);
                    nextRestart += RestartEveryDays;
                }
            }
            return Survey.Colonists.Count >= colonists && Chronicle.Deaths == 0;
        }
        finally
        {
            _game.AfterFrame -= CountTime;
        }
    }

    private void Watch(Headway headway)
    {
        _idle.Note(Chronicle.Days);
        var mood = MoodManager.Instance;
        if (!headway.Note(Chronicle.Days, mood.AverageMood, Survey.Colonists.Count))
            return;
        Chronicle.Stall = string.Join(
            "\n  ",
            _idle
                .Describe(since: headway.LastRise)
                .Prepend(
                    $"nothing has risen since day {headway.LastRise:0.0}: best mood {headway.BestMood}/{mood.NextTarget}, colonists {headway.MostColonists}"
                )
        );
    }

    private void CountTime() => Chronicle.Count(TheGame.Get().GetGameHoursThisFrame());

    private void TakeTurn(Architect architect)
    {
        _lessons.Follow();
        if (Fast && TheGame.Get().GetSpeedMultiplier() != SpeedControls.FastSpeed)
            _game.Player.Press("Fast");
        _foreman.AssignJobs();
        _foreman.ChooseRecipes();
        architect.TakeTurn();
        _game.Run(GameRun.Hours(TurnHours));
        Chronicle.Update();
        if (!MoodManager.Instance.ColonistReadyToUnlock)
            return;
        _orders.Invite();
        Chronicle.Won |= UIManager.Instance.State == UIState.VIEW_VICTORY;
        Chronicle.Update();
    }

    private string Status()
    {
        var mood = MoodManager.Instance;
        var skills = Skill.SkillTypes.Select(skill =>
            $"{skill} {Survey.Colonists.Select(colonist => colonist.Skills.GetSkillLevel(skill)).DefaultIfEmpty().Max()}"
        );
        var stock = InventoryManager
            .Instance.Global.GetItems()
            .Select(held => $"{held.item.id} {held.quantity}")
            .Order();
        return $"day {Chronicle.Days, 4:0.0}: {Survey.Colonists.Count} colonists, mood {mood.AverageMood:0}/{mood.NextTarget}; {string.Join(", ", skills)}; {string.Join(", ", stock)}";
    }
}
