/*
 * Hands the storage's stacks to its 12 slots in each frame, so goods carried in or out show while
 * the panel is open. Its priority of 5 puts it above the house and gather panels but below the
 * factory.
 */
namespace Tamberlyn;

/// <summary>What a storage building holds.</summary>
public sealed class StoragePanel : SubjectPanel<Storage>
{
    public ItemSlot[] slots = [];

    public static StoragePanel? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static StoragePanel? Get() => instance;

    public override int GetPriority() => 5;

    protected override SceneObject Compose() =>
        Frame(Heading("Storage"), Wrap(Several(out slots, 12)), DestroyButtons());

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }

    protected override void Refresh(Storage storage) => slots.ShowStacks(storage.Inventory.GetItems());
}
