/*
 * Assembles the framework's panels under a single scene object that carries the Canvas and TheUI.
 * Build stacks them back to front, so a place in its lists decides what covers what: display,
 * selection panels and windows share the rearmost layer, and the shop, dialogue, pause menu and
 * tooltip lie over it. Display, SelectionPanels and Windows only return arrays, which Build
 * spreads into that layer in this order.
 */
using Tamberlyn.Events;
using static Parts;

namespace Brimholt.Harness;

/// <summary>The framework's whole interface on one canvas, back to front.</summary>
public static class FrameworkScreens
{
    public static SceneObject Build()
    {
        // The same list instance goes to both the ColonistPanel and the WorkPanel, so a command
        // added here reaches the two together.
        List<ActionBasic> commands = [Content.Get<ActionBasic>("rest")];
        // The margin applies to the inner layer alone; the parts listed after it are laid out
        // without that padding.
        return Layers(
                Layers([.. Display(), .. SelectionPanels(commands), .. Windows(commands)]).Pad(Theme.Margin),
                Part(new ShopPanel { tabs = Groups("weapons", "arrows") }),
                Part(new DestroyPanel()),
                Part(new DialoguePanel()),
                Part(new PauseMenu()),
                Part(new TooltipBox()),
                Part(new BlackPanel())
            )
            .Named(nameof(FrameworkScreens))
            .With(new Canvas())
            .With(new TheUI());
    }

    private static SceneObject[] Display() =>
        [
            Column(
                    Part(new InventoryUI { global = true }).Width(800),
                    Column(
                            Card(
                                    ColonyValue(ColonyAttributeType.GlobalAttribute, AttributeType.Heat),
                                    ColonyValue(ColonyAttributeType.ColonistAverage, AttributeType.Energy)
                                )
                                .With(
                                    new TooltipTargetUI
                                    {
                                        title = "The colony",
                                        desc = "Its warmth, and the energy of its average colonist.",
                                        text_size = (int)Theme.BodyText,
                                        height = 120,
                                    }
                                ),
                            Part(new QuestUI())
                        )
                        .Width(230)
                        .At(Align.Start, Align.Start)
                )
                .At(Align.Start, Align.Start),
            Part(new GameUI()),
            Part(new MainBar()),
            Part(new IdleButton()).At(Align.End, Align.End),
        ];

    /// <summary>Of two that accept an object at one priority the earlier is shown, so the most general comes last.</summary>
    private static SceneObject[] SelectionPanels(List<ActionBasic> commands) =>
        [
            Part(new ColonistPanel { actions = commands }),
            Part(new ConstructingPanel()),
            Part(new FactoryPanel()),
            Part(new StoragePanel()),
            Part(new GatherPanel()),
            Part(new HousePanel()),
            Part(new ItemPanel()),
            Part(new ZonePanel()),
            Part(new InfoPanel()),
        ];

    /// <summary>
    /// The tech window takes all the TechData there is, so a new tech needs no change here, whereas
    /// build tabs appear only for the group ids named.
    /// </summary>
    private static SceneObject[] Windows(List<ActionBasic> commands) =>
        [
            Part(new BuildPanel { tabs = Groups("homes") }),
            Part(new BuildInfoPanel()),
            Part(new UpgradePanel()),
            Part(new UpgradeInfoPanel()),
            Part(new BagPanel()),
            Part(new BagPanel2()),
            Part(new LevelsPanel()),
            Part(new WorkPanel { actions = commands }),
            Part(new EconomyPanel()),
            Part(new TechPanel { techs = Content.LoadAll<TechData>() }),
        ];

    /// <summary>
    /// Both components sit on one object. The type chooses between a value of the colony as a
    /// whole, as for Heat, and an average over colonists, as for Energy.
    /// </summary>
    private static SceneObject ColonyValue(ColonyAttributeType type, AttributeType attribute) =>
        Part(new AttributeUI()).With(new ColonyAttributeUI { type = type, attribute = attribute });

    /// <summary>
    /// Tabs keep the order of the ids, so "weapons" comes before "arrows". The lookups run at once,
    /// while Build is assembling the screens.
    /// </summary>
    private static List<GroupData> Groups(params string[] ids) => [.. ids.Select(Content.Get<GroupData>)];
}
