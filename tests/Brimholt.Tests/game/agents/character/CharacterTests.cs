/*
 * Checks a character's order queue, its places around a target, and the health and loot of a
 * destructible. The constructor disables the colonist manager, so characters act only on orders
 * given here. Endless makes actions that log their names in _started when they begin, and the
 * tests read the sequence of starts from that list.
 */
namespace Brimholt.Tests;

public sealed class CharacterTests : ColonyScenario
{
    private readonly List<string> _started = [];
    private readonly Character _character;

    public CharacterTests()
    {
        ColonistManager.Get().Enabled = false;
        _character = Settle().Character;
    }

    [Fact]
    public void CancellingAutomaticOrdersKeepsThePlayers()
    {
        foreach (
            var (name, auto) in (ReadOnlySpan<(string, bool)>)
                [("a", true), ("b", true), ("c", false), ("d", true)]
        )
            _character.OrderNext(Endless(name), _character.Interactible, auto);

        _character.CancelAutoOrders();
        Game.Step();

        // "a" starts at once and the rest queue. Cancelling removes "b" and "d" and also ends the
        // running "a", without which "c", the player's order, could not start.
        Assert.Equal(["a", "c"], _started);
        Assert.Equal(0, _character.CountQueuedOrders());
    }

    [Fact]
    public void AnInterruptedActionIsBegunAgainWhereItWas()
    {
        _character.Order(Endless("first"), Stockpile.Interactable);
        Until(() => _started.Count == 1);
        _character.OrderInterupt(Endless("urgent"), _character.Interactible);
        // Ends the urgent action, after which the interrupted one must start again with the
        // stockpile as its target.
        _character.Stop();

        Until(() => _started.Count == 3);

        Assert.Equal(["first", "urgent", "first"], _started);
        Assert.Same(Stockpile.Interactable, _character.GetCurrentActionTarget());
    }

    [Fact]
    public void EachOpenSideTakesOneCharacter()
    {
        var statue = Build("statue_0", 5, 5).Interactable;
        // Closes the statue's side at (6, 5) and leaves three open for four visitors.
        Build("wall_wood", 6, 5);
        var visitors = Enumerable.Range(0, 4).Select(i => Settle(2, 3 + i).Character).ToList();
        visitors.ForEach(visitor => visitor.Order(Endless("look"), statue));

        Until(() => visitors.TrueForAll(visitor => !visitor.IsMoving()));

        Assert.Equivalent(
            new Vector2Int[] { new(4, 5), new(5, 4), new(5, 6) },
            visitors[..3].Select(visitor => Vector2Int.Round(visitor.Transform.Position.XY()))
        );
        // The fourth visitor finds no side free, so its action never starts.
        Assert.Equal(3, _started.Count);
    }

    [Fact]
    public void HitPointsRegenerateToTheirMaximumAndLootDropsOnce()
    {
        var crate = Scene
            .Spawn(
                new SceneObject("Crate")
                {
                    new UniqueID(),
                    new SelectableDeprecated(),
                    new Destructible
                    {
                        hp = 50,
                        hp_regen = 30,
                        loots = [Goods("wood")],
                    },
                }
            )
            .Require<Destructible>();
        crate.TakeDamage(10);
        Until(() => crate.HP == 50);
        // Runs on after 50 is reached, to show that regeneration does not pass the maximum.
        Game.Run(5);
        Assert.Equal(50, crate.HP);

        crate.TakeDamage(100);
        // The damage has already destroyed the crate, so this second kill must not drop loot
        // again.
        crate.Kill();
        Game.Step(2);

        Assert.Single(Item.GetAll());
    }

    private Recorded Endless(string name) => new(() => _started.Add(name));

    /// <summary>
    /// Overrides the start alone and does nothing to finish, so the action holds the character
    /// until something stops it.
    /// </summary>
    private sealed class Recorded(Action onStart) : ActionBasic
    {
        public override void StartAction(Character character, Interactable target) => onStart();
    }
}
