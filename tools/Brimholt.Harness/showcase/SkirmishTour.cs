/*
 * Stages two fights and a harvest zone in one game, and calls look at four moments. Each wait is
 * for a state of the game, not a fixed time, so a picture shows the event itself however long it
 * takes to come about, within 20 seconds.
 */
namespace Brimholt.Harness;

/// <summary>Puts fighting, visitors and zones on show.</summary>
public static class SkirmishTour
{
    /// <param name="look">Called with a name whenever there is something to see.</param>
    /// <returns>The errors logged on the way.</returns>
    public static List<string> Run(Vector2Int size, Action<string> look)
    {
        using var game = Showcase.Start();
        Screen.Size = size;
        Showcase.Equip("sword");
        Showcase.Equip("helmet");
        Showcase.Spawn("visitor", -6, -2);
        Showcase.Spawn("trader", -5, 3);
        Showcase.Spawn("campfire", -2, -2);

        var wolf = Showcase.Spawn<Destructible>("wolf", 4, 0);
        // Below half its health the wolf is surely in the middle of the fight; three more frames
        // pass before the picture.
        game.RunUntil(() => wolf.HP < wolf.MaxHP / 2, within: 20);
        game.Step(3);
        look("showcase_melee");
        game.RunUntil(() => Showcase.Guard.GetCurrentAction() is ActionGather, within: 20);
        look("showcase_loot");

        // The bow comes out only now, so that the first wolf is fought with the sword.
        Showcase.Equip("bow");
        Showcase.Equip("arrow", 10);
        Showcase.Spawn("tower", 1, 3);
        Showcase.Spawn("wolf", 8, -2);
        game.RunUntil(() => Scene.Find<Projectile>() is not null, within: 20);
        game.Step(6);
        look("showcase_shot");

        Showcase.Spawn("grove", 0, -5);
        Showcase.Spawn("crate", 5, 2);
        Showcase.Spawn("stone_boulder", 7, 3);
        Showcase.PlaceZone(6, -3);
        game.Run(1);
        look("showcase_zone");
        return game.Errors;
    }
}
