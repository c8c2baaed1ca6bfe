/*
 * Checks how visiting characters stroll, trade, are created from groups and come back from a save.
 * The save tests start a walk or an action, run the game briefly so that it is under way, then go
 * through SaveAndRestart and compare the restored NPC with the old one by UID, position, action
 * and target.
 */
namespace Brimholt.Tests;

public sealed class VisitorTests : ShowcaseTest
{
    [Fact]
    public void AVisitorStrollsAroundWhereItCame()
    {
        var visitor = Showcase.Spawn<Wander>("visitor", 8, -3);
        var strayed = new List<float>();
        // Records the distance after each frame, so the furthest point counts and not just the
        // last.
        Game.AfterFrame = () => strayed.Add(Vector3.Distance(visitor.Transform.Position, new(8, -3, 0)));
        Game.Run(40);
        // The lower bound of 1 catches a visitor that never sets out.
        Assert.InRange(strayed.Max(), 1, visitor.wander_range);
    }

    [Fact]
    public void AVisitorComesBackFromItsRecordAndWalksOn()
    {
        var before = Showcase.Spawn<NPC>("trader", 2, -3);
        before.Character.MoveTo(new(10, -3, 0));
        Game.Run(2);

        var after = SaveAndRestart();
        Assert.Equal((before.UID, before.data), (after.UID, after.data));
        // The walk runs from 2 to 10, so an X between 4 and 5.5 is a point along the way: the
        // saved position came back, not the start or the goal.
        Assert.InRange(after.Transform.Position.X, 4, 5.5f);
        Game.RunUntil(after.Character.IsIdle, within: 10);
        Assert.Equal(10, after.Transform.Position.X, tolerance: 0.1);
    }

    [Fact]
    public void AVisitorTakesUpItsSavedActionOnItsSavedTarget()
    {
        var (buyer, seller) = (Showcase.Spawn<NPC>("trader", 20, 0), Showcase.Spawn<NPC>("trader", 10, 0));
        buyer.Character.Order(ActionBasic.Get("shop"), seller.Character.Interactible);
        Game.Run(1);

        var after = SaveAndRestart();
        Assert.Equal(
            ("shop", seller.UID),
            (after.Character.GetAction()?.id, after.Character.GetActionTarget()?.UID)
        );
    }

    [Fact]
    public void AVisitorWhoseActionIsGoneWalksToItsTargetAlone()
    {
        var (buyer, seller) = (Showcase.Spawn<NPC>("trader", 2, -3), Showcase.Spawn<NPC>("trader", 2, 8));
        buyer.Character.MoveTo(new(10, -3, 0));
        // After this second the record is overwritten by hand with an action id that no longer
        // resolves. The action then loads as null, but the target survives and the walk leads
        // there.
        Game.Run(1);
        (buyer.SData.action, buyer.SData.target) = ("an_action_since_removed", seller.UID);

        SaveAndRestart();
        var after = NPC.GetAll().Single(npc => npc.UID == buyer.UID).Character;
        Assert.Equal(
            (null, seller.UID, true),
            (after.GetAction(), after.GetActionTarget()?.UID, after.IsMoving())
        );
    }

    [Fact]
    public void AGroupGivesAVisitorOnlyWhenItsMemberIsOne()
    {
        Assert.NotNull(
            NPC.Create(Content.Get<CraftGroupData>("travellers"), Vector3.Zero, Quaternion.Identity)
        );
        Assert.Null(NPC.Create(Content.Get<CraftGroupData>("guards"), Vector3.Zero, Quaternion.Identity));
        // One NPC exists after both calls, so the refused group left nothing behind, and the
        // population still counts the Guard alone.
        Assert.Equal((1, 1), (NPC.GetAll().Count, Colonist.CountPopulation()));
    }

    [Fact]
    public void TradingHoldsTheClockUntilTheShopCloses()
    {
        var trader = Showcase.Spawn<Trader>("trader", 3, 0);
        Guard.Interact(trader.Selectable.Interactable);
        Game.RunUntil(TheGame.Get().IsPaused, within: 5);
        trader.CloseTrade();
        // Checked without another frame, so closing the trade must itself release the pause.
        Assert.False(TheGame.Get().IsPaused());
    }

    /// <summary>
    /// Returns the first NPC in the list after the restart. With several about, looking one up by
    /// UID does not depend on the order of that list.
    /// </summary>
    private NPC SaveAndRestart()
    {
        Assert.True(TheGame.Get().Save());
        Game.Restart();
        return NPC.GetAll()[0];
    }
}
