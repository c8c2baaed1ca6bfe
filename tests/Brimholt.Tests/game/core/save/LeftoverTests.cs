using System.Collections;
using System.Reflection;

namespace Brimholt.Tests;

/// <summary>What one world, or one run, leaves behind for the next.</summary>
public sealed class LeftoverTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const long Noise = 1 << 20;

    [Fact]
    public void A_reset_leaves_nothing_of_the_game_in_any_static()
    {
        Play();

        var leftovers =
            from assembly in (Assembly[])[typeof(App).Assembly, typeof(TheGame).Assembly]
            from type in assembly
                .GetTypes()
                .SelectMany(type => (Type?[])[type, type.BaseType])
                .OfType<Type>()
                .Distinct()
            where
                type.Assembly.FullName!.StartsWith("Brimholt")
                && !type.ContainsGenericParameters
                && !type.Name.StartsWith('<')
            from field in type.GetFields(
                BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
            )
            where !field.IsLiteral && HoldsState(field, field.GetValue(null))
            select $"{type.Name}.{field.Name}";

        Assert.Equal("", string.Join('\n', leftovers.Distinct()));

        static void Play()
        {
            using var game = SavedColony.Start();
            game.Player.Press("Build");
            App.Draw(new());
            game.Restart();
        }
    }

    [Fact]
    public void New_games_leave_memory_flat()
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
    public void Days_leave_memory_flat()
    {
        using var game = SavedColony.Start();
        TheGame.Get().SetGameSpeedMultiplier(4);

        AssertFlat(
            Effort.Rounds(lean: 3, thorough: 50),
            () =>
            {
                var day = SaveData.Get().day;
                Stage.Give("bread", 20);
                Gatherable.GetAll().FindLast(node => node.GetComponent<Tree>() is not null)!.MarkForGather();
                game.RunUntil(() => SaveData.Get().day > day, within: GameRun.Hours(24));
                App.Draw(new());
            }
        );
    }

    /// <summary>A destroyed entity held on its own reads as absent, and so is no state.</summary>
    private static bool HoldsState(FieldInfo field, object? value) =>
        value switch
        {
            null or SceneEntity => ((SceneEntity?)value).IsAlive(),
            Delegate listeners => listeners
                .GetInvocationList()
                .Any(listener => listener.Target is SceneEntity),
            IDictionary table => table.Keys.OfType<SceneEntity>().Any()
                || table.Values.OfType<SceneEntity>().Any(),
            IEnumerable items and not string => items.OfType<SceneEntity>().Any(),
            _ => !field.IsInitOnly && value is SaveData or Asset or AppOptions,
        };

    private void AssertFlat(int rounds, Action round)
    {
        var sizes = new List<long>();
        while (sizes.Count < rounds)
        {
            round();
            sizes.Add(GC.GetTotalMemory(forceFullCollection: true));
        }
        output.WriteLine($"KB after each round: {string.Join(' ', sizes.Select(size => size >> 10))}");
        Assert.InRange(sizes[^2..].Min() - sizes[..(rounds / 2)].Max(), long.MinValue, Noise);
    }
}
