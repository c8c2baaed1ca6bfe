/// <summary>Keeps a layout group filled with one item for each element of a collection.</summary>
public sealed class ListBinding<Data>
{
    private readonly bool _destroysEachFrame;
    private readonly List<SceneObject> _savedObjects = [];

    /// <param name="DestroysEachFrame">
    /// The owner holds on to no item between updates. An item shows only what it was last given, so they are
    /// reused by position all the same: several lists are refilled in every frame.
    /// </param>
    public ListBinding(LayoutGroup layoutGroup, Template uiPrefab, bool DestroysEachFrame)
    {
        (LayoutGroup, UIPrefab, _destroysEachFrame) = (layoutGroup, uiPrefab, DestroysEachFrame);
        RemoveAllChildren();
    }

    public LayoutGroup LayoutGroup { get; }
    public Template UIPrefab { get; }
    public IReadOnlyList<SceneObject> UIItems => _destroysEachFrame ? [] : _savedObjects;

    public void UpdateData(IReadOnlyCollection<Data> dataList)
    {
        var count = 0;
        foreach (var data in dataList)
        {
            if (count == _savedObjects.Count)
                _savedObjects.Add(UIPrefab.Instantiate(LayoutGroup.Transform));
            _savedObjects[count++].Require<IDataUI<Data>>().UpdateData(data);
        }
        for (var i = count; i < _savedObjects.Count; i++)
            _savedObjects[i].Destroy();
        _savedObjects.RemoveRange(count, _savedObjects.Count - count);
    }

    public void DestroyAndReplace(IReadOnlyCollection<Data> dataList)
    {
        RemoveAllChildren();
        UpdateData(dataList);
    }

    public void RemoveAllChildren()
    {
        LayoutGroup.Transform.DestroyChildren();
        _savedObjects.Clear();
    }
}
