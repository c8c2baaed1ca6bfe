/*
 * Checks that values in a KeyValueFile survive restarts, damage and failing disk operations. The
 * constructor saves 111 and then 222, so every test starts with a current value and an earlier one
 * to fall back on. Restart stands between saving and loading where the answer must come from disk,
 * and SafeFile.BeforeOperation makes a named operation fail until it is set to null.
 */
namespace Brimholt.Tests;

public sealed class KeyValueFileTests : TestApp
{
    public KeyValueFileTests()
    {
        Start();
        Store.Save("count", 111);
        Store.Save("count", 222);
    }

    private static KeyValueFile Store => KeyValueFile.Open("Store");

    private string StorePath => Path.Combine(DataFolder, "Store");

    [Fact]
    public void ValuesOfEveryKindComeBack()
    {
        Dictionary<DayOfWeek, List<float>> table = new()
        {
            [DayOfWeek.Friday] = [0.1f, float.NegativeInfinity, float.MaxValue],
        };
        Store.Save("table", table);
        Store.Save("text", "\"é\"\n");
        Store.Save("time", long.MaxValue);
        Store.Save("area", new RectInt(-1, 2, 3, 4));

        Restart();

        Assert.Equal(table, Store.Load<Dictionary<DayOfWeek, List<float>>>("table", []));
        Assert.Equal(
            ("\"é\"\n", long.MaxValue, new RectInt(-1, 2, 3, 4)),
            (Store.Load("text", ""), Store.Load("time", 0L), Store.Load("area", default(RectInt)))
        );
        Assert.Equal(7, Store.Load("missing", 7));
    }

    [Fact]
    public void AChangedDigitIsNoticedAndNoDamagedCopyIsEverOverwritten()
    {
        foreach (var count in (int[])[222, 333])
        {
            Store.Save("count", count);
            // The result still reads as a number, so parsing alone would not reveal the change.
            File.WriteAllText(StorePath, File.ReadAllText(StorePath).Replace($": {count}", $": -{count}"));
            Restart();
            // In the first round 222 is damaged and the earlier 111 returns, so saving 222 over
            // 222 must not have displaced it. In the second, 333 is saved over the recovered 111
            // and 111 returns again.
            Assert.Equal(111, Store.Load("count", 0));
        }

        Assert.Contains("-222", File.ReadAllText($"{StorePath}.damaged-1"));
        Assert.Contains("-333", File.ReadAllText($"{StorePath}.damaged-2"));
    }

    [Fact]
    public void ADamagedFileThatCannotBeMovedIsNotWrittenOverEither()
    {
        File.WriteAllText(StorePath, "precious");
        Restart();
        SafeFile.BeforeOperation = SaveFiles.FailAt("set aside");

        Assert.False(Store.Exists);
        // While the damaged file cannot be moved, a save must fail rather than replace its text.
        Assert.False(Store.Save("count", 1));
        SafeFile.BeforeOperation = null;
        Assert.True(Store.Save("count", 1));
        Assert.True(Store.Save("count", 2));

        Assert.Contains(
            "precious",
            Directory.GetFiles(DataFolder, "Store.damaged-*").Select(File.ReadAllText)
        );
    }

    [Fact]
    public void AValueThatCouldNotBeWrittenHoldsAndGoesOutLater()
    {
        SafeFile.BeforeOperation = SaveFiles.FailAt("write");
        Assert.False(Store.Save("count", 333));
        Assert.Equal(333, Store.Load("count", 0));

        SafeFile.BeforeOperation = null;
        // The value equals the one already held, yet it must be written now because the first
        // attempt never reached the file.
        Assert.True(Store.Save("count", 333));
        Restart();

        Assert.Equal(333, Store.Load("count", 0));
    }

    [Fact]
    public void AFileThatCouldNotBeDeletedIsNotUsedAgain()
    {
        SafeFile.BeforeOperation = SaveFiles.FailAt("delete");

        Store.Delete();
        // The delete still fails here, so this save must not bring the old "count" back along with
        // "other".
        Store.Save("other", 1);
        Restart();

        Assert.Equal((false, true), (Store.KeyExists("count"), Store.KeyExists("other")));
    }
}
