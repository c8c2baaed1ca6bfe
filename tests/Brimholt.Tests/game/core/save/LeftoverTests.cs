/*
 * Looks for state and memory that outlive a world or a run. One test plays a game, ends it, and
 * compares the static fields of the two game assemblies with those of a second, untouched copy
 * loaded beside them. The others repeat a round of play through AssertFlat and compare the memory
 * in use late and early. Statics and Describe turn fields into text, since the types of the two
 * copies are not the same and their objects could not be compared.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.Loader;

namespace Brimholt.Tests;

/// <summary>What one world, or one run, leaves behind for the next.</summary>
public sealed class LeftoverTests(Xunit.Abstractions.ITestOutputHelper output)
{
    /// <summary>
    /// 1,048,576 bytes, the growth that AssertFlat still accepts.
    /// </summary>
    private const long Noise = 1 << 20;

    /// <summary>Caches, a counter of which only the order matters, and the generator that every start seeds.</summary>
    private static readonly string[] Harmless =
    [
        "ProcessState.",
        "SavedMember.",
        "Font.",
        "Renderer._nextSerial",
        "Rng.",
    ];

    [Fact]
    public void AResetLeavesEveryStaticAsANewProcessHasIt()
    {
        using (var game = SavedColony.Start())
        {
            // Opens a menu, draws and restarts so that more of the static fields are filled before
            // the game is disposed.
            game.Player.Press("Build");
            App.Draw(new());
            game.Restart();
        }
        Assembly[] used = [typeof(App).Assembly, typeof(TheGame).Assembly];
        // A load context of its own gives the assemblies a second set of statics that no game has
        // used.
        var process = new AssemblyLoadContext("New process", isCollectible: true);

        var fresh = Statics([.. used.Select(assembly => process.LoadFromAssemblyPath(assembly.Location))])
            .ToHashSet();

        var left = Statics(used)
            .Where(state => !fresh.Contains(state) && !Harmless.Any(state.StartsWith))
            .ToList();
        Assert.True(left.Count == 0, string.Join('\n', left));
    }

    [Fact]
    public void NewGamesLeaveMemoryFlat()
    {
        using var game = SavedColony.Start();

        AssertFlat(
            Effort.Rounds(lean: 8, thorough: 50),
            () =>
            {
                TheGame.Get().StartNewGame();
                game.Step(5);
                game.Settle(clearing: 3);
            }
        );
    }

    [Fact]
    public void DaysLeaveMemoryFlat()
    {
        using var game = SavedColony.Start();
        TheGame.Get().SetGameSpeedMultiplier(4);

        AssertFlat(
            Effort.Rounds(lean: 3, thorough: 50),
            () =>
            {
                var day = SaveData.Get().day;
                Stage.Give("bread", 20);
                // Marks a tree for gathering in addition to the food, so that each day has work in
                // it.
                Gatherable.GetAll().FindLast(node => node.GetComponent<Tree>() is not null)!.MarkForGather();
                game.RunUntil(() => SaveData.Get().day > day, within: GameRun.Hours(24));
                App.Draw(new());
            }
        );
    }

    /// <summary>
    /// Base types are added because a static in a generic class exists once for each closed type.
    /// GetTypes gives only the open definition, which is skipped, and the closed one is reached
    /// through the class that derives from it.
    /// </summary>
    private static IEnumerable<string> Statics(Assembly[] assemblies) =>
        from type in assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => (Type?[])[type, type.BaseType])
            .OfType<Type>()
            .Distinct()
        where
            assemblies.Contains(type.Assembly)
            && !type.ContainsGenericParameters
            && !type.Name.StartsWith('<')
        from field in type.GetFields(
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
        )
        select $"{type.Name}.{field.Name} = {Describe(field.GetValue(null))}";

    /// <summary>
    /// The order of the cases counts: a string is also a sequence and would otherwise be reduced to
    /// its length. Collections are compared by count alone, so changed contents of equal number go
    /// unnoticed.
    /// </summary>
    private static string Describe(object? value) =>
        value switch
        {
            null => "",
            // A destroyed one reads as absent.
            SceneEntity entity => entity.IsAlive() ? "alive" : "",
            string or ValueType => $"{value}",
            IEnumerable items => $"{items.Cast<object>().Count()} items",
            Delegate listeners => $"{listeners.GetInvocationList().Length} listeners",
            _ => "set",
        };

    /// <summary>
    /// Needs at least 2 rounds, as both slices must have entries. With 8, the smaller of the last
    /// two sizes may exceed the largest of the first four by at most Noise; shrinking is fine.
    /// </summary>
    private void AssertFlat(int rounds, Action round)
    {
        var sizes = new List<long>();
        while (sizes.Count < rounds)
        {
            round();
            // Forces a full collection first, so that garbage waiting to be collected is not
            // counted as growth.
            sizes.Add(GC.GetTotalMemory(forceFullCollection: true));
        }
        output.WriteLine($"KB after each round: {string.Join(' ', sizes.Select(size => size >> 10))}");
        Assert.InRange(sizes[^2..].Min() - sizes[..(rounds / 2)].Max(), long.MinValue, Noise);
    }
}
